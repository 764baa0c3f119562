/*
 * Each call of Route makes one PointerEvent from the input and a hit test, then passes it through
 * hover, press or drag, release and wheel, in that order. A press outlives the frame in landedOn,
 * pressed and dragged, which Press sets and Release clears. Receivers are looked for from the node
 * under the pointer upwards, and a drag can take the press away from the node that had it.
 */
namespace Tolvane.Engine;

/// <summary>Turns the frame's pointer state into hovers, presses, clicks, drags and wheel turns.</summary>
sealed class PointerRouter(Gui gui, InputState input)
{
    readonly List<Node> hovered = [];
    PointerEvent pointer;

    // What the held button landed on, the node that took the press, and the receiver that took the drag.
    Node? landedOn;
    Node? pressed;
    IDragReceiver? dragged;

    public Node? Over => pointer.Over;

    public void Route()
    {
        var over = input.MouseInWindow ? gui.HitTest(input.MousePosition) : null;
        // The event is made anew each frame, so PressedAt has to be carried over from the last one
        // until Press sets it.
        pointer = new PointerEvent(input.MousePosition, input.MouseDelta, pointer.PressedAt, over);
        try
        {
            Hover();
            // Release is checked separately, so a button that goes down and up within one frame
            // still gives a press, a release and a click.
            if (input.WentDown(MouseButton.Left)) Press();
            else if (landedOn is not null) Drag();
            if (input.WentUp(MouseButton.Left)) Release();
            if (input.Wheel != default) TurnWheel();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, over);
        }
    }

    static T? Running<T>(Node node) where T : class
    {
        foreach (var component in node.Components)
            if (component is T match && component.IsRunning) return match;
        return null;
    }

    static void Send<T>(Node node, PointerEvent pointer, Action<T, PointerEvent> message) where T : class =>
        Listeners.Tell(node, pointer, message);

    void Hover()
    {
        // What passes under a dragging pointer is not being pointed at.
        var target = dragged is Component dragger ? dragger.Node : pointer.Over;
        // Runs backwards because RemoveAt shifts what follows. Going from one button to its
        // neighbour in a panel, the first exits, the second enters, and the panel, which holds
        // both, hears nothing.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (target is not null && target.IsWithin(node)) continue;
            hovered.RemoveAt(i);
            Send<IHoverReceiver>(node, pointer, static (receiver, e) => receiver.OnExit(e));
        }
        for (var node = target; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node)) continue;
            hovered.Add(node);
            Send<IHoverReceiver>(node, pointer, static (receiver, e) => receiver.OnEnter(e));
        }
    }

    void Press()
    {
        pointer = pointer with { PressedAt = pointer.Position };
        pressed = landedOn = pointer.Over;
        while (pressed is not null && Running<IPressReceiver>(pressed) is null && Running<IClickReceiver>(pressed) is null)
            pressed = pressed.Parent;

        // Comes before OnPress is sent: if an ancestor takes the drag at once, the pressed node
        // hears neither press nor release.
        OfferDrag(atOnce: true);
        if (IsPressTakenOver) pressed = null;
        gui.Select(pressed is not null && Running<Control>(pressed) is { IsInteractable: true } control ? control : null);
        if (pressed is not null) Send<IPressReceiver>(pressed, pointer, static (receiver, e) => receiver.OnPress(e));
    }

    bool IsPressTakenOver => pressed is not null && dragged is Component dragger && !dragger.Node.IsWithin(pressed);

    void Drag()
    {
        // While nobody has taken the drag, it is offered again in each frame beyond the threshold.
        if (dragged is null && Vector2.Distance(pointer.Position, pointer.PressedAt) >= gui.DragThreshold)
        {
            OfferDrag(atOnce: false);
            if (IsPressTakenOver) EndPress(pointer with { Over = null });
        }

        // A release takes a frame of its own, which must not count as the hand coming to rest.
        if (input.WentUp(MouseButton.Left) && pointer.Delta == default) return;
        if (dragged is Component { IsRunning: true }) dragged.OnDrag(pointer);
    }

    /// <summary>
    /// Climbs from landedOn, not from pressed, so a drag receiver below the pressed node is asked
    /// first.
    /// </summary>
    void OfferDrag(bool atOnce)
    {
        for (var node = landedOn; node is not null && dragged is null; node = node.Parent)
        {
            if (Running<IDragReceiver>(node) is not { } receiver || (atOnce && !receiver.DragsAtOnce)) continue;
            if (receiver.OnDragStart(pointer)) dragged = receiver;
        }
    }

    /// <summary>
    /// Works out the click before EndPress clears pressed, and forgets the drag before any receiver
    /// runs.
    /// </summary>
    void Release()
    {
        var dragger = dragged;
        var clicked = dragger is null && pressed is not null && pointer.IsOver(pressed) ? pressed : null;
        (landedOn, dragged) = (null, null);

        EndPress(pointer);
        if (clicked is not null) Send<IClickReceiver>(clicked, pointer, static (receiver, e) => receiver.OnClick(e));
        if (dragger is Component { IsRunning: true }) dragger.OnDragEnd(pointer);
    }

    /// <summary>
    /// Clears pressed before sending, so a press is released only once.
    /// </summary>
    void EndPress(PointerEvent release)
    {
        if (pressed is not { } node) return;
        pressed = null;
        Send<IPressReceiver>(node, release, static (receiver, e) => receiver.OnRelease(e));
    }

    void TurnWheel()
    {
        for (var node = pointer.Over; node is not null; node = node.Parent)
            if (Running<IWheelReceiver>(node)?.OnWheel(input.Wheel) == true) return;
    }
}
