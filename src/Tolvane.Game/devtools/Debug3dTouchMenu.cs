/*
 * Opens and closes a live readout of touch pressure, which is a node beside the menu and not a
 * part of it. The menu keeps that node in a static field, so a menu opened later finds the readout
 * still running and sets its toggle to match. While it exists, the readout rewrites its own text
 * at each update.
 */
namespace Tolvane.Game;

/// <summary>Switches the readout of touch pressure on and off.</summary>
public sealed class Debug3dTouchMenu : BackMenu
{
    public static readonly Template<Debug3dTouchMenu> Template = new(() =>
    {
        var menu = new Debug3dTouchMenu();
        var tick = Ui.Icon(Icons.Check, 24);
        return Ui.Dialog(menu, "Touch3d", Palette.Teal,
            Ui.Showcase(Palette.Teal, Ui.Icon(Icons.FingerTap, 96)),
            Ui.Tab("Readout", new ToggleGroup { AllowsNone = true }, tick, Palette.Gold, Ui.Row(tick, Ui.Value("Show the readout")))
                .Bind(out menu.TglReadout),
            Ui.Card(Ui.Row(
                DevUi.Text("Threshold", 19).NoShrink(),
                DevUi.Slider("Threshold", Palette.Teal, _ => menu.ClkSlider()).Grow().Bind(out menu.SldThreshold),
                Ui.Value().Bind(out menu.TxtThreshold))));
    });

    // Outlives the menu.
    static Node? Txt3dTouch;

    Toggle TglReadout = null!;
    Label TxtThreshold = null!;
    Slider SldThreshold = null!;

    public void ClkReadout()
    {
        // The old readout goes first, so that switching on cannot leave two. The new one hangs
        // from the menu's parent, and so does not go when the menu's own node does.
        Txt3dTouch?.Destroy();
        Txt3dTouch = TglReadout.IsOn ? Debug3dTouch.Template.Spawn(Node.Parent) : null;
    }

    public void ClkSlider() => SetThresholdText();

    protected override void OnStart()
    {
        if (Txt3dTouch.IsAlive()) Txt3dTouch.MoveToFront();
        // Set quietly, and before the handler is attached, so that opening the menu does not spawn
        // the readout anew.
        TglReadout.SetQuietly(Txt3dTouch.IsAlive());
        TglReadout.Changed += _ => ClkReadout();
        SldThreshold.Max = XInput.GetPressureMaxPossible();
        SldThreshold.Value = Debug3dTouch.Threshold;
        SetThresholdText();
    }

    void SetThresholdText() => TxtThreshold.Text = $"{Debug3dTouch.Threshold}";
}

/// <summary>One line about the pressure of the touches, over the whole interface.</summary>
public sealed class Debug3dTouch : Component
{
    public const int Threshold = 6;
    const string Precision = "F3";

    /// <summary>
    /// The component sits on the label's own node inside the pill, which is where OnUpdate looks
    /// for the Label.
    /// </summary>
    public static readonly Template Template = new(() =>
        Ui.Pill(Palette.Ink, DevUi.Text("", 15, Color.White).With(new Debug3dTouch())).Named("TouchReadout")
            .Pad(20, 6).Anchor(Spot.Top).Margin(8, Ui.TopBar + 4));

    protected override void OnUpdate() => Node.Get<Label>().Text =
        $"IsPressure={XInput.IsPressure}, TouchCount={Input.Touches.Count}, "
        + $"Avg={XInput.GetPressuresAvg().ToString(Precision)}, Max={XInput.GetPressuresMax().ToString(Precision)}, "
        + $"MaxPoss={XInput.GetPressureMaxPossible().ToString(Precision)}, Thres={Threshold}";
}
