namespace Tolvane.Engine;

// Layout, painting and hit tests walk this digest of the running nodes, so that none of them searches for components.
public sealed partial class UiRect
{
    /// <summary>How far a shadow or a badge may stick out of a list item.</summary>
    internal const float Overhang = 48;

    const int ShortestList = 9;

    internal UiRect? Parent { get; private set; }
    internal List<UiRect> Children { get; } = [];
    internal List<Graphic> Graphics { get; } = [];
    internal LayoutGroup? Layout { get; private set; }
    internal CanvasGroup? Group { get; private set; }

    /// <summary>
    /// Where a screen's first showing is being prepared (<see cref="Preparation.Unveil"/>): none of it is on the
    /// screen, the pointer reaches none of its parts and nothing behind it, and once its turn comes it is painted ahead
    /// of the frames.
    /// </summary>
    internal Unveiling Unveiling { get; set; }
    internal Clip? Clip { get; private set; }

    /// <summary>Whether the interface reads from right to left.</summary>
    internal bool RightToLeft { get; private set; }

    /// <summary>Whether a component here listens to the pointer, which then needs no graphic to land on.</summary>
    internal bool HasReceiver { get; private set; }

    /// <summary>
    /// Whether it is one of many in a group, and so is skipped with all its descendants when it is out of view or far
    /// from the pointer. Elsewhere children may lie anywhere, as when buttons fan out of a bar.
    /// </summary>
    internal bool IsListItem =>
        !IgnoresLayout && Parent is { Layout: LineLayout or GridLayout, Children.Count: >= ShortestList };

    /// <summary>Brings the digest of this tree up to date, and invalidates only what differs.</summary>
    internal void Sync(Canvas canvas, UiRect? parent, bool rightToLeft)
    {
        bool changed = parent != Parent || rightToLeft != RightToLeft;
        (Canvas, Parent, RightToLeft) = (canvas, parent, rightToLeft);
        changed |= SyncComponents();

        int count = 0;
        foreach (var node in Node.Children)
        {
            if (!node.IsRunning || !HoldsInterface(node)) continue;
            var child = node.UiRect;
            changed |= Put(Children, count++, child);
            child.Sync(canvas, this, rightToLeft);
        }
        if (Truncate(Children, count) || changed) Invalidate();
    }

    /// <summary>
    /// From this rectangle's painting space (y down from its upper left corner) to its parent's. The resting place is
    /// rounded to pixels, which keeps edges and text sharp; the offset is not, which keeps slow movement smooth.
    /// </summary>
    internal Matrix3x2 ToParent(float pixelsPerUnit)
    {
        var place = Vector2.Round(Corner * pixelsPerUnit) / pixelsPerUnit + Offset * new Vector2(1, -1);
        var (scale, rotation) = (Node.LocalScale, Node.LocalRotation);
        if (scale == Vector3.One && rotation.IsIdentity) return Matrix3x2.CreateTranslation(place);

        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var matrix = new Matrix3x2(turn.M11 * scale.X, -turn.M12 * scale.X, -turn.M21 * scale.Y, turn.M22 * scale.Y, 0, 0);
        matrix.Translation = place + PivotFromCorner - Vector2.TransformNormal(PivotFromCorner, matrix);
        return matrix;
    }

    bool SyncComponents()
    {
        var formerLayout = Layout;
        (Layout, Group, Clip, HasReceiver) = (null, null, null, false);
        bool changed = false;
        int count = 0;
        foreach (var component in Node.Components)
        {
            if (!component.IsRunning) continue;
            HasReceiver |= component is IPointerReceiver;
            switch (component)
            {
                case Graphic graphic: changed |= Put(Graphics, count++, graphic); break;
                case LayoutGroup layout: Layout = layout; break;
                case CanvasGroup group: Group = group; break;
                case Clip clip: Clip = clip; break;
            }
        }
        return Truncate(Graphics, count) || changed || Layout != formerLayout;
    }

    // A node that only carries a sound, say, takes no place in a row.
    static bool HoldsInterface(Node node)
    {
        foreach (var component in node.Components)
            if (component is UiRect or UiComponent) return true;
        foreach (var child in node.Children)
            if (HoldsInterface(child)) return true;
        return false;
    }

    static bool Put<T>(List<T> list, int index, T item) where T : class
    {
        if (index == list.Count) list.Add(item);
        else if (list[index] != item) list[index] = item;
        else return false;
        return true;
    }

    static bool Truncate<T>(List<T> list, int count)
    {
        if (list.Count == count) return false;
        list.RemoveRange(count, list.Count - count);
        return true;
    }
}

enum Unveiling { None, Waiting, Painting }
