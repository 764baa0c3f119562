namespace Tolvane.Game;

/// <summary>
/// Hands over an award: coins or vireons spray out, hang and are collected, and then the amount is credited. Each
/// shower is a canvas of its own, so that no menu which opens later covers it.
/// </summary>
public sealed class CurrencyShower : Component
{
    public const float SprayLength = 0.8f;
    public const float SprayStagger = 0.05f;
    public const float CollectDelay = 0.2f;
    public const float CollectStagger = 0.05f;

    public static readonly Template<CurrencyShower> CoinTemplate = new(() => Build(Currency.Coin, Palette.Gold));
    public static readonly Template<CurrencyShower> VireonTemplate = new(() => Build(Currency.Vireon, Color.White));

    public required Currency Type { get; init; }
    public required Template<CurrencyIcon> PfbCurrency { get; init; }
    public required Template<Label> PfbCurrencyAmt { get; init; }

    /// <summary>How much one icon stands for.</summary>
    public int IconRep { get; private set; } = 10;

    public float AnimSpeed { get; init; } = 6;
    public bool RandomRotate { get; init; } = true;

    /// <summary>Tints the icons and the amount when a multiplier has raised it.</summary>
    public Color ColMult { get; init; } = Color.Hex(0xffa0e6);

    public IReadOnlyList<Sound> ClpSpawn { get; init; } = Sounds.Pops;
    public IReadOnlyList<Sound> ClpCollect { get; init; } = Sounds.Clinks;
    public SoundSource? AudSrc { get; private set; }
    public bool IsAddingCurrency { get; private set; } = true;

    public static float GetMaxOutTime(IReadOnlyList<CurrencyIcon> icons) =>
        icons is [var first, ..] ? MathF.Max(first.TwnFx.GetMaxOutTime(), first.TwnIcon.GetMaxOutTime()) : 0;

    public int GetMult()
    {
        if (Type == Currency.Coin) return Coins.Mult;
        if (Type == Currency.Vireon) return Vireons.Mult;
        LogWrap.LogError($"Unhandled currency type could not find a multiplier: {Type}");
        return 1;
    }

    public bool IsMult() => GetMult() > 1;

    /// <summary>From this call on the amount is the player's, even if the shower never ends.</summary>
    /// <param name="overrideIconRep">Replaces <see cref="IconRep"/> if it is 1 or more.</param>
    public void Play(int currencyAmt, int overrideIconRep, bool useMult)
    {
        if (overrideIconRep >= 1) IconRep = overrideIconRep;
        if (useMult) currencyAmt *= GetMult();
        if (Enum.IsDefined(Type)) Awards.Promise(Type, currencyAmt);

        Color? tint = useMult && IsMult() ? ColMult : null;
        List<CurrencyIcon> icons = [.. Enumerable.Range(0, currencyAmt / IconRep).Select(_ => SpawnIcon(tint))];
        var label = PfbCurrencyAmt.Spawn(Node);
        (label.Text, label.Color) = ($"+{currencyAmt}", tint ?? label.Color);
        StartRoutine(Animate(icons, currencyAmt));
    }

    /// <summary>Credits so much of what <see cref="Play"/> promised, at once.</summary>
    public void AddCurrency(int currencyAmt)
    {
        if (Enum.IsDefined(Type)) Awards.Settle(Type, currencyAmt);
        else LogWrap.LogError($"Unhandled currency type could not be added to player inventory: {Type}");
    }

    /// <summary>A routine that credits the amount in instalments, the first of which takes the odd rest.</summary>
    public IEnumerator<Wait> AddCurrency(int currencyAmt, int iconCount)
    {
        var (share, rest) = Math.DivRem(currencyAmt, Math.Max(iconCount, 1));
        AddCurrency(share + rest);
        for (int paid = 1; paid < iconCount; paid++)
        {
            yield return Wait.Seconds(CollectStagger);
            AddCurrency(share);
        }
        IsAddingCurrency = false;
    }

    protected override void OnCreate() => AudSrc = Node.Add(AudioBank.UiSource());

    /// <summary>
    /// The looks of both showers, painted ahead once in a run as the main menu idles: a shower is no menu, and comes
    /// with a reward, at once; and a flying icon's glow grows as it is taken, for which the painter makes it larger.
    /// </summary>
    public static void PrepareLooks(PreparationStage stage) =>
        World.Current.Preparation.PaintAhead(stage, typeof(CurrencyShower), () => new Node("CurrencyShowers",
            [new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One },
                .. StandIns(Currency.Coin, Palette.Gold), .. StandIns(Currency.Vireon, Color.White)]));

    static IEnumerable<Node> StandIns(Currency type, Color textColor)
    {
        yield return Burst(type);
        var amount = Amount(textColor).Build();
        amount.Get<Label>().Text = "+120";
        yield return amount;
        foreach (float grown in (float[])[1, 1.6f, 2.2f])
        {
            var icon = Flying(type).Build();
            icon.Get<CurrencyIcon>().ImgFx.Node.LocalScale = new(grown);
            yield return icon;
        }
    }

    static Node Build(Currency type, Color textColor) => new("CurrencyShower",
        new Canvas { SortOrder = 10 },
        new CanvasGroup { BlocksPointer = false },
        new TweenCollection { OutAlpha = new(1, 0, 0.3f), DeactivateOnOut = true },
        new CurrencyShower { Type = type, PfbCurrency = Flying(type), PfbCurrencyAmt = Amount(textColor) },
        Burst(type));

    static Template<CurrencyIcon> Flying(Currency type) => CurrencyIcon.TemplateFor(Inventory.GetIcon(type));

    static Template<Label> Amount(Color textColor) =>
        new(() => Ui.Value("", 64, textColor).Outlined().Named("Amount").With(Motion.Pop(from: 0.3f)));

    static Node Burst(Currency type) =>
        Ui.Stack(Ui.Rays(300), Ui.Icon(Inventory.GetIcon(type), 88)).With(Motion.Pop(from: 0.3f)).Offset(0, 76);

    CurrencyIcon SpawnIcon(Color? tint)
    {
        var icon = PfbCurrency.Spawn(Node);
        icon.Node.LocalScale = Vector3.Zero;
        if (RandomRotate) icon.Node.LocalEuler = new(0, 0, Rand.Range(0f, 360f));
        if (tint is { } color) icon.ImgFx.Color = icon.ImgIcon.Color = color;
        return icon;
    }

    IEnumerator<Wait> Animate(List<CurrencyIcon> icons, int currencyAmt)
    {
        yield return Wait.Seconds(1 / 30f);
        var canvasSize = Node.Get<Canvas>().ReferenceSize;
        float reach = MathF.Min(canvasSize.X, canvasSize.Y) / 2.5f;
        foreach (var icon in icons)
        {
            icon.Node.LocalScale = Vector3.One;
            PlayOneOf(ClpSpawn);
            var endPos = new Vector2(Rand.Range(-reach, reach), Rand.Range(-reach, reach / 2));
            StartRoutine(SprayCoin(icon.Rct, endPos, SprayLength));
            yield return Wait.Seconds(SprayStagger);
        }
        yield return Wait.Seconds(SprayLength + CollectDelay);

        var kind = Inventory.StackOf(Type)?.Def.Id;
        var counter = World.Current.FindAll<StackCounter>().FindLast(shown => shown.Kind == kind);
        foreach (var icon in icons)
        {
            icon.Collect(counter);
            PlayOneOf(ClpCollect);
            if (icon != icons[^1]) yield return Wait.Seconds(CollectStagger);
        }
        yield return Wait.Seconds(GetMaxOutTime(icons));

        yield return Wait.For(AddCurrency(currencyAmt, iconCount: 1));
        Node.Get<TweenCollection>().RunTweenOuts();
    }

    IEnumerator<Wait> SprayCoin(UiRect icon, Vector2 endPos, float time)
    {
        yield return Wait.Frame;
        for (float elapsed = Time.Delta; elapsed < time; elapsed += Time.Delta)
        {
            icon.Offset = Vector2.Lerp(icon.Offset, endPos, Maths.Clamp01(Time.Delta * AnimSpeed));
            yield return Wait.Frame;
        }
    }

    void PlayOneOf(IReadOnlyList<Sound> clips) => AudioWrap.PlayOneShot(AudCat.Sfx, AudSrc, Rand.Pick(clips), 1);
}
