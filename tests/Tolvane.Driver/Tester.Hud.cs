using Tolvane.Game;

namespace Tolvane.Testing;

// The screens of a match.
public sealed partial class Tester
{
    static readonly string[] WaysOn = ["Continue", "Ok", "Allow", "GameOverRestart", "Close"];

    public GameMenu Hud => WaitFor<GameMenu>();

    /// <summary>Presses the swing meter as its needle passes a place, and returns the swing that this gave.</summary>
    /// <param name="at">From 1 on the left to -1 on the right.</param>
    public float TapMeter(float at = 0)
    {
        var meter = Hud.Meter;
        WaitUntil(() => meter.IsSwinging && meter.BtnSwing.IsInteractable && MathF.Abs(meter.CurrentSwing - at) < 0.04f);
        Click(PositionOf("SwingThrow"));
        return meter.CurrentSwing;
    }

    /// <summary>Taps a power-up, after opening their fan if need be.</summary>
    public void TapPowerup(Consume kind)
    {
        var fan = Hud.FanPowerup;
        WaitUntil(() => !fan.IsTweening);
        if (!fan.IsVisible) Tap("Powerups");
        WaitUntil(() => !fan.IsTweening);
        Tap($"{kind}", within: fan.Node.Name);
    }

    /// <summary>From a result on to the main menu, by whatever buttons lead there.</summary>
    /// <param name="before">Told of each button before it is tapped.</param>
    public void TapOnToMainMenu(Action<string>? before = null)
    {
        while (FindByTag(Tags.MainMenu) is null)
        {
            WaitUntil(() => WaysOn.Any(name => CanTap(name)));
            Run(0.3);
            if (WaysOn.FirstOrDefault(name => CanTap(name)) is not { } button) continue;
            before?.Invoke(button);
            Tap(button);
        }
    }
}
