namespace Tolvane.Engine;

/// <summary>
/// A node's rectangle on a canvas. The parent's layout group places it, or else its anchors do; unless it is given
/// a size, it fits its content. <see cref="Offset"/> and the node's scale and rotation apply on top of that, and
/// move nothing beside it.
/// </summary>
public sealed partial class UiRect : Component
{
    Vector2 offset;
    Vector2 restingPosition;

    /// <summary>
    /// With <see cref="AnchorMax"/>, a part of the parent in shares of its size from the lower left. On an axis where
    /// the two differ the rectangle stretches between them; where they agree it is pinned to that point.
    /// </summary>
    public Vector2 AnchorMin { get; set => Set(ref field, value); } = Spot.Centre;

    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Spot.Centre;

    /// <summary>Its own point that is pinned to the anchor. By default the same point, which keeps it inside.</summary>
    public Vector2? Pin { get; set => Set(ref field, value); }

    /// <summary>The point about which it scales and turns, and which the node's position stands for.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = Spot.Centre;

    /// <summary>A fixed width: no group squeezes it or stretches it across, though it may still <see cref="Grow"/>.</summary>
    public float? Width { get; set => Set(ref field, value); }

    public float? Height { get; set => Set(ref field, value); }

    /// <summary>Stands in for the width of the content, and like that gives way where room is short.</summary>
    public float? PreferredWidth { get; set => Set(ref field, value); }

    public float? PreferredHeight { get; set => Set(ref field, value); }

    public Vector2 MinSize { get; set => Set(ref field, value); }
    public Vector2 MaxSize { get; set => Set(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Its share of the room that is left over in a row or column.</summary>
    public float Grow { get; set => Set(ref field, value); }

    /// <summary>When off, it keeps the size it wants even where that overflows the parent.</summary>
    public bool Shrinks { get; set => Set(ref field, value); } = true;

    /// <summary>Its place across a row or column, if not the group's.</summary>
    public Align? Align { get; set => Set(ref field, value); }

    /// <summary>Room kept free around it.</summary>
    public Edges Margin { get; set => Set(ref field, value); }

    /// <summary>Room kept free around its children. Its own graphics cover the whole rectangle.</summary>
    public Edges Padding { get; set => Set(ref field, value); }

    /// <summary>Takes no room in the parent's group, and is anchored to the whole parent, padding included.</summary>
    public bool IgnoresLayout { get; set => Set(ref field, value); }

    /// <summary>How far beyond its edges it still catches the pointer.</summary>
    public float PointerReach { get; set; }

    /// <summary>
    /// Units to the right and up from where its anchor or group puts it. Changing it costs no layout, and moving the
    /// node changes it too.
    /// </summary>
    public Vector2 Offset
    {
        get
        {
            var position = Node.LocalPosition.AsVector2();
            if (position != restingPosition + offset) offset = position - restingPosition;
            return offset;
        }
        set
        {
            offset = value;
            Node.LocalPosition = new Vector3(restingPosition + value, 0);
        }
    }

    /// <summary>In units, as of the last layout: see <see cref="Gui.UpdateLayout"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The canvas on which it was last laid out.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>The upright rectangle of pixels around it.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var diagonal = Rect.Between(ToScreen(Vector2.Zero), ToScreen(Size));
            var other = Rect.Between(ToScreen(new(Size.X, 0)), ToScreen(new(0, Size.Y)));
            return Rect.Between(Vector2.Min(diagonal.Min, other.Min), Vector2.Max(diagonal.Max, other.Max));
        }
    }

    /// <summary>The pixel at a point given in units from the rectangle's lower left corner.</summary>
    public Vector2 ToScreen(Vector2 point) => Node.ToWorld(new Vector3(point - Pivot * Size, 0)).AsVector2();

    /// <summary>A pixel in units from the rectangle's lower left corner.</summary>
    public Vector2 FromScreen(Vector2 pixel) => Node.ToLocal(new Vector3(pixel, 0)).AsVector2() + Pivot * Size;

    /// <summary>Sets <see cref="Offset"/> so that the pivot lies on a pixel, such as one that a camera projected.</summary>
    public void MoveToScreen(Vector2 pixel)
    {
        Node.World?.Gui.UpdateLayout();
        Node.Position = new Vector3(pixel, 0);
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Invalidate();
    }
}
