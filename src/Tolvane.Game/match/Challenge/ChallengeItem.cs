/*
 * Shows one level of the campaign map as a stone and passes its taps to the menu. Build makes the
 * nodes once and keeps the changing parts in fields; Set then ties the stone to a level and a
 * menu, and Refresh redraws it from Challenge's progress. A stone is given other levels as pages
 * turn, so whatever depends on the level belongs in Refresh, not in Build. Set has to run before a
 * tap, which needs the menu.
 */
namespace Tolvane.Game;

/// <summary>A stepping stone of the picker. Colour and picture tell the level's kind, trimmings its state.</summary>
public sealed class ChallengeItem : Component
{
    const float Side = 82;

    static readonly Color Slate = Color.Hex(0x8b96c4);

    public Button Btn = null!;
    public Label Txt = null!;
    public Image Img = null!;
    public TweenCollection Twn = null!;

    ButtonLook look = null!;
    Image ahead = null!;
    Node beaten = null!;
    Node current = null!;
    Node rays = null!;
    Node prize = null!;
    Label txtPrize = null!;

    public int Id { get; private set; }
    public int Num => Id + 1;
    public ChallengeMenu MnuChallenge { get; private set; } = null!;

    /// <param name="place">Its place on the page, by which it hops a moment after the one before it.</param>
    public static Node Build(int place)
    {
        var item = new ChallengeItem();
        var hop = Motion.Pulse().As(out item.Twn);
        // Place 0 starts at once and place 10 waits 0.15, so the hop runs over the page as a wave.
        hop.LoopScale = new(1, 1.14f, 0.2f, Curve.ThereAndBack) { Delay = place * 0.015f };

        var stone = Ui.IconButton("Stone", Icons.Lock, Palette.Primary, item.ClkLevel, Side)
            .Bind(out item.Btn).Bind(out item.Img).Bind(out item.look);
        stone.Get<Box>().Border = 4;
        item.Img.Node.Offset(0, 4);
        return new Node("Level", item, hop,
            Ui.Rays(210).As(out item.rays),
            stone.Mirrors(false).With(
                Ui.Value("", 24).Outlined().Bind(out item.Txt).IgnoreLayout().Anchor(Spot.Bottom).Offset(0, -9),
                new Node("Beaten", new Box(Palette.Accent, Corners.Pill) { Border = 2.5f }, Ui.Icon(Icons.Check, 17))
                    .As(out item.beaten).Size(29).IgnoreLayout().Anchor(Spot.TopRight).Offset(5, 3),
                Ui.Icon(null, 36).Bind(out item.ahead).IgnoreLayout().Anchor(Spot.TopRight).Offset(9, 5),
                Ui.Pill(Palette.Ink, Ui.Icon(Icons.Coin, 18), Ui.Value("", 15, Color.White).Bind(out item.txtPrize))
                    .As(out item.prize).Pad(new Edges(3, 1, 8, 1)).NoShrink()
                    .IgnoreLayout().Anchor(Spot.TopRight).Offset(22, 6),
                Pin().As(out item.current).IgnoreLayout().Anchor(Spot.TopLeft).Offset(-24, 18)))
            .Size(Side, Side + 2).ByShape(wide: _ => item.Resize(), tall: _ => item.Resize());
    }

    public void Set(int id, ChallengeMenu menu)
    {
        (Id, MnuChallenge) = (id, menu);
        Refresh();
    }

    public void Refresh()
    {
        var level = Challenge.Levels[Id];
        // Progress splits the levels in three: with Challenge.Id at 5, levels 0 to 4 are beaten, 5
        // is open and 6 onwards are locked.
        bool locked = Id > Challenge.Id, gift = level.GameType == ChType.Milestone;
        // The tutorial is matched by its ID before any type is looked at, so its look wins
        // whatever its GameType.
        var (sprite, color) = level.GameType switch
        {
            _ when Id == Challenge.TuteId => (Icons.Tutorial, Palette.Teal),
            ChType.Milestone => (Icons.Gift, Palette.Purple),
            ChType.Collect => (Icons.Collect, Palette.Pink),
            _ => (Icons.Versus, Palette.Gold),
        };

        Txt.Text = $"{Num}";
        Btn.Interactable = !locked;
        (look.Color, look.DisabledColor) = (color, Color.Lerp(Slate, color, gift ? 0.6f : 0));
        Img.Sprite = locked && !gift ? Icons.Lock : sprite;
        Img.Node.Size(locked && !gift ? 32 : 52);

        // The lock has taken the main picture, so the level's kind moves to the corner. A locked
        // gift keeps its own picture and needs no such hint.
        ahead.Sprite = locked && !gift ? sprite : null;
        beaten.Active = Id < Challenge.Id;
        current.Active = rays.Active = Id == Challenge.Id;
        // Tick, kind and prize share the upper right corner, and these conditions let at most one
        // of them show. It reads beaten, so it must follow the line that sets it.
        prize.Active = gift && !beaten.Active;
        txtPrize.Text = $"{level.MetaVal}";
        Resize();
    }

    public void ClkLevel() => MnuChallenge.ClkLevel(Id);

    /// <summary>The player's avatar, bobbing beside the level to play next.</summary>
    static Node Pin()
    {
        var pin = Ui.Portrait(46).Bind(out Image avatar);
        avatar.Sprite = Inventory.Avatars.GetActiveDefinition().Icon;
        var bob = new TweenPos(Vector2.Zero, new(0, 7), 1.1f, Curve.ThereAndBack);
        return pin.With(new TweenCollection { RealTime = true, LoopPos = bob });
    }

    /// <summary>
    /// Depends on current.Active, so Refresh calls it last. The current stone gets 1.14 × 1.2 =
    /// 1.368 in a wide window and about 1.05 in a tall one, where the others get 0.92.
    /// </summary>
    void Resize() => Btn.Node.LocalScale = new((current.Active ? 1.14f : 1) * (Ui.IsWide ? 1.2f : 0.92f));
}
