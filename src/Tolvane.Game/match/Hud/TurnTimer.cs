/*
 * Counts a turn down and draws it as a ring and a number. Restart fills the clock and sets it
 * going; OnUpdate then lets Tick take time off unless the game is frozen, and redraws from
 * TimeLeft either way. Tick raises the warning, sounds the seconds and, at zero on the local
 * player's turn, fires the same event as a tapped swing.
 */
using System.Globalization;

namespace Tolvane.Game;

/// <summary>The clock of an arcade turn. When it runs out on the local player, the ball is thrown as it lies.</summary>
public sealed class TurnTimer : Component
{
    const float WarningFill = 0.75f;
    /// <summary>
    /// Half the meter's reach to the left, beyond its last threshold of 0.3, so it falls in the
    /// worst grade.
    /// </summary>
    const float TimeUpSwing = 0.5f;

    /// <summary>Of the clock, as a turn's first moments show it.</summary>
    const float RehearsedSpent = 0.01f;

    public Image ImgTime = null!;
    public Image ImgFill = null!;
    public Label TxtTimer = null!;
    public TweenCollection TwnTimer = null!;
    public SoundSource AudTick = null!;

    public required GameMenu MnuGame { get; init; }
    public float TimeLeft { get; private set; } = GameMenu.TurnLength;
    public bool IsTicking { get; set; }
    public bool IsWarning { get; private set; }

    float Spent => 1 - TimeLeft / GameMenu.TurnLength;

    public static Node Build(GameMenu hud)
    {
        var timer = new TurnTimer { MnuGame = hud };
        timer.ImgFill = new Image(Icons.Ring, Palette.Well) { FillDirection = FillDirection.Clockwise };
        return new Node("Timer", timer,
            AudioBank.UiSource().As(out timer.AudTick),
            new Box(Palette.Cream, Corners.Pill) { Border = 3, BorderColor = Palette.Ink, BlocksPointer = false },
            new TweenCollection
            {
                InInit = TweenInit.Scripted,
                InScale = new(0.7f, 1, 0.3f, Curve.Overshoot),
                LoopInit = TweenInit.Scripted,
                LoopScale = new(1, 1.16f, 0.5f, Curve.ThereAndBack),
            }.As(out timer.TwnTimer),
            Ui.Icon(Icons.Ring, 66).Bind(out timer.ImgTime),
            new Node("Spent", timer.ImgFill).Size(67),
            Ui.Value("", 27).Bind(out timer.TxtTimer))
            .Size(78);
    }

    /// <summary>The clock's looks without its workings, as a turn's first moments show it.</summary>
    public static Node StandIn(GameMenu hud)
    {
        var looks = Build(hud);
        var timer = looks.Get<TurnTimer>();
        timer.ImgFill.FillAmount = RehearsedSpent;
        timer.TxtTimer.Text = ((int)GameMenu.TurnLength).ToString(CultureInfo.InvariantCulture);
        timer.ImgTime.Color = Palette.Mine;
        timer.TwnTimer.Destroy();
        // Left alive, its OnUpdate would paint over the values just set.
        timer.Destroy();
        looks.Name = "TimerStandIn";
        return looks;
    }

    public void Restart()
    {
        // A warning from the last turn may still be pulsing, on the same scale that the entrance
        // animates.
        TwnTimer.StopTweenLoops();
        TwnTimer.RunTweenIns();
        (TimeLeft, IsTicking, IsWarning) = (GameMenu.TurnLength, true, false);
    }

    protected override void OnUpdate()
    {
        if (IsTicking && !MnuGame.IsFrozen) Tick();

        ImgFill.FillAmount = Spent;
        // Rounded up, so 4.2 reads 5, and 0 appears only when the time is gone.
        TxtTimer.Text = ((int)MathF.Ceiling(TimeLeft)).ToString(CultureInfo.InvariantCulture);
        ImgTime.Color = IsWarning ? Palette.Danger : MnuGame.IsMyTurn ? Palette.Mine : Palette.Theirs;
        TxtTimer.Color = IsWarning ? Palette.Danger : Palette.Ink;
    }

    void Tick()
    {
        float second = MathF.Ceiling(TimeLeft);
        TimeLeft = MathF.Max(TimeLeft - Time.Delta, 0);

        // Tested first: a long frame that leaps from before the warning to 0 only warns, and the
        // time-up branch gets its chance in the next frame.
        if (!IsWarning && Spent > WarningFill)
        {
            IsWarning = true;
            TwnTimer.RunTweenLoops();
        }
        else if (TimeLeft == 0 && MnuGame.GetLeaderFx()?.IsTurn(Versus.LocalId) == true)
        {
            // Otherwise the next frame would find 0 again and send a second throw.
            IsTicking = false;
            MnuGame.Meter.Hide();
            EventManager.FireGuide(new(GuideEvt.Swung, TimeUpSwing));
        }
        else if (IsWarning && MnuGame.IsMyTurn && MathF.Ceiling(TimeLeft) < second)
        {
            // Going from 4.02 to 3.99 takes the rounded second from 5 to 4, which sounds one tick.
            AudioWrap.Play(AudCat.Sfx, AudTick, Sounds.Tick);
        }
    }
}
