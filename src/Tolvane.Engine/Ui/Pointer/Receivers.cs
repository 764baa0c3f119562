namespace Tolvane.Engine;

/// <summary>The pointer as a receiver sees it, in pixels from the screen's lower left corner.</summary>
/// <param name="Delta">Its movement in this frame.</param>
/// <param name="PressedAt">Where the latest press began.</param>
/// <param name="Over">The topmost node under it. Null also in the release of a press that a drag has taken over.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressedAt, Node? Over)
{
    /// <summary>Whether the pointer is on this node or on something inside it.</summary>
    public bool IsOver(Node node) => Over?.IsWithin(node) ?? false;
}

/// <summary>
/// A component that listens to the pointer, at any time scale. Its node's rectangle catches the pointer even where
/// nothing is drawn, and it also hears of what lands on descendants that do not listen for themselves.
/// </summary>
public interface IPointerReceiver;

public interface IPressReceiver : IPointerReceiver
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Ends a press, wherever the pointer has gone since.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickReceiver : IPointerReceiver
{
    /// <summary>After a press and a release on this node with no drag between them.</summary>
    void OnClick(PointerEvent pointer);
}

/// <summary>Every node from the one under the pointer up to the canvas counts as hovered.</summary>
public interface IHoverReceiver : IPointerReceiver
{
    void OnEnter(PointerEvent pointer) { }

    void OnExit(PointerEvent pointer) { }
}

/// <summary>A drag that starts above the pressed node releases that node without a click.</summary>
public interface IDragReceiver : IPointerReceiver
{
    /// <summary>Whether the press itself is offered as a drag, without <see cref="Gui.DragThreshold"/>.</summary>
    bool DragsAtOnce => false;

    /// <returns>False to leave the drag to an ancestor.</returns>
    bool OnDragStart(PointerEvent pointer) => true;

    /// <summary>In every frame of the drag, moving or not.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelReceiver : IPointerReceiver
{
    /// <returns>False to leave the turn to an ancestor.</returns>
    bool OnWheel(Vector2 notches);
}
