namespace Tolvane.Game;

/// <summary>Looks for a room with the same stakes, or opens one and waits. If nobody comes, the computer steps in.</summary>
public sealed class MatchingMenu : BackMenu
{
    public const string Region = "us";
    public const float CancelDelay = 5;
    public const float TimeoutMin = 30, TimeoutMax = 40;

    /// <summary>Seconds for which a found match may fail to go on, before the other side counts as lost.</summary>
    public const float Patience = 15;

    public static readonly Template<MatchingMenu> Template = new(() =>
    {
        var menu = new MatchingMenu();
        return Ui.Overlay(menu, Ui.Window(Ui.Title("VsSearch"), Palette.Primary, close: null,
                Ui.Showcase(Palette.Primary, Sides.Facing(
                    Sides.Mine(),
                    Ui.Stack(Sides.Stranger(), Ui.Icon(Icons.Spinner, 128).With(Motion.Spin())))).Height(190),
                Ui.Text("VsSearchInfo", 20),
                Ui.Bar(Palette.Gold).Bind(out menu.SldTimer),
                Ui.Button("Cancel", Palette.Danger, menu.ClkCancel).Bind(out menu.BtnCancel)))
            .Tagged(Tags.MatchingMenu);
    });

    public Button BtnCancel = null!;
    public Slider SldTimer = null!;

    MatchingMenu() => EvtBack = () =>
    {
        if (BtnCancel.Interactable) ClkCancel();
        else PushBackMenu();
    };

    public float Timeout { get; private set; }
    public float Elapsed { get; private set; }

    /// <summary>A second player is in the room. From then on there is no cancelling and no computer.</summary>
    public bool MatchFound { get; private set; }

    public RoomOptions RoomOps { get; private set; } = BowlsRoom.Create();

    static RoomClient Rooms => Device.Rooms;

    public static void ShowError(string bodyKey) =>
        EventManager.FireModalMsg(new(Localised: true, "Err", bodyKey, Icon: Shop.MsgErrIcon));

    public void StartMatchmaking(MatchmakeEventArgs e)
    {
        Log($"Start matchmaking for Arcade Mode with stakes {e.Stakes}. " +
            $"connectionState={Rooms.State}, connectedAndReady={Rooms.IsReady}.");
        if (Rooms.IsOffline) Rooms.Disconnect();
        UpdateRoomOptions(e);
        if (Rooms.IsReady) JoinRoom();
        else Rooms.Connect(Region, Settings.VersionMp);
    }

    public void UpdateRoomOptions(MatchmakeEventArgs e) => RoomOps = BowlsRoom.Create(e.Stakes);

    public int GetRoomStakes() => RoomOps.Properties[BowlsRoom.KeyStakes];

    public void ClkCancel()
    {
        // Deaf from now on, or an answer that is on its way would start the search again.
        Enabled = false;
        Close();

        // The room's own leaving says so in the log. A search that is still unanswered is called off as well.
        Versus.LeaveRoom();
        Rooms.Leave();
    }

    /// <summary>Leaves the screen standing for the computer's match to take down.</summary>
    public void MatchWithAi()
    {
        if (Rooms.InRoom) Rooms.SetOpen(false);
        (Enabled, BtnCancel.Interactable) = (false, false);
        Node.Add<VersusSim>().StartGame(GetRoomStakes());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Timeout = Rand.Range(TimeoutMin, TimeoutMax - 1);
        BtnCancel.Interactable = false;
    }

    protected override void OnEnable()
    {
        var notices = Rooms.Notices;
        notices.Connected.Listen(this, OnConnected);
        notices.Disconnected.Listen(this, OnDisconnected);
        notices.ConnectFailed.Listen(this, OnConnectFailed);
        notices.NoRoomFound.Listen(this, CreateRoom);
        notices.Created.Listen(this, OnCreated);
        notices.Joined.Listen(this, OnJoined);
        notices.PlayerJoined.Listen(this, OnPlayerJoined);
        notices.PlayerLeft.Listen(this, _ => OnLost("Remote player left the room"));
        notices.Left.Listen(this, () => OnLost("Local client left the room"));
    }

    protected override void OnUpdate()
    {
        Elapsed += Time.Delta;
        SldTimer.Value = 1 - Elapsed / TimeoutMax;
        BtnCancel.Interactable = Elapsed >= CancelDelay && !MatchFound;
        if (Elapsed <= Timeout) return;
        if (MatchFound) Fail("ErrCon");
        else MatchWithAi();
    }

    static void Log(string text) => LogWrap.Log(LogCat.Game, text);

    static void OnDisconnected(DisconnectCause cause) =>
        LogWrap.LogWarning(LogCat.Game, $"Disconnected ({cause}), which may be the end of offline mode");

    void OnConnected()
    {
        Log("Connected to the server");
        JoinRoom();
    }

    void JoinRoom() => Rooms.Search(RoomOps);

    void CreateRoom()
    {
        Log($"Join random room failed with room options: stakes {GetRoomStakes()}");
        Rooms.Create(RoomOps);
    }

    void OnCreated() => Log($"Created room {Rooms.Room?.Name} with stakes={GetRoomStakes()}, " +
        $"region={Rooms.Region}, lobby=, version={Rooms.GameVersion}_1.101");

    void OnJoined()
    {
        Log($"Local machine joined room {Rooms.Room?.Name}, player count is {Rooms.Others.Count + 1}");
        if (Rooms.Others.Count == 1) SetMatchFound();
    }

    void OnPlayerJoined(RoomPlayer player)
    {
        Log($"Remote player joined the room. Count = {Rooms.Others.Count + 1}");
        if (MatchFound) return;
        SetMatchFound();
        if (!Rooms.IsMaster) return;
        Rooms.SetOpen(false);
        Versus.Find().RemoteShowMatched.Send();
    }

    void SetMatchFound() => (MatchFound, BtnCancel.Interactable, Timeout) = (true, false, Elapsed + Patience);

    // While it only waits, a loss costs nothing: the computer still steps in.
    void OnLost(string what)
    {
        Log(what);
        if (MatchFound) Fail("ErrCon");
    }

    void OnConnectFailed(DisconnectCause cause)
    {
        LogWrap.LogError($"Could not connect to the server: {cause}");
        Fail(cause == DisconnectCause.ServerFull ? "VsFull" : "ErrCon");
    }

    void Fail(string bodyKey)
    {
        Enabled = false;
        Deactivate();
        Versus.LeaveRoom();
        ShowError(bodyKey);
    }
}

/// <summary>Starts the match against the computer that takes the place of a fruitless search.</summary>
public sealed class VersusSim : Component
{
    public void StartGame(int stakes) => StartRoutine(Start(stakes));

    IEnumerator<Wait> Start(int stakes)
    {
        yield return Wait.Seconds(1);
        LogWrap.Log(LogCat.Game, "Simulating versus mode against AI");
        Versus.SetOffline(GameMode.Arcade, chalId: 1, stakes);
        Versus.Find().StartGame();
        Node.Destroy();
    }
}
