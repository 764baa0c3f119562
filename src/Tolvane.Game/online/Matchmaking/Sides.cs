namespace Tolvane.Game;

/// <summary>The two players' pictures, as the screens before an online match show them.</summary>
static class Sides
{
    const float Size = 112;

    public static Node Facing(Node mine, Node theirs) =>
        Ui.Row(12, mine, Ui.Value("VS", 44, Palette.Gold).Outlined().NoShrink(), theirs);

    public static Node Mine()
    {
        var portrait = Ui.Portrait(Size).Bind(out Image avatar);
        avatar.Sprite = Inventory.Avatars.GetActiveDefinition().Icon;
        return portrait;
    }

    /// <summary>The other side's avatar is not known until it stands on the green.</summary>
    public static Node Stranger() => Ui.Disc(Palette.Theirs, Size, Ui.Icon(Icons.Person, 0.62f * Size));
}
