namespace Tolvane.Engine;

/// <summary>A component that works on its node's rectangle, and gives the node one if it has none.</summary>
public abstract class UiComponent : Component
{
    UiRect? rect;

    public UiRect UiRect => rect ??= Node.UiRect;

    /// <summary>To be called when something that affects sizes or places has changed.</summary>
    protected void InvalidateLayout()
    {
        if (IsAttached) UiRect.Invalidate();
    }

    /// <summary>Sets a field on which the layout depends, and tells whether that changed it.</summary>
    protected bool SetForLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        InvalidateLayout();
        return true;
    }

    /// <summary>During layout, when the rectangle has been given another size.</summary>
    protected virtual void OnResize() { }

    internal void NoteResize() => OnResize();
}
