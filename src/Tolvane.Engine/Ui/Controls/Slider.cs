namespace Tolvane.Engine;

/// <summary>A value along a level track. One that is not interactable serves as a progress bar.</summary>
public sealed class Slider(Action<float>? changed = null) : Control, IDragReceiver
{
    float value;

    /// <inheritdoc cref="Toggle.Changed"/>
    public event Action<float>? Changed = changed;

    /// <summary>A descendant that is stretched over its parent from the left up to the value.</summary>
    public Node? Fill
    {
        get;
        init
        {
            field = value?.Width(0).FillHeight();
            MoveParts();
        }
    }

    /// <summary>A descendant that is centred on the value. Its parent is the track along which the pointer counts.</summary>
    public Node? Handle
    {
        get;
        init
        {
            field = value?.Anchor(Spot.Left, Spot.Centre).NoShrink();
            MoveParts();
        }
    }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            float former = this.value;
            SetQuietly(value);
            if (this.value != former && IsAttached && Node.World is not null) Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction { get => Maths.InverseLerp(Min, Max, value); set => Value = Maths.Lerp(Min, Max, value); }

    bool IDragReceiver.DragsAtOnce => true;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float newValue)
    {
        value = float.IsNaN(newValue) ? Min : MathF.Max(MathF.Min(newValue, Max), Min);
        MoveParts();
    }

    bool IDragReceiver.OnDragStart(PointerEvent pointer)
    {
        if (!IsInteractable) return false;
        Follow(pointer);
        return true;
    }

    void IDragReceiver.OnDrag(PointerEvent pointer)
    {
        if (IsHeld) Follow(pointer);
    }

    void Follow(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent?.UiRect ?? UiRect;
        float along = track.FromScreen(pointer.Position).X;
        Fraction = Maths.InverseLerp(track.Padding.Left, track.Size.X - track.Padding.Right, along);
    }

    void MoveParts()
    {
        if (Fill?.UiRect is { } fill) (fill.AnchorMin, fill.AnchorMax) = (Vector2.Zero, new Vector2(Fraction, 1));
        if (Handle?.UiRect is { } handle) handle.AnchorMin = handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
