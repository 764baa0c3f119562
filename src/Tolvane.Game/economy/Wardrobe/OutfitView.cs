/*
 * Draws the equipped avatar, ball and badge beside the inventory's pages. Build makes the nodes,
 * and OnEnable listens for the three equip events and refreshes at once, to catch up on what
 * changed while hidden. Refresh reads everything from Inventory and nothing from the event, so one
 * method serves all three. Show swaps each picture and makes it hop if it changed.
 */
namespace Tolvane.Game;

/// <summary>The player as they would step on the green: the avatar at full length, the ball and the badge.</summary>
sealed class OutfitView : Component
{
    Image figure = null!, ball = null!, badge = null!;
    LocText name = null!;
    LocText[] stats = null!;

    public static Node Build()
    {
        var view = new OutfitView();
        return Ui.Showcase(Palette.Primary, Ui.Column(4,
            Ui.Heading(null, 28).Outlined().OneLine().Bind(out view.name),
            new Node("Stage",
                Ui.Icon(Icons.Turf, 0).Size(256, 80).Anchor(Spot.Bottom),
                Hopping(out view.figure).Size(290).Anchor(Spot.Bottom).Margin(new Edges(Bottom: 26))).Height(314),
            Ui.Card(Ui.Column(0,
                Ui.Row(14, Hopping(out view.ball).Size(76), Hopping(out view.badge).Size(76)),
                BallItem.StatLines(16, out view.stats).Height(62))).Margin(new Edges(Top: 6))))
            .Named(nameof(OutfitView)).With(view);
    }

    protected override void OnEnable()
    {
        EventManager.OnAvatar.Listen(this, _ => Refresh());
        EventManager.OnBall.Listen(this, _ => Refresh());
        EventManager.OnBadge.Listen(this, _ => Refresh());
        Refresh();
    }

    /// <summary>
    /// Show fetches the tweens added here from the image's node, so it works only on images made
    /// this way.
    /// </summary>
    static Node Hopping(out Image image) => Ui.Icon(null, 0).With(Motion.Pulse()).Bind(out image);

    static void Show(Image image, Sprite? sprite)
    {
        // Must come before the assignment, which would make both sprites equal. The first picture
        // does not hop, nor do those that stay the same when another item is equipped.
        if (image.Sprite is not null && image.Sprite != sprite) image.Node.Get<TweenCollection>().RunTweenLoops();
        image.Sprite = sprite;
    }

    void Refresh()
    {
        var avatar = Inventory.Avatars.GetActiveDefinition();
        name.SetKey(avatar.Name);
        Show(figure, Util.LoadResourceSprite(AvatarDef.PathInfo + avatar.Name));
        Show(ball, Inventory.Balls.GetActiveDefinition().Icon);
        Show(badge, Inventory.Badges.GetActiveDefinition().Icon);
        BallItem.ShowStats(Inventory.Balls.GetActiveDefinition(), stats);
    }
}
