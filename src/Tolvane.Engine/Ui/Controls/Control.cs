namespace Tolvane.Engine;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>
/// Something the player operates. It draws nothing: a look follows <see cref="State"/>. A plain one does nothing but
/// keep presses from the controls above it.
/// </summary>
public class Control : UiComponent, IPressReceiver, IHoverReceiver
{
    bool hovered;

    public event Action<ControlState>? StateChanged;

    /// <summary>The control's own switch.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            IsHeld &= value;
            if (!value && IsSelected) Node.World!.Gui.Select(null);
            UpdateState();
        }
    } = true;

    /// <summary>Whether it answers the player: its own switch is on, and no canvas group above has locked it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Find<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return Interactable;
        }
    }

    public ControlState State { get; private set; }

    /// <inheritdoc cref="Gui.Selected"/>
    public bool IsSelected { get; private set; }

    /// <summary>Whether it reads keys while it is selected.</summary>
    public virtual bool TakesKeyboard => false;

    /// <summary>Whether a press that it accepted is still going on, wherever the pointer is now.</summary>
    protected bool IsHeld { get; private set; }

    public virtual void OnPress(PointerEvent pointer)
    {
        IsHeld = IsInteractable;
        hovered = true;
        UpdateState();
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        IsHeld = false;
        UpdateState();
    }

    public virtual void OnEnter(PointerEvent pointer)
    {
        hovered = true;
        UpdateState();
    }

    public virtual void OnExit(PointerEvent pointer)
    {
        hovered = false;
        UpdateState();
    }

    protected virtual void OnSelect() { }

    protected virtual void OnDeselect() { }

    protected override void OnDisable()
    {
        (hovered, IsHeld) = (false, false);
        if (IsSelected) Node.World!.Gui.Select(null);
        UpdateState();
    }

    internal void NoteSelection(bool selected)
    {
        if (selected == IsSelected) return;
        IsSelected = selected;
        if (selected) OnSelect();
        else OnDeselect();
    }

    void UpdateState()
    {
        var state = !Interactable ? ControlState.Disabled
            : !hovered ? ControlState.Normal
            : IsHeld ? ControlState.Pressed
            : ControlState.Hovered;
        if (state == State) return;
        State = state;
        Log.Guard(StateChanged, state, this);
    }
}
