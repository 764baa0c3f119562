namespace Tolvane.Game;

// The swing meter: a needle sweeps to and fro, and where a tap stops it says how far the throw strays.
public sealed partial class GameMenu
{
    public const float SwingAngMax = 35;
    public const float SwingThreshold0 = 0.1f;
    public const float SwingThreshold1 = 0.2f;
    public const float SwingThreshold2 = 0.3f;

    const float SweetZone = 9 / SwingAngMax;

    /// <summary>Seconds there and back, for a ball whose swing speed is 1.</summary>
    const float SwingPeriod = 3;

    // From best to worst, like the sounds.
    static readonly (string Key, Color Color)[] Verdicts =
    [
        ("Feedback0", Palette.Gold),
        ("Feedback1", Color.Hex(0xb9f25c)),
        ("Feedback2", Color.White),
        ("Feedback3", Color.Hex(0xff9a7a)),
    ];

    Routine? tap;

    public Color ColSwingSweet { get; init; } = Palette.Gold;
    public Color ColSwingDefault { get; init; } = Color.White;

    /// <summary>On the developers' platform, holds the needle in the middle.</summary>
    public bool DbgDisableSwing { get; set; }

    public bool IsSwinging { get; private set; }

    /// <summary>The needle's place, from 1 on the left to -1 on the right.</summary>
    public float CurrentSwing => GetSwing(RctSwing.Node.LocalEuler.Z);

    /// <summary>A tap has stopped the needle, and its throw is still to come.</summary>
    bool IsTapPending => tap is { IsDone: false };

    /// <param name="angle">As a node reports it, so that -35 degrees may come as 325.</param>
    public static float GetSwing(float angle) => Math.Clamp((angle > 180 ? angle - 360 : angle) / SwingAngMax, -1, 1);

    public static string GetFeedback(float swing) => Verdicts[Grade(swing)].Key;

    public static Sound GetFeedbackAudio(float swing) => Sounds.Feedback[Grade(swing)];

    public void ClkGuideSwing()
    {
        if (!IsTapPending) tap = StartRoutine(Swing());
    }

    static int Grade(float swing) =>
        MathF.Abs(swing) switch { < SwingThreshold0 => 0, < SwingThreshold1 => 1, < SwingThreshold2 => 2, _ => 3 };

    void OnGuide(GuideEventArgs e)
    {
        if (e.Mode != GuideEvt.Directed) return;
        PnlSwing.Active = true;
        PnlSwing.Get<TweenCollection>().RunTweenIns();
        StartRoutine(Swinging());
    }

    IEnumerator<Wait> Swinging()
    {
        if (Guide.Find() is not { } guide)
        {
            LogWrap.LogError("Game menu could not find Guide object");
            yield break;
        }
        if (DbgDisableSwing && Device.Platform == Platform.Editor)
        {
            RctSwing.Node.LocalEuler = Vector3.Zero;
            yield break;
        }

        IsSwinging = true;
        float speed = MathF.Max(Inventory.Balls.GetActiveDefinition().SwingSpeed, 0);
        for (float time = 0; IsSwinging && RctSwing.IsRunning && guide.IsAlive(); time += Time.Delta)
        {
            float swing = MathF.Cos(MathF.Tau * time * speed / SwingPeriod);
            RctSwing.Node.LocalEuler = new(0, 0, swing * SwingAngMax);
            ImgSwing.Color = Color.Lerp(ColSwingSweet, ColSwingDefault, MathF.Abs(swing) / SweetZone);
            guide.SetSwing(swing);
            yield return Wait.Frame;
        }
        IsSwinging = false;
    }

    IEnumerator<Wait> Swing()
    {
        (IsSwinging, BtnSwing.Interactable, IsTicking) = (false, false, false);
        float swing = CurrentSwing;

        AudioWrap.Play(AudCat.Sfx, SrcFeedback, GetFeedbackAudio(swing));
        LocFeedbackSwing.SetKey(GetFeedback(swing));
        LocFeedbackSwing.TxtLoc.Color = Verdicts[Grade(swing)].Color;
        PnlPerfect.Active = Grade(swing) == 0;
        TwnFeedbackSwing.RunTweenIns();
        yield return Wait.Seconds(TwnFeedbackSwing.GetMaxInTime());
        TwnFeedbackSwing.RunTweenLoops();
        yield return Wait.Seconds(TwnFeedbackSwing.GetMaxLoopTime());
        TwnFeedbackSwing.RunTweenOuts();

        while (IsFrozen) yield return Wait.Frame;
        (PnlSwing.Active, BtnSwing.Interactable) = (false, true);
        EventManager.FireGuide(new(GuideEvt.Swung, swing));
    }
}

/// <summary>Stops the needle at the press itself: waiting for the release would spoil the timing.</summary>
public sealed class SwingButton : UiComponent, IPressReceiver
{
    public required GameMenu MnuGame { get; init; }

    public Button Btn => field ??= Node.Get<Button>();

    public void OnPress(PointerEvent pointer)
    {
        if (Btn.IsInteractable) MnuGame.ClkGuideSwing();
    }
}
