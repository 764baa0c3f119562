/*
 * Lists four lifetime totals, which are read from Stats while the dialog is built and not
 * refreshed afterwards.
 */
namespace Tolvane.Game;

/// <summary>The player's lifetime totals.</summary>
public sealed class StatsMenu : BackMenu
{
    public static readonly Template<StatsMenu> Template = new(() => Ui.Dialog(new StatsMenu(), "Stats", Palette.Amber,
        Ui.Showcase(Palette.Amber, Ui.Row(6, Ui.Icon(Icons.Medal, 64), Ui.Icon(Icons.Podium, 108), Ui.Icon(Icons.Crown, 64))),
        Ui.Column(8,
            Line("RewQ", Icons.Quest, Stats.TotalQuest),
            Line("Rew", Icons.Gift, Stats.TotalReward),
            Line("VsWins", Icons.Versus, Stats.TotalVsWin),
            Line("QVictory", Icons.Trophy, Stats.TotalVictory))));

    static Node Line(string key, Sprite icon, int total)
    {
        var text = Ui.Heading(key, 22).Leading().Grow();
        // The total is handed over as a variable of the translated text, so each language can
        // place the number where it belongs; the markup colours only the number.
        text.Get<LocText>().TxtVars = [$"<color=#d96f00>{total}</color>"];
        return Ui.Card(Ui.Row(14, Ui.Icon(icon, 50), text));
    }
}
