namespace Tolvane.Game;

/// <summary>A needle sweeps to and fro, and where a tap stops it says how far the throw strays.</summary>
public sealed class SwingMeter : Component
{
    public const float SwingAngMax = 35;
    public const float SwingThreshold0 = 0.1f;
    public const float SwingThreshold1 = 0.2f;
    public const float SwingThreshold2 = 0.3f;

    public const string KeyFeedback0 = "Feedback0";
    public const string KeyFeedback1 = "Feedback1";
    public const string KeyFeedback2 = "Feedback2";
    public const string KeyFeedback3 = "Feedback3";

    const float SweetZone = 9 / SwingAngMax;

    /// <summary>Seconds there and back, for a ball whose swing speed is 1.</summary>
    const float SwingPeriod = 3;

    /// <summary>How far below the screen's edge the needle turns, which makes the meter's arc so wide.</summary>
    const float HubDepth = 120;

    /// <summary>From that hub to the top of the dial's picture.</summary>
    const float DialReach = 332;

    // From best to worst, like the sounds.
    static readonly (string Key, Color Color)[] Verdicts =
    [
        (KeyFeedback0, Palette.Gold),
        (KeyFeedback1, Color.Hex(0xb9f25c)),
        (KeyFeedback2, Color.White),
        (KeyFeedback3, Color.Hex(0xff9a7a)),
    ];

    public Node PnlSwing = null!;
    public Button BtnSwing = null!;
    public UiRect RctSwing = null!;
    public Image ImgSwing = null!;
    public LocText LocFeedbackSwing = null!;
    public Node PnlPerfect = null!;
    public TweenCollection TwnFeedbackSwing = null!;
    public SoundSource SrcFeedback = null!;

    Routine? tap;

    public required GameMenu MnuGame { get; init; }
    public Color ColSwingSweet { get; init; } = Palette.Gold;
    public Color ColSwingDefault { get; init; } = Color.White;

    /// <summary>On the developers' platform, holds the needle in the middle.</summary>
    public bool DbgDisableSwing { get; set; }

    public bool IsSwinging { get; private set; }

    /// <summary>The needle's place, from 1 on the left to -1 on the right.</summary>
    public float CurrentSwing => GetSwing(RctSwing.Node.LocalEuler.Z);

    /// <summary>A tap has stopped the needle, and its throw is still to come.</summary>
    public bool IsTapPending => tap is { IsDone: false };

    /// <summary>Meant to cover the screen: the meter stands at its foot, and the verdict over the ball.</summary>
    public static Node Build(GameMenu hud)
    {
        var meter = new SwingMeter { MnuGame = hud };
        return new Node("Swing", meter, AudioBank.UiSource().As(out meter.SrcFeedback),
            meter.Dial().As(out meter.PnlSwing).Anchor(Spot.Bottom).Shown(false),
            meter.Verdict().Anchor(new(0.5f, 0.46f), pin: Spot.Centre));
    }

    /// <summary>
    /// The dial and a verdict with its stars as a turn first shows them, without their workings, to be painted ahead:
    /// the verdict both at rest and turned and all but whole, as its fade begins.
    /// </summary>
    public static IEnumerable<Node> StandIns(GameMenu hud)
    {
        var (shown, popping) = (new SwingMeter { MnuGame = hud }, new SwingMeter { MnuGame = hud });
        var dial = shown.Dial().Anchor(Spot.Bottom);
        var verdict = shown.Verdict().Anchor(new(0.5f, 0.46f), pin: Spot.Centre);
        // All but whole, as a fade leaves it in its first frame: the words have a layer of their own, which comes back
        // opaque.
        var turned = popping.Verdict().Anchor(new(0.5f, 0.46f), pin: Spot.Centre).With(new CanvasGroup { Alpha = 0.9999f });
        turned.LocalEuler = new(0, 0, 4);
        foreach (var meter in (SwingMeter[])[shown, popping])
        {
            meter.PnlPerfect.Active = true;
            meter.LocFeedbackSwing.SetKey(Verdicts[0].Key);
        }
        Node[] looks = [dial, verdict, turned];
        var workings = looks.SelectMany(look => look.Tree(includeInactive: true)).SelectMany(node => node.Components)
            .Where(component => component is Button or SwingButton or ButtonLook or TweenCollection).ToList();
        foreach (var working in workings) working.Destroy();
        return looks;
    }

    /// <param name="angle">As a node reports it, so that -35 degrees may come as 325.</param>
    public static float GetSwing(float angle) => Math.Clamp((angle > 180 ? angle - 360 : angle) / SwingAngMax, -1, 1);

    public static string GetFeedback(float swing) => Verdicts[Grade(swing)].Key;

    public static Sound GetFeedbackAudio(float swing) => Sounds.Feedback[Grade(swing)];

    public void Tap()
    {
        if (!IsTapPending) tap = StartRoutine(Swing());
    }

    public void Hide() => PnlSwing.Active = false;

    protected override void OnEnable() => EventManager.OnGuide.Listen(this, OnGuide);

    static int Grade(float swing) =>
        MathF.Abs(swing) switch { < SwingThreshold0 => 0, < SwingThreshold1 => 1, < SwingThreshold2 => 2, _ => 3 };

    void OnGuide(GuideEventArgs e)
    {
        if (e.Mode != GuideEvt.Directed) return;
        PnlSwing.Active = true;
        PnlSwing.Get<TweenCollection>().RunTweenIns();
        StartRoutine(Swinging());
        StartRoutine(MakeRoom());
    }

    // In a narrow window the meter reaches into the corners, where an open fan would hide its ends.
    IEnumerator<Wait> MakeRoom()
    {
        yield return Wait.Seconds(PnlSwing.Get<TweenCollection>().GetMaxInTime());
        if (PnlSwing.Active) MnuGame.FoldFansOver(PnlSwing.UiRect.ScreenBounds);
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
        (IsSwinging, BtnSwing.Interactable) = (false, false);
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

        while (MnuGame.IsFrozen) yield return Wait.Frame;
        (PnlSwing.Active, BtnSwing.Interactable) = (false, true);
        EventManager.FireGuide(new(GuideEvt.Swung, swing));
    }

    // All of it is the button, and so is some ground around it: the pointer is wherever the drag has left it.
    Node Dial()
    {
        var key = new Box(Palette.Primary, Corners.Pill) { Lip = 6, Shadow = new(Palette.Shadow, 10, 4) };
        var meter = new Node("Meter",
            new Button().As(out BtnSwing),
            new SwingButton { MnuGame = MnuGame },
            new ButtonLook(BtnSwing, key, Palette.Primary) { DisabledColor = Palette.Primary.Darker(0.35f) },
            new TweenCollection { InInit = TweenInit.Scripted, InScale = new(0.6f, 1, 0.2f, Curve.Overshoot) },
            new Node("Dial", new Image(Icons.SwingDial)).Anchor(Spot.Top),
            new Node("Key", key, Ui.Caption("SwingThrow", 28).OneLine())
                .Row(justify: Align.Centre).Pad(new Edges(16, 0, 16, 6)).Size(176, 60)
                .Anchor(Spot.Bottom).Offset(0, 62),
            new Node("Needle", new Node("Tip", new Image(Icons.SwingNeedle).As(out ImgSwing)).Anchor(Spot.Top))
                .Size(40, DialReach + 4).Anchor(Spot.Bottom).Pivot(Spot.Bottom).Offset(0, -HubDepth)
                .Bind(out RctSwing));
        meter.UiRect.PointerReach = 120;
        return meter.Size(424, DialReach - HubDepth).Pivot(Spot.Bottom);
    }

    Node Verdict() => new Node("Verdict",
            new TweenCollection
            {
                InInit = TweenInit.Scripted,
                InScale = new(0.2f, 1, 0.16f, Curve.Overshoot),
                InRot = new(-14, 4, 0.16f, Curve.Overshoot),
                InAlpha = new(0, 1, 0.06f),
                LoopInit = TweenInit.Scripted,
                LoopLimit = 1,
                LoopScale = new(1, 1.1f, 0.3f, Curve.ThereAndBack),
                OutScale = new(1, 1.35f, 0.3f, Curve.EaseIn),
                OutAlpha = new(1, 0, 0.3f, Curve.EaseIn),
            }.As(out TwnFeedbackSwing),
            Ui.Stack(
                Ui.Rays(380),
                Ui.Icon(Icons.Star, 34).Offset(-54, 50),
                Ui.Icon(Icons.Star, 50).Offset(0, 62),
                Ui.Icon(Icons.Star, 34).Offset(54, 50)).As(out PnlPerfect).Shown(false),
            Ui.Heading(null, 58).Outlined().OneLine().Bind(out LocFeedbackSwing).Fill())
        .Size(320, 90);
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
