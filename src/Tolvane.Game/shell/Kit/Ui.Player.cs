namespace Tolvane.Game;

// How a player is shown.
public static partial class Ui
{
    /// <summary>A round frame for an avatar's icon, which code puts into its <see cref="Image"/>.</summary>
    public static Node Portrait(float size) =>
        new Node("Portrait",
            new Box(Color.Hex(0xd9f1ff), Corners.Pill) { BottomColor = Color.Hex(0x8fd0ff), Border = 1.5f + size / 36 },
            new Node("Frame", new Clip { Radius = Corners.Pill }, new Node("Avatar", new Image()).Fill()).Fill().Margin(1.5f + size / 36))
        .Size(size).Aligned(Align.Centre);

    /// <summary>A gold rosette with a level's number on it.</summary>
    public static Node LevelStar(float size, int level = 0) =>
        Icon(Icons.Rosette, size).Named("Level").Pad(size * 0.18f).With(Value($"{level}", size * 0.5f).Fill());
}
