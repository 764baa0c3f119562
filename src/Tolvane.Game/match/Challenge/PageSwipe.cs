namespace Tolvane.Game;

/// <summary>Turns pages by a sideways drag or by the wheel.</summary>
public sealed class PageSwipe(Action previous, Action next) : UiComponent, IDragReceiver, IWheelReceiver
{
    const float LeastDrag = 70;

    // A touchpad sends a notch in many small parts.
    float turned;

    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer)
    {
        float dragged = UiRect.FromScreen(pointer.Position).X - UiRect.FromScreen(pointer.PressedAt).X;
        if (MathF.Abs(dragged) >= LeastDrag) (dragged > 0 ? previous : next)();
    }

    public bool OnWheel(Vector2 notches)
    {
        turned += notches.Y;
        if (MathF.Abs(turned) < 1) return true;
        (turned > 0 ? previous : next)();
        turned = 0;
        return true;
    }
}
