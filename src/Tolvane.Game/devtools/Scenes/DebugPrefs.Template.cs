/*
 * Lays out the preference editor: the amount and the button that starts the game on top, two
 * scrolling groups of tiles below, and a line for the outcome at the bottom. Each tile is a
 * caption, an icon and a handler of this class, which Group turns into a grid. The amount field is
 * shared by the Set tiles, whose handlers read it when they are pressed.
 */
namespace Tolvane.Game;

public sealed partial class DebugPrefs
{
    public static readonly Scene Scene = new("Prefs", () => [new DebugPrefs().Build()]);

    /// <summary>
    /// Binding TxtOutput here is what lets OnCreate read the label's colour, so the label has to
    /// stay in the page.
    /// </summary>
    Node Build() => DevUi.Page("Preference editor", Palette.Purple, width: 1120,
        Ui.Row(Amount().Grow(), DevUi.Button("Load game", Palette.Accent, ClkLoadGame, Icons.Play)).NoShrink(),
        Ui.Scroll(Ui.SideBySide(
            Group("Set", "Set to the amount", Palette.Primary,
                ("Coins", Icons.Coins, ClkSetCoins),
                ("Vireons", Icons.Vireon, ClkSetVireons),
                ("Energy", Icons.Energy, ClkSetEnergy),
                ("Level", Icons.Star, ClkSetLevel),
                ("Boosters", Icons.BoosterPack, ClkSetBoosters),
                ("Power-ups", Icons.PowerupPack, ClkSetPowerups),
                ("Challenge", Icons.Flag, ClkSetChallenge),
                ("Challenge wins", Icons.Medal, ClkSetWinsCh),
                ("Versus wins", Icons.Versus, ClkSetWinsVs),
                ("All equipment", Icons.Bag, ClkSetEquipment),
                ("All to max", Icons.Crown, ClkSetAllMax)),
            Group("Reset", "Reset", Palette.Danger,
                ("Coins", Icons.Coins, ClkResetCoins),
                ("Vireons", Icons.Vireon, ClkResetVireons),
                ("Energy", Icons.Energy, ClkResetEnergy),
                ("Level", Icons.Star, ClkResetLevel),
                ("Boosters", Icons.BoosterPack, ClkResetBoosters),
                ("Power-ups", Icons.PowerupPack, ClkResetPowerups),
                ("Challenge", Icons.Flag, ClkResetChallenge),
                ("Equipment", Icons.Bag, ClkResetEquipment),
                ("Options", Icons.Controller, ClkResetOptions),
                ("Quest", Icons.Quest, ClkResetQuest),
                ("Stats", Icons.Podium, ClkResetStats),
                ("Timers", Icons.Calendar, ClkResetTimers),
                ("Tutorial", Icons.Tutorial, ClkResetTute),
                ("Achievements", Icons.Trophy, ClkResetAchievements),
                ("Cloud save", Icons.World, ClkResetCloud),
                ("All, and quit", Icons.Warning, ClkResetAll)))),
        DevUi.Text("", 19).Named("Output").Bind(out TxtOutput).MinSize(height: 30).NoShrink()).With(this);

    Node Amount() => Ui.Field("Amount", IptAmount, DevUi.Text("Amount", 20, Palette.Muted));

    /// <summary>
    /// The name only goes into the tile names, which keeps "Set Coins" apart from "Reset Coins".
    /// The title is what the page shows.
    /// </summary>
    static Node Group(string name, string title, Color color, params (string Text, Sprite Icon, Action Click)[] buttons)
    {
        // Lazy: the tiles are made when the grid's list is filled, and going through the sequence
        // again would make a second set.
        var tiles = buttons.Select(button => Ui.Tile($"{name} {button.Text}", Color.White, button.Click,
            Ui.Column(2, Ui.Icon(button.Icon, 40), Ui.Value(button.Text, 14))));
        // The 11 Set tiles fill three rows of four when wide and four rows of three when tall.
        var grid = Ui.Grid(4, [.. tiles]).ByShape(
            wide: node => node.Get<GridLayout>().Columns = 4,
            tall: node => node.Get<GridLayout>().Columns = 3);
        return Ui.Well(Ui.Column(Ui.Value(title, 21, color), grid).Grow()).Prefer(width: 530).Grow();
    }
}
