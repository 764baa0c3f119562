/*
 * Builds a dialog with one card for each row of a fixed table, under a bar that shows how many are
 * complete. The template lays out the empty window and binds its slider, label and list to the
 * menu's fields. When the menu starts, a routine waits for the platform's records, fills in the
 * total, then spawns the cards into the list. The table supplies names, icons and goals, while
 * completion and percentages come from SocialManager, so nothing here awards or counts progress.
 */
using static Tolvane.Protocol.GPGSIds;

namespace Tolvane.Game;

/// <summary>Every achievement, with how far the player has come.</summary>
public sealed class AchievementsMenu : BackMenu
{
    /// <summary>
    /// Indexed by an entry's tier, so a tier above 3 needs another numeral here. Tier 0 adds
    /// nothing to the name, and the leading space parts the others from it.
    /// </summary>
    static readonly string[] Numerals = ["", " I", " II", " III"];

    /// <summary>
    /// Cards appear in this order, and the length is the total the player sees. A goal only fills
    /// in the description; changing it here does not move the bar or the point of completion.
    /// </summary>
    static readonly Entry[] Entries =
    [
        new(achievement_battler, "AchBattler", 1, Icons.Versus, 1),
        new(achievement_supreme_battler, "AchBattler", 2, Icons.Versus, 10),
        new(achievement_ultimate_battler, "AchBattler", 3, Icons.Versus, 100),
        new(achievement_victor, "AchVictor", 1, Icons.Trophy, 10),
        new(achievement_supreme_victor, "AchVictor", 2, Icons.Trophy, 150),
        new(achievement_ultimate_victor, "AchVictor", 3, Icons.Trophy, 500),
        new(achievement_challenger, "AchChallenger", 1, Icons.Flag, 50),
        new(achievement_supreme_challenger, "AchChallenger", 2, Icons.Flag, 250),
        new(achievement_ultimate_challenger, "AchChallenger", 3, Icons.Flag, 1000),
        new(achievement_level_10, "AchLevel", 1, Icons.Star, 10),
        new(achievement_level_50, "AchLevel", 2, Icons.Star, 50),
        new(achievement_level_100, "AchLevel", 3, Icons.Star, 100),
        new(achievement_high_stakes, "AchStakes", 0, Icons.Coins),
        new(achievement_avatar_collector, "AchCollector", 1, Icons.Pals, 10),
        new(achievement_supreme_avatar_collector, "AchCollector", 2, Icons.Pals, 40),
        new(achievement_ultimate_avatar_collector, "AchCollector", 3, Icons.Pals, 80),
        new(achievement_earner, "AchEarner", 1, Icons.Piggy),
        new(achievement_supreme_earner, "AchEarner", 2, Icons.Piggy, 10, InfoKey: "AchEarnerMore"),
        new(achievement_questing, "AchQuests", 1, Icons.Quest, 1),
        new(achievement_supreme_questing, "AchQuests", 2, Icons.Quest, 10),
        new(achievement_supreme_gifts, "AchGifts", 0, Icons.Calendar, 10),
        new(achievement_supreme_share, "AchShare", 0, Icons.Megaphone, 3),
        new(achievement_supreme_rewards, "AchRewards", 0, Icons.Gift, 50),
    ];

    public static readonly Template<AchievementsMenu> Template = new(() =>
    {
        var menu = new AchievementsMenu();
        return Ui.Dialog(menu, "Achievements", Palette.Purple,
            Ui.Showcase(Palette.Purple, Ui.Row(14,
                Ui.Icon(Icons.Medal, 64),
                Ui.Bar(Palette.Gold, 30).Bind(out menu.sldTotal).With(Ui.Value("", 17).Outlined().Bind(out menu.txtTotal)).Grow()))
                .NoShrink(),
            Ui.Scroll(Ui.Column(8).As(out menu.list)));
    });

    /// <summary>
    /// Null until the template's build binds them, which Fill relies on.
    /// </summary>
    Slider sldTotal = null!;
    Label txtTotal = null!;
    Node list = null!;

    protected override void OnStart() => StartRoutine(Fill());

    IEnumerator<Wait> Fill()
    {
        // Just after a sign-in the platform has not sent them yet.
        while (SocialManager.Achievements.Count == 0) yield return Wait.RealSeconds(0.1f);
        // With 5 of the 23 entries complete, the label reads 5/23 and the bar stands at about
        // 0.22; without the cast, integer division would leave it at 0 until all were done.
        int done = Entries.Count(entry => SocialManager.IsComplete(entry.Id));
        (sldTotal.Value, txtTotal.Text) = (done / (float)Entries.Length, $"{done}/{Entries.Length}");
        foreach (var entry in Entries) new Template(() => Card(entry)).Spawn(list);
    }

    static Node Card(Entry entry)
    {
        // Looked up by id, which is why Fill waits for the records before it spawns a card.
        var record = SocialManager.Achievements[entry.Id];
        var bar = Ui.Bar(Palette.Accent, 14).Bind(out Slider progress);
        // A percentage of 45 becomes 0.45 on the slider. The bar is shown only for an unfinished
        // achievement above 0 percent.
        progress.Value = (float)record.Percent / 100;
        var info = Ui.Text(entry.InfoKey ?? entry.Key + "Info", 16, Palette.Muted).Leading();
        info.Get<LocText>().TxtVars = [$"{entry.Goal}"];
        return Ui.Card(Ui.Row(12,
                Ui.Disc(record.Completed ? Palette.Gold : Palette.Well, 58, Ui.Icon(entry.Icon, 42)),
                Ui.Column(2,
                    Ui.Value(Loc.Get(entry.Key) + Numerals[entry.Tier], 20).Leading(),
                    info,
                    record is { Completed: false, Percent: > 0 } ? bar : null).Grow(),
                record.Completed
                    ? Ui.Disc(Palette.Accent, 32, Ui.Icon(Icons.Check, 18))
                    : Ui.Icon(Icons.Lock, 22, Palette.Disabled)),
            record.Completed ? Palette.Gold.Lighter(0.7f) : null);
    }

    /// <param name="Key">Of its name; its description's is the same with "Info", unless it has one of its own.</param>
    /// <param name="Tier">Its place among those of the same name, or 0.</param>
    sealed record Entry(string Id, string Key, int Tier, Sprite Icon, int Goal = 0, string? InfoKey = null);
}
