namespace Tolvane.Game;

/// <summary>Paints a control's box after its state: lit under the pointer, sunk when pressed, grey when disabled.</summary>
public sealed class ButtonLook : Component
{
    readonly Control control;
    readonly Box box;

    public ButtonLook(Control control, Box box, Color color)
    {
        (this.control, this.box, Color) = (control, box, color);
        control.StateChanged += _ => Paint();
        if (control is Toggle toggle) toggle.Changed += _ => Paint();
    }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>For a toggle: its colour while it is on.</summary>
    public Color? OnColor { get; init; }

    /// <summary>Its colour while it is disabled, if not the usual grey.</summary>
    public Color? DisabledColor
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>To be called after a toggle was set quietly.</summary>
    public void Paint()
    {
        var color = control is Toggle { IsOn: true } ? OnColor ?? Color : Color;
        bool pale = color.R + color.G + color.B > 2.5f;
        color = control.State switch
        {
            ControlState.Disabled => DisabledColor ?? (pale ? Palette.Cream : Palette.Disabled),
            ControlState.Hovered => pale ? Color.Lerp(color, Palette.Gold, 0.16f) : color.Lighter(0.14f),
            ControlState.Pressed => color.Darker(0.06f),
            _ => color,
        };
        box.Color = color.Lighter(pale ? 0 : 0.16f);
        box.BottomColor = pale ? null : color;
        box.LipColor = pale ? Palette.Well.Darker(0.1f) : Color.Lerp(color, Palette.Ink, 0.38f);
        box.Sink = control.State == ControlState.Pressed ? box.Lip * 0.6f : 0;
    }

    protected override void OnStart() => Paint();
}
