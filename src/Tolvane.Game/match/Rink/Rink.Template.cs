/*
 * Assembles the rink's node tree and hands its named spots to the Rink component, which later
 * spawns scenery, figures, balls and the jack at them. The arcade spawners are part of the tree in
 * any mode, but wait for Rink.LayOutArcade to activate them. Positions are local to the rink, so
 * the layout turns and moves with its node.
 */
namespace Tolvane.Game;

// Where things go on the rink, and what an arcade match finds on it.
public sealed partial class Rink
{
    public static readonly Template<Rink> Template = new(() =>
    {
        // Made ahead of the tree because these nodes serve both as children and as Rink's
        // properties. The origin stands in for four of those: scenery, rink mesh, jack and level
        // spawns, so moving it shifts them together.
        Node origin = Spot("Origin", RinkMeasures.Origin), ball = Spot("Ball", RinkMeasures.Ball);
        // The order counts: Rink.OnCreate labels them by index, the first 10, the second 20 and so
        // on.
        Node[] markers =
            [.. Enumerable.Range(0, RinkMeasures.MarkerCount).Select(i => Spot("Marker", RinkMeasures.Marker(i)))];
        // Kept in a variable so that Rink.Spawners refers to the very components in the tree; a
        // second call would make others that lie outside it.
        var spawners = ArcadeSpawners();
        return new Node("Rink",
            origin,
            ball,
            Spot("BallCamAr", RinkMeasures.Ball + new Vector3(0, 4, -4)).As(out var ballCamAr),
            RinkMeasures.Billboard.ToNode("Billboard").As(out var billboard),
            RinkMeasures.AvatarMaster.ToNode("AvatarMaster").As(out var avatarMaster),
            RinkMeasures.AvatarOther.ToNode("AvatarOther").As(out var avatarOther),
            new Node("Markers", markers),
            new Node("Spawners", spawners),
            RinkColliders.Build(out var kerbs),
            new Rink
            {
                SptBgMesh = origin,
                SptRinkMesh = origin,
                SptBillboard = billboard,
                SptAvatarMaster = avatarMaster,
                SptAvatarOther = avatarOther,
                SptBall = ball,
                SptJack = origin,
                SptBallCamAr = ballCamAr,
                SptChRsc = origin,
                TfmMarkers = markers,
                SideGutters = [kerbs],
                Spawners = Array.ConvertAll(spawners, node => node.Get<SpawnNet>()),
                PfbCollectMgr = CollectManager.Template,
            },
            new TurnManager())
        { Tag = Tags.Rink };
    });

    /// <summary>
    /// Each has a strip of the green to itself, so nothing lands inside anything else. The jack lies at 0, and at 5, 10
    /// and 15 from levels 5, 15 and 30; each strip comes into use once the jack has moved well beyond it.
    /// </summary>
    static Node[] ArcadeSpawners()
    {
        const string Coin = Versus.RscCoin, MegaCoin = Versus.RscMegaCoin, Vireon = Versus.RscVireon;
        const string Arch = Versus.RscObsArch, Ball = Versus.RscObsBall, Gears = Versus.RscObsGears;
        // Lifts the centre of a pickup's sphere by its radius; obstacles stand at height 0
        // instead.
        const float Hover = Pickup.Radius;
        Bool3 across = new(true, false, false), along = new(false, false, true);
        Vector3 aside = new(0.6f, 0, 0);
        // When moving a strip or its level, check it against the jack, which varies by 0.25 in
        // depth. The strip at 3.5 ends at 3.75, and at its level 8 the jack comes no nearer than
        // about 4.75. The one at 6.5 ends at 7, against about 9.7 at level 20. The sweepers'
        // strips have no size, so their patrol starts from the middle of the green.
        return
        [
            Strip(new(0, Hover, -11.5f), width: 1.2f, depth: 5,
                new() { RscNames = [Coin], NumMin = 2, NumMax = 4, EvenSpacing = along }),
            Strip(new(0, 0, -7), width: 0, depth: 0,
                new() { LevelReq = 15, RscNames = [Versus.RscObsSweeper], NumMin = 0 }),
            Strip(new(0, 0, -4.5f), width: 5, depth: 1,
                new() { LevelReq = 3, RscNames = [Ball, Arch], NumMin = 0 }),
            Strip(new(0, Hover, -1.5f), width: 5, depth: 2,
                new() { LevelReq = 5, RscNames = [Coin], NumMin = 2, NumMax = 3, EvenSpacing = across }),
            Strip(new(0, 0, 1.5f), width: 4.4f, depth: 1,
                new() { LevelReq = 10, RscNames = [Ball, Gears], NumMax = 2, EvenSpacing = across, VaryPos = aside }),
            Strip(new(0, Hover, 3.5f), width: 6, depth: 0.5f,
                new() { LevelReq = 8, RscNames = [MegaCoin, MegaCoin, Vireon], NumMin = 0 }),
            Strip(new(0, 0, 6.5f), width: 4, depth: 1,
                new() { LevelReq = 20, RscNames = [Arch, Gears], NumMin = 0 }),
            Strip(new(0, Hover, 9), width: 6, depth: 1,
                new() { LevelReq = 30, RscNames = [Coin, MegaCoin], NumMax = 2, EvenSpacing = across }),
            Strip(new(0, 0, 11), width: 0, depth: 0,
                new() { LevelReq = 40, RscNames = [Versus.RscObsSweeper], NumMin = 0 }),
        ];
    }

    /// <summary>
    /// The strip reaches half its size to either side of the centre: depth 5 at -11.5 covers -14 to
    /// -9. The box is a trigger, so bowls roll through it without rebounding.
    /// </summary>
    static Node Strip(Vector3 centre, float width, float depth, SpawnNet spawner) =>
        new("Spawner", new BoxCollider { Size = new(width, 0, depth), IsTrigger = true }, spawner)
        {
            LocalPosition = centre,
        };

    /// <summary>
    /// The parents named Markers and Spawners are given no position of their own, so a spot below
    /// them is still measured from the rink.
    /// </summary>
    static Node Spot(string name, Vector3 position) => new(name) { LocalPosition = position };
}
