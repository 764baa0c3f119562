using System.Globalization;

namespace Tolvane.Game;

/// <summary>The HUD of a match. This file has its life, the course of a turn and the readouts.</summary>
public sealed partial class GameMenu : BackMenu
{
    /// <summary>Seconds that a thrower has in an arcade match.</summary>
    public const float TurnLength = 20;

    float shownDist = float.NaN;

    /// <summary>A power-up is in effect.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>The newest ball has been thrown.</summary>
    public bool Thrown { get; private set; }

    public bool IsMyTurn { get; private set; }
    public LeaderFx? LeadFx { get; private set; }
    public CollectManager? CollectMgr { get; private set; }

    public static GameMenu? Find() => FindByTag(Tags.GameMenu)?.Find<GameMenu>();

    public void ClkPause()
    {
        AudioWrap.Play(AudCat.Sfx, AudPause, AudPause.Clip);
        EventManager.FirePause();
    }

    public void ClkGuideSwing()
    {
        Countdown.IsTicking = false;
        Meter.Tap();
    }

    /// <summary>Acts once a match, and only to mute.</summary>
    public void ClkVoice(bool on)
    {
        TglVoice.Interactable = false;
        Settings.SetMuteVoice(on);
        if (!on) return;
        Device.Voice.Leave();
        if (Versus.VsVoice.IsAlive()) Versus.VsVoice.Despawn();
    }

    /// <summary>The guide calls this in every frame, so the text is only made when it would change.</summary>
    public void SetThrowDistText(float dist)
    {
        dist = MathF.Round(dist, 1);
        if (dist != shownDist) TxtThrowDist.Text = (shownDist = dist).ToString("F1", CultureInfo.InvariantCulture);
        if (IsMyTurn && !Thrown && MainCanvas.IsGameplay) PnlThrowDist.Active = true;
    }

    public void RefreshCollectCounts()
    {
        if (!Challenge.IsPlayingCollect()) return;
        if (GetCollectMgr() is not { } collect)
        {
            LogWrap.LogError("Could not find Collect Manager from game menu - might not have spawned yet");
            return;
        }
        PnlCollection.Active = true;
        OverrideCollectCounts(collect.BallsLeft(), collect.PickupsLeft());
    }

    public void OverrideCollectCounts(int balls, int pickups)
    {
        ShowCount(TxtBallsLeft, balls);
        ShowCount(TxtPickupsLeft, pickups);
    }

    public CollectManager? GetCollectMgr() => CollectMgr ??= BallTracker.Find() as CollectManager;

    public LeaderFx? GetLeaderFx() => LeadFx.IsAlive() ? LeadFx : LeadFx = BallTracker.Find() as LeaderFx;

    protected override void OnCreate()
    {
        EvtBack = ClkPause;
        base.OnCreate();
        RefreshPowerupCount();

        bool arcade = Settings.Mode == GameMode.Arcade;
        (PnlTimer.Active, TglVoice.Node.Active) = (arcade, arcade);
        TglVoice.SetQuietly(Settings.MuteVoice);
        TglVoice.Interactable = !Settings.MuteVoice;
        Node.World!.Preparation.Paint(MatchOpening.TurnLooks, TurnLooks);
    }

    /// <summary>
    /// What the interface first paints when a turn begins: the distance, a sliver of the clock, the turn's banner,
    /// whole and half faded as it slides in, the swing's dial and verdict, and in a level to collect what is left.
    /// Painted for the first time, they would cost the frame after the first ball, which already draws the most, some
    /// 10 ms.
    /// </summary>
    IEnumerable<Node> TurnLooks()
    {
        if (!Node.IsAlive()) return [];
        var distance = Counter("Distance", Icons.Flag).Bind(out Label shown).Width(128).Anchor(Spot.Bottom).Margin(Edge);
        shown.Text = "0.0";
        var sliding = TurnMenu.SpawnStandIn(Node.Parent!);
        sliding.Add(new CanvasGroup { Alpha = 0.5f });
        List<Node> looks = [distance.Spawn(Node), TurnMenu.SpawnStandIn(Node.Parent!), sliding,
            .. SwingMeter.StandIns(this).Select(look => look.Spawn(Node))];
        if (PnlTimer.Active) looks.Add(TurnTimer.StandIn(this).Anchor(Spot.TopRight).Margin(Edge).Spawn(Node));
        // A level to collect counts what is left from its first turn.
        if (Challenge.IsPlayingCollect())
        {
            var counts = Collection(out Label pickups, out Label balls);
            (pickups.Text, balls.Text) = ("3", "5");
            looks.Add(counts.Spawn(Node));
        }
        return looks;
    }

    protected override void OnEnable()
    {
        EventManager.OnPickup.Listen(this, _ => RefreshCollectCounts());
        EventManager.OnTurnLocal.Listen(this, OnTurnLocal);
        EventManager.OnUnpause.Listen(this, OnUnpause);
        EventManager.OnVsResult.Listen(this, TransitionToGameOver);
        EventManager.OnRevive.Listen(this, OnRevive);
        EventManager.OnGameOver.Listen(this, () => PnlCollection.Active = false);
        EventManager.OnRestart.Listen(this, Deactivate);
        Device.Rooms.Events.Listen(this, OnNetEvent);

        App.BackgroundChanged += OnBackground;
        WhenDisabled(() => App.BackgroundChanged -= OnBackground);
    }

    static void OnBackground(bool away)
    {
        if (away && MainCanvas.IsGameplay && !MainCanvas.IsPaused) EventManager.FirePause();
    }

    static void ShowCount(Label counter, int count)
    {
        if (counter.Text == $"{count}") return;
        counter.Text = $"{count}";
        if (counter.IsRunning) counter.Node.Get<TweenCollection>().RunTweenLoops();
    }

    void OnNetEvent(byte code, int[] content, int sender)
    {
        switch (code)
        {
            case NetEvt.NextTurn: OnNextTurn(); break;
            case NetEvt.Powerup: OnPowerup(content[0], (Consume)content[1]); break;
            case NetEvt.PowerupEnd: OnPowerupEnd(); break;
            case NetEvt.Throw: OnThrow(); break;
        }
    }

    void OnNextTurn()
    {
        (Thrown, MyPowerupUsed) = (false, false);
        FanPowerup.SetInteractables(!IsFrozen);
        RefreshCollectCounts();
        (TxtThrowDist.Text, shownDist) = ("", float.NaN);
        if (PnlTimer.IsRunning) Countdown.Restart();
    }

    void OnTurnLocal(TurnLocalEventArgs e)
    {
        IsMyTurn = Versus.IsMine(e.PlayerId);

        // And again with the ball: a guest hears of it a round trip of the master's after the turn's event, and a bad
        // line makes that seconds.
        if (PnlTimer.IsRunning) Countdown.Restart();

        // The new ball may come before or after its turn's event, and a revived one has none.
        RefreshCollectCounts();
    }

    void OnThrow()
    {
        (PnlThrowDist.Active, Countdown.IsTicking, Thrown) = (false, false, true);
        Meter.Hide();
    }

    void OnUnpause(UnpauseEventArgs e)
    {
        if (e.IsGameplay) PushBackMenu();
    }

    void TransitionToGameOver(VsResultEventArgs e)
    {
        foreach (var panel in new[] { PnlPause, PnlFunctions, PnlTimer, PnlThrowDist }) panel.Active = false;
        Meter.Hide();
        MainCanvas.ClearBackMenu();
    }

    void OnRevive()
    {
        PnlPause.Active = true;
        PushBackMenu();
    }
}
