using System.Globalization;

namespace Tolvane.Game;

/// <summary>The ground of one match. Each device builds its scenery; the master fills it and makes the balls.</summary>
public sealed partial class Rink : NetComponent
{
    const int MarkerStep = 10;

    /// <summary>From each of these levels on, an arcade match has one more chance of having no kerbs.</summary>
    static readonly (int Level, float Chance)[] OpenDitchChances = [(5, 0.25f), (20, 0.5f), (40, 0.666f)];

    public Rink()
    {
        RemoteSpawnBall = Remote<int>(SpawnBall, SentTo.Master, SentBy.Master);
        RemoteSetSideGutters = Remote<bool>(SetSideGutters, SentTo.All, SentBy.Master);
    }

    public RemoteCall<int> RemoteSpawnBall { get; }
    public RemoteCall<bool> RemoteSetSideGutters { get; }

    public required Node SptBgMesh { get; init; }
    public required Node SptRinkMesh { get; init; }
    public required Node SptBillboard { get; init; }
    public required Node SptAvatarMaster { get; init; }
    public required Node SptAvatarOther { get; init; }
    public required Node SptBall { get; init; }
    public required Node SptJack { get; init; }

    /// <summary>What the ball camera follows on a table top.</summary>
    public required Node SptBallCamAr { get; init; }

    /// <summary>What a challenge level's spawns are measured from.</summary>
    public required Node SptChRsc { get; init; }

    public float JackOffsetMaxX { get; init; } = 3;
    public float JackOffsetMaxZ { get; init; } = 0.25f;

    /// <summary>How much farther the arcade jack lies for the most experienced players.</summary>
    public float JackLevelPushZ { get; init; } = 15;

    public required Node[] TfmMarkers { get; init; }

    /// <summary>The kerbs' colliders.</summary>
    public required Node[] SideGutters { get; init; }

    public RinkMesh? MeshRink { get; private set; }
    public Node? BallTrailObj { get; private set; }
    public required SpawnNet[] Spawners { get; init; }
    public required Template<CollectManager> PfbCollectMgr { get; init; }

    static NetObjects Objects => Device.Rooms.Objects;

    public static Rink? Find() => FindByTag(Tags.Rink)?.Find<Rink>();

    public static float GetPushFactor(int plrLvl) => plrLvl switch
    {
        < 5 => 0,
        < 15 => 0.333f,
        < 30 => 0.666f,
        _ => 1,
    };

    public void SpawnBall(int ownerId)
    {
        if (IsMaster) Objects.Spawn(Versus.RscBall, SptBall.Position, SptBall.Rotation, ownerId);
    }

    /// <param name="on">Kerbs stand along the sides; without them the ditch lies open.</param>
    public void SetSideGutters(bool on)
    {
        foreach (var gutter in SideGutters) gutter.Active = on;
        if (MeshRink is null) LogWrap.LogError("RinkMesh not instanced yet");
        MeshRink?.SetSideGutters(on);
    }

    /// <summary>Makes a level's pickups and obstacles, but not its jack.</summary>
    public void PlaceSpawns(CS[] spawns)
    {
        foreach (var spawn in spawns.Where(spawn => spawn.Rsc != ChRsc.Jack))
        {
            var position = SptChRsc.Position + Node.Rotation.Rotate(spawn.Pos);
            Objects.Spawn(Challenge.GetRsc(spawn.Rsc), position, Quaternion.FromEuler(Node.Euler + spawn.Rot));
        }
    }

    public bool IsGutterVisible() => MeshRink?.IsGutterOn() ?? false;

    protected override void OnCreate()
    {
        var prefabs = Prefabs.I!;
        if (!ArManager.IsAr) prefabs.PrpBg.Spawn(SptBgMesh);
        prefabs.PrpBillboard.Spawn(SptBillboard);
        prefabs.PrpRinkShadows.Spawn(SptRinkMesh);
        MeshRink = prefabs.PrpRink.Spawn(SptRinkMesh).Find<RinkMesh>();
        BallTrailObj = prefabs.VfxBallTrail.Spawn();
        foreach (var (i, spot) in TfmMarkers.Index())
            prefabs.PrpMarker.Spawn(spot).SetText((MarkerStep * (i + 1)).ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnStart()
    {
        // Drawn before the jack, as it always was.
        int? computer = Device.Rooms.IsOffline && !Challenge.IsPlayingCollect()
            ? Inventory.GetRandAvatarId(Profile.LevelMax)
            : null;

        // A figure takes a while to make, and the first turn waits for the jack.
        var mySpot = IsMaster ? SptAvatarMaster : SptAvatarOther;
        Prepare(MatchOpening.MyFigure, () => PlaceAvatar(Inventory.Avatars.GetActiveDefinition().Id, mySpot, Versus.LocalId));
        if (computer is { } avatar) Prepare(MatchOpening.OtherFigure, () => PlaceAvatar(avatar, SptAvatarOther, Spid.AI));

        if (IsMaster) MeshRink?.SetLeftLocal();
        else MeshRink?.SetRightLocal();

        if (IsMaster)
            Prepare(MatchOpening.LayOut, () =>
            {
                if (Settings.Mode == GameMode.Arcade) LayOutArcade();
                else LayOutLevel(Challenge.GetPlaying());
            });

        EventManager.FireCamera(new(Vcam.Guide, SptBall, SptBall, Enable: true, DisableOthers: true));
    }

    /// <summary>Has a part of the match made under its curtain, unless the rink has gone by then.</summary>
    void Prepare(PreparationStage stage, Action make) => Node.World!.Preparation.Add(stage, () =>
    {
        if (Node.IsAlive()) make();
    });

    protected override void OnDestroy() => BallTrailObj?.Destroy();

    static void PlaceAvatar(int avatarId, Node spot, int ownerId) =>
        Objects.Spawn(AvatarDef.GetModelPath(avatarId), spot.Position, spot.Rotation, ownerId);

    void LayOutArcade()
    {
        foreach (var spawner in Spawners) spawner.Activate();
        if (OpenDitchChances.Any(open => Profile.Level >= open.Level && Rand.Value < open.Chance))
            RemoteSetSideGutters.Send(false);
        PlaceJack(DrawJackOffset());
    }

    void LayOutLevel(CL level)
    {
        var spawns = level.Spawns ?? [];
        PlaceSpawns(spawns);
        if (!level.GuttersOn) RemoteSetSideGutters.Send(false);

        if (level.GameType == ChType.Collect)
            PfbCollectMgr.Spawn();
        else if (level.GameType == ChType.Versus)
            PlaceJack(spawns.LastOrDefault(spawn => spawn.Rsc == ChRsc.Jack)?.Pos ?? Vector3.Zero);
        else
            PlaceJack(DrawJackOffset());
    }

    Vector3 DrawJackOffset() => new(
        Rand.Range(-JackOffsetMaxX, JackOffsetMaxX),
        0,
        Rand.Range(-JackOffsetMaxZ, JackOffsetMaxZ) + JackLevelPushZ * GetPushFactor(Profile.Level));

    void PlaceJack(Vector3 offset) =>
        Objects.Spawn(Versus.RscJack, SptJack.Position + Node.Rotation.Rotate(offset), SptJack.Rotation);
}
