using SkiaSharp;

namespace Tolvane.Game;

/// <summary>
/// The picker's country: a lawn with a winding road, on which it places the level stones. A wide window has three long
/// rows of them and a tall one six short rows. Each page has its own trees, and the seasons go round with the pages.
/// The land is painted into the picture of the node's <see cref="Image"/> once for each page, and shown from there:
/// painted anew in every frame, its hundreds of shapes took a software driver tens of milliseconds a frame.
/// </summary>
public sealed class ChallengeMap : Component
{
    const int StepsPerStone = 8;
    const float RoadWidth = 40;
    const float StripeWidth = 90;

    static readonly SKPaint Brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    static readonly Landscape[] Landscapes =
    [
        new(Color.Hex(0x74cf4b), Color.Hex(0x2f9e48), Color.White, Color.Hex(0xf6dfa4)),
        new(Color.Hex(0x8fdc86), Color.Hex(0xff9cc4), Palette.Gold, Color.Hex(0xfff0cf)),
        new(Color.Hex(0x4cc9a6), Color.Hex(0x14908c), Color.Hex(0xffb3d1), Color.Hex(0xffe9b5)),
        new(Color.Hex(0xc3c94f), Color.Hex(0xf2802e), Palette.Danger, Color.Hex(0xfbe6bb)),
        new(Color.Hex(0x6f62b8), Color.Hex(0x453a8c), Palette.Amber, Color.Hex(0xcdbdf0)),
        new(Color.Hex(0xd3ebfa), Color.Hex(0x4fa9b8), Color.White, Color.White),
    ];

    // In units from the upper left, as they are painted.
    readonly List<Vector2> road = [];
    readonly List<(Vector2 At, float Size)> trees = [];
    readonly List<Vector2> flowers = [];

    (int Page, int Stones, int Reached) shown;
    Vector2 plannedFor;

    public required Node[] Stones { get; init; }

    /// <param name="stones">How many of the stones the page uses.</param>
    /// <param name="reached">The stone up to which the road has been walked; it may lie on another page.</param>
    public void Show(int page, int stones, int reached)
    {
        shown = (page, stones, reached);
        Plan();
    }

    protected override void OnUpdate()
    {
        if (plannedFor != MainCanvas.Scaler.Size) Plan();
    }

    // One picture of the land, whichever map shows it, so that a map opened again finds it made for the page that it
    // shows, and a page turned or a road walked on has it made again.
    static Sprite? picture;
    static (Vector2 Size, (int, int, int) Shown) pictured;
    static ChallengeMap? painter;

    protected override void OnDestroy()
    {
        if (painter == this) painter = null;
    }

    // In units of the canvas, which the picture is made at the window's pixels of.
    void Paint(SKCanvas canvas)
    {
        var size = plannedFor;
        var land = Landscapes[shown.Page % Landscapes.Length];
        Use(land.Ground);
        canvas.DrawRect(0, 0, size.X, size.Y, Brush);
        Use(land.Ground.Lighter(0.09f));
        for (float x = 0; x < size.X; x += 2 * StripeWidth) canvas.DrawRect(x, 0, StripeWidth, size.Y, Brush);

        Road(Color.Lerp(land.Ground, Palette.Ink, 0.25f), RoadWidth + 6, drop: 3);
        Road(land.Road, RoadWidth, drop: 0);
        for (int i = 0; i < road.Count; i++)
        {
            bool walked = i <= (shown.Reached + 1) * StepsPerStone;
            Disc(road[i], walked ? 6 : 3.5f, walked ? Palette.Amber : land.Road.Darker(0.16f));
        }

        foreach (var at in flowers)
        {
            for (float angle = 0; angle < 6; angle += MathF.Tau / 5)
                Disc(at + 5 * new Vector2(MathF.Sin(angle), -MathF.Cos(angle)), 3.6f, land.Flower);
            Disc(at, 3, land.Flower == Color.White ? Palette.Gold : Palette.Cream);
        }
        foreach (var (at, radius) in trees) Tree(at, radius);

        void Use(Color color) => Brush.Color = color.ToSkia();

        void Disc(Vector2 at, float radius, Color color)
        {
            Use(color);
            canvas.DrawCircle(at.X, at.Y, radius, Brush);
        }

        void Road(Color color, float width, float drop)
        {
            Use(color);
            Brush.StrokeWidth = width;
            for (int i = 1; i < road.Count; i++)
                canvas.DrawLine(road[i - 1].X, road[i - 1].Y + drop, road[i].X, road[i].Y + drop, Brush);
        }

        void Tree(Vector2 at, float r)
        {
            Use(Palette.Ink.WithAlpha(0.16f));
            canvas.DrawOval(at.X + r * 0.1f, at.Y + r * 1.15f, r * 0.9f, r * 0.28f, Brush);
            Use(Color.Hex(0x9a6238));
            canvas.DrawRoundRect(at.X - r * 0.16f, at.Y, r * 0.32f, r * 1.22f, r * 0.14f, r * 0.14f, Brush);
            var shade = Color.Lerp(land.Tree, Palette.Ink, 0.2f);
            Disc(at + r * new Vector2(-0.45f, 0.18f), r * 0.58f, shade);
            Disc(at + r * new Vector2(0.45f, 0.18f), r * 0.58f, shade);
            Disc(at + r * new Vector2(0, -0.2f), r * 0.76f, land.Tree);
            Disc(at + r * new Vector2(-0.22f, -0.45f), r * 0.32f, land.Tree.Lighter(0.22f));
        }
    }

    void Plan()
    {
        plannedFor = MainCanvas.Scaler.Size;
        List<Vector2> spots = [.. Enumerable.Range(0, shown.Stones).Select(SpotOf)];
        foreach (var (stone, spot) in Stones.Zip(spots))
            stone.Anchor(Spot.TopLeft, pin: Spot.Centre).Offset(spot.X, -spot.Y);
        LayRoad(spots);
        Plant();

        // The land follows from the page and the canvas's size alone.
        if (picture is not { IsDestroyed: false } || pictured.Size != plannedFor)
        {
            picture?.Destroy();
            picture = Sprite.Painted(plannedFor.X, plannedFor.Y, canvas => painter?.Paint(canvas));
            picture.Name = "ChallengeMap";
        }
        else if (pictured.Shown != shown) picture.Repaint();
        (painter, pictured) = (this, (plannedFor, shown));
        Node.Get<Image>().Sprite = picture;
    }

    Vector2 SpotOf(int stone)
    {
        var (columns, rows) = Ui.IsWide ? (6, 3) : (3, 6);
        var (row, along) = Math.DivRem(stone, columns);
        int column = row % 2 == 0 ? along : columns - 1 - along;

        // Clear of the title above and the page buttons below.
        var (top, bottom) = Ui.IsWide ? (190f, 160f) : (135f, 135f);
        float width = MathF.Min(plannedFor.X - 160, Ui.IsWide ? 960 : 420), height = plannedFor.Y - top - bottom;
        float sway = (Ui.IsWide ? 24 : 7) * MathF.Sin(column * 1.9f + shown.Page);
        return new((plannedFor.X - width) / 2 + width * column / (columns - 1), top + height * row / (rows - 1) + sway);
    }

    // From beyond one edge of the screen, through every stone, and out again unless the campaign ends here.
    void LayRoad(List<Vector2> spots)
    {
        List<Vector2> stops = [spots[0] with { X = -RoadWidth }, .. spots];
        if (spots.Count == Stones.Length)
            stops.Add(spots[^1] with { X = Ui.IsWide ? plannedFor.X + RoadWidth : -RoadWidth });

        road.Clear();
        Vector3 Stop(int i) => new(stops[Math.Clamp(i, 0, stops.Count - 1)], 0);
        for (int i = 0; i < stops.Count - 1; i++)
            for (float t = 0; t < 1; t += 1f / StepsPerStone)
                road.Add(Maths.CatmullRom(Stop(i - 1), Stop(i), Stop(i + 1), Stop(i + 2), t).AsVector2());
        road.Add(stops[^1]);
    }

    void Plant()
    {
        // Dice of its own: a page always looks the same, and looking at it leaves the game's draws alone.
        var dice = new Dice(shown.Page);
        trees.Clear();
        flowers.Clear();
        for (int tries = (int)(plannedFor.X * plannedFor.Y / 3000); tries > 0; tries--)
        {
            var at = plannedFor * new Vector2(dice.Value, dice.Value);
            float size = dice.Range(24f, 46f);
            float fromRoad = road.Min(point => Vector2.Distance(point, at));
            if (trees.Exists(tree => Vector2.Distance(tree.At, at) < 0.95f * (tree.Size + size))) continue;
            if (fromRoad > size + 52) trees.Add((at, size));
            else if (fromRoad > RoadWidth && flowers.TrueForAll(other => Vector2.Distance(other, at) > 70))
                flowers.Add(at);
        }
        trees.Sort((a, b) => a.At.Y.CompareTo(b.At.Y));
    }

    sealed record Landscape(Color Ground, Color Tree, Color Flower, Color Road);
}
