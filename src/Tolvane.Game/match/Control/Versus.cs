namespace Tolvane.Game;

/// <summary>
/// The match controller. Every match is a room, offline if need be. Its master makes the rink and decides all that
/// happens; each device pays its own stakes and shows its own result.
/// </summary>
public sealed class Versus : NetComponent
{
    public const string RscRink = "Rink";
    public const string RscJack = "Jack";
    public const string RscBall = "Ball";
    public const string RscGuide = "Guide";
    public const string RscCoin = "Pickups/Coin";
    public const string RscMegaCoin = "Pickups/MegaCoin";
    public const string RscVireon = "Pickups/Vireon";
    public const string RscObsArch = "ObstacleArch";
    public const string RscObsBall = "ObstacleBall";
    public const string RscObsGears = "ObstacleGears";
    public const string RscObsSweeper = "ObstacleSweeper";
    public const string RscMatchedMenu = "PnlMatchedMenu";
    public const string RscPlayerVoice = "PlayerVoice";
    public const string OfflineRoom = "or";

    /// <summary>Well over the six seconds or so that a power-up's show takes.</summary>
    const float PowerupTimeLimit = 10;

    static readonly TimeSpan BackgroundGrace = TimeSpan.FromSeconds(10);

    /// <summary>The sides that have had a power-up in this turn.</summary>
    readonly HashSet<int> poweredThisTurn = [];

    Routine? powerupWatch;

    public Versus()
    {
        RemoteShowMatched = Remote(ShowMatched, SentTo.AllViaServer, SentBy.Master, () => !MainCanvas.IsAction);
        RemoteStartGame = Remote(StartGame, SentTo.All, SentBy.Master, () => !MainCanvas.IsAction);
    }

    /// <summary>What each side pays.</summary>
    public static int CurrStakes { get; private set; }

    /// <summary>What the winner takes.</summary>
    public static int CurrPot => 2 * CurrStakes;

    public static int AiBall { get; private set; }
    public static int AiBadge { get; private set; }

    /// <summary>The local player's voice object, if there is one.</summary>
    public static NetView? VsVoice { get; private set; }

    /// <summary>The master's note that a power-up is running, and that no other can be had.</summary>
    public static bool IsPowerupActive { get; private set; }

    /// <summary>The master has sent the running power-up's end, which has yet to come back.</summary>
    static bool IsPowerupEnding { get; set; }

    /// <summary>The local player's owner id.</summary>
    public static int LocalId => Device.Rooms.LocalActor;

    /// <summary>Makes the voice object in offline rooms too, for testing the microphone.</summary>
    public bool DbgVoice { get; init; }

    public RemoteCall RemoteShowMatched { get; }
    public RemoteCall RemoteStartGame { get; }

    public static Node Build() => new("Versus", new NetView { SceneId = 1 }, new Versus()) { Tag = Tags.Versus };

    /// <summary>The main scene's controller.</summary>
    public static Versus Find() => FindByTag(Tags.Versus)!.Get<Versus>();

    /// <summary>Opens a room for a single player. <see cref="StartGame"/> then starts the match.</summary>
    public static void SetOffline(GameMode mode, int chalId, int stakes)
    {
        var rooms = Device.Rooms;
        LogWrap.Log(LogCat.Game, $"Setting offline mode. connectionState={rooms.State}, connectedAndReady={rooms.IsReady}");
        rooms.PlayOffline(OfflineRoom, BowlsRoom.Create(stakes));
        Settings.Mode = mode;
        Challenge.SetPlaying(chalId);
        CurrStakes = stakes;
        AiBall = Inventory.GetRandBallId(Profile.LevelMax);
        AiBadge = Inventory.GetRandBadgeId(Profile.LevelMax);
    }

    /// <summary>Tells every device of the room, this one included. Offline the handlers run inside this call.</summary>
    public static void RaiseEvent(byte code, params int[] content) => Device.Rooms.Events.Raise(code, content);

    /// <summary>Ends the match on every device. Only the master may name a winner other than its own opponent.</summary>
    public static void RaiseResult(int winnerId)
    {
        if (Device.Rooms.InRoom) RaiseEvent(NetEvt.ShowResult, winnerId, BowlsRoom.GetStakes());
    }

    /// <summary>
    /// On the master, ends the running power-up everywhere, once, whether its show or the watch over it gets there
    /// first. A second end would start again the bowls that have come to a stop since the first.
    /// </summary>
    public static void EndPowerup()
    {
        if (!Device.Rooms.IsMaster || !IsPowerupActive || IsPowerupEnding) return;
        IsPowerupEnding = true;
        RaiseEvent(NetEvt.PowerupEnd);
    }

    public static void LeaveRoom()
    {
        if (!Device.Rooms.InRoom) return;
        Device.Rooms.Leave();
        LogWrap.Log(LogCat.Game, "Leaving current room");
    }

    public static bool IsAi(int ownerId) => ownerId == Spid.AI;
    public static bool IsMine(int ownerId) => ownerId == LocalId;

    /// <summary>Whether this device drives that side's thrower.</summary>
    public static bool IsResponsible(int ownerId) => IsAi(ownerId) || IsMine(ownerId);

    public static int GetOpponentId(int playerId) =>
        IsAi(playerId) ? LocalId
        : Device.Rooms.Others is not [var other, ..] ? Spid.AI
        : IsMine(playerId) ? other.Actor
        : LocalId;

    public static string[] GetOtherNames() => [.. Device.Rooms.Others.Select(player => player.Name)];

    public static string GetOpponentName() =>
        GetOtherNames() is [{ Length: > 0 } name, ..] ? name : SocialManager.GetLocName(SocialManager.GenUserId());

    public void StartGame()
    {
        EventManager.FirePrePlay();
        EventManager.FirePlay();
        EventManager.FireGame();
        EventManager.FirePostPlay();
    }

    public void ShowMatched()
    {
        CurrStakes = BowlsRoom.GetStakes();
        if (IsMaster) Device.Rooms.Objects.Spawn(RscMatchedMenu, Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnCreate() => Device.Rooms.BackgroundGrace = BackgroundGrace;

    protected override void OnEnable()
    {
        EventManager.OnGame.Listen(this, OnGame);
        EventManager.OnRestart.Listen(this, OnRestart);
        EventManager.OnSignIn.Listen(this, RefreshUsername);
        EventManager.OnSignOut.Listen(this, RefreshUsername);

        var rooms = Device.Rooms;
        rooms.Events.Listen(this, OnNetEvent);
        rooms.Notices.Joined.Listen(this, OnJoinedRoom);
        rooms.Notices.Left.Listen(this, OnLeftRoom);
        rooms.Notices.PlayerLeft.Listen(this, OnPlayerLeft);
        rooms.Notices.Disconnected.Listen(this, OnDisconnected);
    }

    protected override void OnStart() => RefreshUsername();

    static void RefreshUsername() => Device.Rooms.PlayerName = SocialManager.GetUsername();

    void OnGame()
    {
        if (IsMaster) Device.Rooms.Objects.Spawn(RscRink, ArManager.RinkPosition, ArManager.RinkRotation);
        if (CurrStakes > 0) Inventory.Coins.Subtract(CurrStakes);

        // A match opens within the main scene, and makes as much as a scene does.
        Node.World!.Scenes.Settle();
        PrepareBallLooks(Node.World.Preparation);
    }

    /// <summary>
    /// Makes the looks of both sides' balls under the opening curtain, one a step once the parts of the match are
    /// made, and then has the renderer rehearse a ball of each side in its aura, and again beyond the shadows' reach,
    /// and the power-ups that either side may take into a hand, so that the frame that brings in the first ball waits
    /// for none of it.
    /// </summary>
    static void PrepareBallLooks(Preparation preparation)
    {
        // The other side's are known by the time that the match starts, and the room may be gone by the steps.
        var rooms = Device.Rooms;
        int[] owners = rooms.IsOffline ? [LocalId, Spid.AI] : [LocalId, .. rooms.Others.Take(1).Select(other => other.Actor)];
        var looks = owners.Select(Ball.LooksOf).ToArray();
        foreach (var (ball, badge) in looks)
        {
            preparation.Add(MatchOpening.BallLooks, () => _ = BallDef.GetMat(ball));
            preparation.Add(MatchOpening.BallLooks, () => _ = BadgeDef.GetMat(badge));
        }
        preparation.Copy(MatchOpening.BallLooks, () => Vfx.Pictures);
        // A group a rehearsal, since the first drawing of each look is slow, and all at once would hold up a frame.
        ShowBeforeTheEyes(preparation, (ahead, right, _) =>
            looks.SelectMany((look, side) => RehearsalBall(look, mine: side == 0, ahead + right * (side - 0.5f))));
        // Far down the rink a ball is beyond the shadows' reach, and is drawn without them.
        ShowBeforeTheEyes(preparation, (_, _, far) => looks.Select(look => RehearsalBall(look, far)));
        ShowBeforeTheEyes(preparation, (ahead, _, _) => RehearsalPowerups(ahead));
        ShowBeforeTheEyes(preparation, (ahead, _, _) => RehearsalMarks(ahead));
    }

    /// <summary>
    /// Stand-ins for a rehearsal, placed by where the player's eyes are once it comes: a few units ahead of them, their
    /// right, and beyond the shadows' reach.
    /// </summary>
    static void ShowBeforeTheEyes(Preparation preparation, Func<Vector3, Vector3, Vector3, IEnumerable<Node>> make) =>
        preparation.Show(MatchOpening.BallLooks, () =>
        {
            // Before the eyes that the player sees through, which on the table-top are the device's.
            if (ArManager.View is not { } camera) return [];
            var eye = camera.Node;
            var far = eye.Position + eye.Forward * ((camera.Node.World!.Stage.Sun?.ShadowDistance ?? 0) + 5);
            return make(eye.Position + eye.Forward * 3, eye.Right, far);
        });

    /// <summary>A ball and its aura, to be drawn in a rehearsal.</summary>
    static Node[] RehearsalBall((int Ball, int Badge) look, bool mine, Vector3 position)
    {
        var aura = (mine ? Prefabs.I!.VfxBallAuraLoc : Prefabs.I!.VfxBallAuraOpp).Spawn(position, Quaternion.Identity);
        return [RehearsalBall(look, position), aura];
    }

    static Node RehearsalBall((int Ball, int Badge) look, Vector3 position)
    {
        var ball = Models.Ball.Spawn(position, Quaternion.Identity);
        ball.Get<MeshRenderer>().Materials =
            [BadgeDef.GetMat(look.Badge) ?? Material.Default, BallDef.GetMat(look.Ball) ?? Material.Default];
        return ball;
    }

    /// <summary>
    /// The power-ups that either side may take into a hand: a small one far down the rink is drawn from its coarser
    /// copy, which a rehearsal makes too.
    /// </summary>
    static IEnumerable<Node> RehearsalPowerups(Vector3 position) =>
        ((Template[])[Models.Growth, Models.Magnet, Models.Pull, Models.Push, Models.Smoke])
        .Select(model => model.Spawn(position, Quaternion.Identity));

    /// <summary>
    /// What the rink first shows after the curtain: the burst as the jack lands, drawn over all else, and the lead's
    /// ring, on the green where it shows.
    /// </summary>
    static IEnumerable<Node> RehearsalMarks(Vector3 position)
    {
        yield return Prefabs.I!.VfxJackSpawn.Spawn(position, Quaternion.Identity);
        yield return Vfx.LeadRing.Spawn(Jack.Find()?.Node.Position ?? position, Quaternion.Identity);
    }

    void OnRestart()
    {
        (CurrStakes, IsPowerupActive, IsPowerupEnding) = (0, false, false);
        LeaveRoom();
    }

    void OnNetEvent(byte code, int[] content, int sender)
    {
        if (code == NetEvt.NextTurn) poweredThisTurn.Clear();
        if (code == NetEvt.PowerupEnd) (IsPowerupActive, IsPowerupEnding) = (false, false);

        // The show starts as the grant comes back, which on a bad line can be several seconds after it went out.
        if (code == NetEvt.Powerup && IsMaster && IsPowerupActive)
        {
            powerupWatch?.Stop();
            powerupWatch = StartRoutine(EndOverduePowerup());
        }
        if (code != NetEvt.PowerupRequest || !IsMaster || IsPowerupActive) return;

        // Each device keeps its own player to the HUD's rules. Another's game may not, and a power-up after every
        // other would hold the match still for ever.
        if (sender != LocalId && (poweredThisTurn.Contains(content[0])
            || !GameMenu.IsPowerupValid(BallTracker.Find() as LeaderFx, (Consume)content[1], content[0])))
            return;
        poweredThisTurn.Add(content[0]);
        IsPowerupActive = true;
        RaiseEvent(NetEvt.Powerup, content[0], content[1]);
    }

    // The avatar that throws a power-up also ends it, but a guest's avatar can be missing or go away.
    static IEnumerator<Wait> EndOverduePowerup()
    {
        yield return Wait.Seconds(PowerupTimeLimit);
        EndPowerup();
    }

    void OnJoinedRoom()
    {
        if (Settings.MuteVoice || (Device.Rooms.IsOffline && !DbgVoice)) return;
        VsVoice = Device.Rooms.Objects.Spawn(RscPlayerVoice, Vector3.Zero, Quaternion.Identity);
        if (DbgVoice) VsVoice?.Node.Add<DebugVoice>();
    }

    // The room's objects have gone with it, and among them whatever would have ended a running power-up.
    void OnLeftRoom()
    {
        (VsVoice, IsPowerupActive, IsPowerupEnding) = (null, false, false);
        if (FindByTag(Tags.MainMenu) is null)
            EventManager.FireCamera(new(Vcam.Sky, null, null, Enable: true, DisableOthers: true));
    }

    void OnPlayerLeft(RoomPlayer player)
    {
        if (!Device.Rooms.InRoom) return;
        MainCanvas.ShowVsResult(LocalId, BowlsRoom.GetStakes());
        LeaveRoom();
    }

    void OnDisconnected(DisconnectCause cause) => MainCanvas.ShowVsResult(Spid.Discon, 0);
}
