namespace Tolvane.Engine;

/// <summary>A switch that a click turns over. In a <see cref="ToggleGroup"/>, one choice among several.</summary>
public sealed class Toggle(Action<bool>? changed = null) : Control, IClickReceiver
{
    bool isOn;

    /// <summary>Raised by the player's changes and by code's, but not while the template is being built.</summary>
    public event Action<bool>? Changed = changed;

    public bool IsOn { get => isOn; set => Set(value, announce: true); }

    /// <summary>A node that is active only while the toggle is on.</summary>
    public Node? OnMark
    {
        get;
        init
        {
            field = value;
            ShowMarks();
        }
    }

    /// <summary>A node that is active only while the toggle is off.</summary>
    public Node? OffMark
    {
        get;
        init
        {
            field = value;
            ShowMarks();
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
            if (isOn) SwitchOthersOff(announce: true);
        }
    }

    /// <summary>Sets the toggle without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => Set(on, announce: false);

    /// <inheritdoc cref="Button.Click"/>
    public bool Click()
    {
        if (!IsRunning || !IsInteractable) return false;
        IsOn = !isOn || Group is { AllowsNone: false };
        return true;
    }

    void IClickReceiver.OnClick(PointerEvent pointer) => Click();

    protected override void OnDestroy() => Group = null;

    void Set(bool on, bool announce)
    {
        if (on == isOn) return;
        isOn = on;
        ShowMarks();
        if (on) SwitchOthersOff(announce);
        if (announce && IsAttached && Node.World is not null) Changed?.Invoke(on);
    }

    void SwitchOthersOff(bool announce) => Group?.Members.Find(other => other != this && other.isOn)?.Set(false, announce);

    void ShowMarks()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click on the one that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Current => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
