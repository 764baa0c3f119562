namespace Tolvane.Game;

/// <summary>How a leaderboard's rows look, wherever they are shown.</summary>
static class ScoreRows
{
    static readonly Color[] Medals = [Palette.Amber, Color.Hex(0x93a3ba), Color.Hex(0xc4763f)];

    /// <summary>The player's own row is blue, and marked with a figure.</summary>
    public static Node Build(Score score, float height)
    {
        bool mine = score.User.Id == Device.Games.User?.Id;
        var ink = mine ? Color.White : Palette.Ink;
        var medal = score.Rank is >= 1 and <= 3 ? Medals[score.Rank - 1] : Palette.Ink.WithAlpha(0.45f);
        return Ui.Row(8,
                Ui.Pill(medal, Ui.Value($"{score.Rank}", height * 0.48f, Color.White)).Pad(8, 0).MinSize(42, 0).NoShrink(),
                mine ? Ui.Icon(Icons.Person, height * 0.5f) : null,
                Ui.Value(score.User.Name, 8 + height * 0.27f, ink).Leading().Grow(),
                Ui.Value($"{score.Value}", 10 + height * 0.27f, ink).NoShrink())
            .With(new Box(mine ? Palette.Mine : Color.White, 12)).Pad(8, 0).Height(height).NoShrink();
    }
}
