/*
 * Runs the tutorial from the match's events, and takes itself away in OnStart if the match is no
 * tutorial. OnStart opens the throwing hint and starts the finger, which AnimateIcon animates
 * while OnLateUpdate keeps it over the ball. The first aim swaps that hint for the swing hint, a
 * throw closes it, and the third turn brings the power-up hint. The end of the match clears the
 * screen, and the game-over event marks the tutorial complete. The stored flag outlives the run,
 * while IsComplete is this run's copy, and the two may differ for a while.
 */
namespace Tolvane.Game;

/// <summary>Leads through the first level with hints and a finger. In any other match it removes itself.</summary>
public sealed class TutorialBowl : Component
{
    public const string KeyTitle = "TuteTitle";
    public const string KeyBowlThrow = "TuteBowlThrow";
    public const string KeyBowlSwing = "TuteBowlSwing";
    public const string KeyPow = "TutePow";
    public const string KeyPermMic = "PermMic";

    /// <summary>The player's second ball.</summary>
    const int PowerupTurn = 3;

    /// <summary>About the pull that rolls a ball up to the tutorial's jack.</summary>
    static readonly Vector2 Pull = new(0, -62);

    /// <summary>Where in its picture the finger touches.</summary>
    static readonly Vector2 Fingertip = new(0.44f, 0.8f);

    public Image ImgFinger = null!;
    public TweenCollection Twn = null!;

    /// <summary>
    /// Null until AnimateIcon finds a ball, and again after HideFinger; OnLateUpdate leaves the
    /// finger alone meanwhile.
    /// </summary>
    Ball? pointedAt;

    /// <summary>The tutorial has been played to its end once.</summary>
    public static bool IsComplete { get; private set; }

    public required GameMenu MnuGame { get; init; }
    public Fanout FanPowerups => MnuGame.FanPowerup;
    public bool TuteDirected { get; private set; }
    public bool TuteFirstSwing { get; private set; }

    /// <summary>
    /// Has to run before IsComplete is read, which is false until then.
    /// </summary>
    public static void Init() => IsComplete = Stored.GetFlag(Keys.TuteBowl);

    public static void SetComplete() => Stored.SetFlag(Keys.TuteBowl, IsComplete = true);

    public static Node Build(GameMenu hud)
    {
        var tutorial = new TutorialBowl { MnuGame = hud };
        // One round of the finger: it glides in, makes a single pull and fades. AnimateIcon
        // repeats the rounds, so the loop is limited to 1.
        var motion = new TweenCollection
        {
            InInit = TweenInit.Scripted,
            InPos = new(new(46, -56), Vector2.Zero, 0.5f, Curve.EaseOut),
            InAlpha = new(0, 1, 0.25f),
            LoopInit = TweenInit.Scripted,
            LoopLimit = 1,
            LoopPos = new(Vector2.Zero, Pull, 1.1f, Curve.Smooth((0, 0), (0.25f, 0), (0.95f, 1), (1, 1))),
            OutAlpha = new(1, 0, 0.3f) { Delay = 0.65f },
        };
        // The motion sits on the inner finger node and OnLateUpdate moves the outer one, so the
        // pull plays relative to the ball wherever that is on the screen.
        return new Node("Tutorial", tutorial,
            Ui.Icon(Icons.Finger, 96).Named("Finger").With(motion.As(out tutorial.Twn)).Bind(out tutorial.ImgFinger)
                .Anchor(Spot.Centre, pin: Fingertip));
    }

    /// <summary>
    /// Null without a tracker as well as without a ball, and AnimateIcon takes both as a reason to
    /// keep waiting.
    /// </summary>
    public static Ball? GetCurrentBall() => BallTracker.Find()?.GetCurrentBall();

    public void Deactivate() => Node.Destroy();

    /// <summary>
    /// There is no ball to point at yet; OnLateUpdate turns it on once there is.
    /// </summary>
    protected override void OnCreate() => ImgFinger.Enabled = false;

    protected override void OnEnable()
    {
        // The same test as in OnStart, so that in other matches it answers no events.
        if (!Challenge.IsTutorial) return;
        EventManager.OnGuide.Listen(this, OnGuide);
        EventManager.OnTurnLocal.Listen(this, OnTurnLocal);
        EventManager.OnVsResult.Listen(this, OnVsResult);
        EventManager.OnGameOver.Listen(this, OnGameOver);
        EventManager.OnModalMsgClosed.Listen(this, OnModalMsgClosed);
        Device.Rooms.Events.Listen(this, OnNetEvent);
    }

    protected override void OnStart()
    {
        if (!Challenge.IsTutorial)
        {
            Deactivate();
            return;
        }
        Open(ModelessMsgId.TuteBowlThrow, KeyBowlThrow);
        StartRoutine(AnimateIcon());
        Device.Analytics.TutorialStart();
    }

    // In every frame, because the camera is still moving in when the first ball comes.
    protected override void OnLateUpdate()
    {
        if (!pointedAt.IsAlive() || ArManager.View is not { } camera) return;
        Node.UiRect.MoveToScreen(camera.WorldToScreen(pointedAt.Node.Position).AsVector2());

        // It makes way for the player's own finger.
        ImgFinger.Enabled = !XInput.IsHeld;
    }

    static void Open(ModelessMsgId id, string key) =>
        EventManager.FireModelessMsg(new(Localised: true, key, id, Open: true));

    /// <summary>
    /// Needs no text, since the id alone tells which hint to close.
    /// </summary>
    static void Close(ModelessMsgId id) => EventManager.FireModelessMsg(new(Localised: true, null, id, Open: false));

    static void OnNetEvent(byte code, int[] content, int sender)
    {
        // The sender is not looked at, so a power-up from either side closes the hint.
        if (code == NetEvt.Powerup) Close(ModelessMsgId.TutePow);
    }

    IEnumerator<Wait> AnimateIcon()
    {
        while ((pointedAt = GetCurrentBall()) is null) yield return Wait.Seconds(0.25f);
        // Has no end of its own: HideFinger stops it.
        while (true)
        {
            ImgFinger.Sprite = Icons.Finger;
            Twn.RunTweenIns();
            yield return Wait.Seconds(Twn.GetMaxInTime());

            ImgFinger.Sprite = Icons.FingerTap;
            Twn.RunTweenLoops();
            yield return Wait.Seconds(Twn.GetMaxLoopTime());
            Twn.RunTweenOuts();
            // The fade waits 0.65 seconds, so at 0.5 the picture changes back and the finger is
            // seen to lift before it goes.
            yield return Wait.Seconds(0.5f);

            ImgFinger.Sprite = Icons.Finger;
            yield return Wait.Seconds(Twn.GetMaxOutTime());
        }
    }

    // At once rather than at the end of its round, since the meter opens right under it.
    void HideFinger()
    {
        // Stopping the routine is not enough: with pointedAt still set, OnLateUpdate would show
        // the finger again in the next frame.
        StopRoutines();
        (pointedAt, ImgFinger.Enabled) = (null, false);
    }

    void OnGuide(GuideEventArgs e)
    {
        // TuteDirected lets only the first aim through, so later balls neither reopen the hint nor
        // report the step again.
        if (e.Mode == GuideEvt.Directed && !TuteDirected)
        {
            TuteDirected = true;
            HideFinger();
            Close(ModelessMsgId.TuteBowlThrow);
            Open(ModelessMsgId.TuteBowlSwing, KeyBowlSwing);
            Device.Analytics.FirstInteraction();
            Device.Analytics.TutorialStep(0);
        }
        else if (e.Mode == GuideEvt.Swung)
        {
            if (!TuteFirstSwing) Device.Analytics.TutorialStep(1);
            TuteFirstSwing = true;
            Close(ModelessMsgId.TuteBowlSwing);
            // The player may throw without having used the power-up, which would leave its hint
            // open.
            Close(ModelessMsgId.TutePow);
        }
    }

    void OnTurnLocal(TurnLocalEventArgs e)
    {
        // Steps 0 and 1 come from OnGuide, so turn 2 carries the count on as step 2.
        if (e.TurnId > 1) Device.Analytics.TutorialStep(e.TurnId);
        if (e.TurnId != PowerupTurn) return;
        // A gift for those who have none and have not finished before, so that the hint has
        // something to point to.
        if (!IsComplete && Inventory.Growths.Owned < 1)
        {
            Inventory.Growths.Add(1);
            MnuGame.RefreshPowerupCount();
        }
        // Toggle would close a fan that is already open.
        if (!FanPowerups.IsVisible) FanPowerups.Toggle();
        Open(ModelessMsgId.TutePow, KeyPow);
    }

    /// <summary>
    /// Writes the stored flag but leaves IsComplete as it was. With SetComplete here, a following
    /// OnGameOver would return early and never show the microphone message.
    /// </summary>
    void OnVsResult(VsResultEventArgs e)
    {
        HideFinger();
        Close(ModelessMsgId.All);

        // For the next run only: who leaves on the result screen has finished, and must not be sent through it again.
        Stored.SetFlag(Keys.TuteBowl, true);
        Settings.Save();
    }

    static void OnGameOver()
    {
        // Reported for a replay too; what follows is for the first completion only.
        Device.Analytics.TutorialComplete();
        if (IsComplete) return;
        // Comes before the permission test, so the tutorial counts as complete even where no
        // permission is needed.
        SetComplete();
        if (!Permit.IsRequired()) return;
        var picture = new ModalMsgSprite(Icons.VoiceChat, 0, 150, 300, 300, shrinkTop: 150, above: false);
        EventManager.FireModalMsg(new(Localised: true, KeyTitle, KeyPermMic, ModalMsgId.PermMic, picture));
    }

    static void OnModalMsgClosed(ModalMsgClosedEventArgs e)
    {
        // The system's request waits until the player has closed the message that explains it, and
        // is skipped if recording is already allowed.
        if (e.Id == ModalMsgId.PermMic && Permit.IsRequired() && !Permit.RecordAudio)
            Permit.Request(PermitCode.RECORD_AUDIO);
    }
}
