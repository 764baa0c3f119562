namespace Tolvane.Game;

// How a player is shown.
public static partial class Ui
{
    /// <summary>A round frame for an avatar's icon, which code puts into its <see cref="Image"/>.</summary>
    public static Node Portrait(float size) =>
        new Node("Portrait",
            new Box(Color.Hex(0xd9f1ff), Corners.Pill) { BottomColor = Color.Hex(0x8fd0ff), Border = 1.5f + size / 36 },
            new Node("Frame", new Clip { Radius = Corners.Pill }, new Node("Avatar", new Image { StaysWithin = true }).Fill()).Fill().Margin(1.5f + size / 36))
        .Size(size).Aligned(Align.Centre);

    /// <summary>The player's money on a tab astride the foot of a window, for one that hides the main menu's counters.</summary>
    public static Node Wallet()
    {
        var group = new CanvasGroup { BlocksPointer = false };
        return Pill(Palette.Ink, Coins.Counter(buys: false).Prefer(width: 150), Vireons.Counter(buys: false).Prefer(width: 124))
            .Named("Wallet").With(group, new WalletTab(group)).Pad(new Edges(4, 0, 6, 0)).IgnoreLayout()
            .Anchor(Spot.Bottom, pin: Spot.Centre).Offset(0, 2);
    }

    /// <summary>A gold rosette with a level's number on it.</summary>
    public static Node LevelStar(float size, int level = 0) =>
        Icon(Icons.Rosette, size).Named("Level").Pad(size * 0.18f).With(Value($"{level}", size * 0.5f).Fill());
}
