namespace Vireon;

/// <summary>Slides the panel. Both ends count from where it stands at <see cref="Tween.Init"/>; z is ignored.</summary>
public sealed class TweenPos : Tween
{
    public TweenPos() { }

    public TweenPos(Vector2 from, Vector2 to, float length, TweenCurve? curve = null) : base(length, curve) =>
        (FromRelPos, ToRelPos) = (new(from, 0), new(to, 0));

    public Vector3 FromRelPos { get; init; }
    public Vector3 ToRelPos { get; init; }
    public Vector3 EditorPos { get; private set; }
    public Vector3 FromPos => EditorPos + FromRelPos;
    public Vector3 ToPos => EditorPos + ToRelPos;

    protected override TweenStyle Kind => TweenStyle.Pos;

    protected override void ReadPanel() => EditorPos = new(Panel.Offset, 0);

    protected override void Apply(float time) => Panel.Offset = GetVector3(FromPos, ToPos, time).AsVector2();

    protected override (string, string, string) Describe() =>
        (TraceText.Of(FromPos), TraceText.Of(ToPos), TraceText.Of(Panel.Offset));
}

/// <summary>
/// Turns the panel. Both ends are Euler angles that count from how it stands at <see cref="Tween.Init"/>, and each
/// angle moves by itself, so 0 to 360 is a full turn.
/// </summary>
public sealed class TweenRot : Tween
{
    public TweenRot() { }

    /// <summary>In the plane of the screen, in degrees anticlockwise.</summary>
    public TweenRot(float from, float to, float length, TweenCurve? curve = null)
        : this(new Vector3(0, 0, from), new Vector3(0, 0, to), length, curve) { }

    public TweenRot(Vector3 from, Vector3 to, float length, TweenCurve? curve = null) : base(length, curve) =>
        (FromRelRot, ToRelRot) = (from, to);

    public Vector3 FromRelRot { get; init; }
    public Vector3 ToRelRot { get; init; }
    public Vector3 EditorRot { get; private set; }
    public Vector3 FromRot => EditorRot + FromRelRot;
    public Vector3 ToRot => EditorRot + ToRelRot;

    protected override TweenStyle Kind => TweenStyle.Rot;

    protected override void ReadPanel() => EditorRot = Panel.Node.LocalEuler;

    protected override void Apply(float time) => Panel.Node.LocalEuler = GetVector3(FromRot, ToRot, time);

    /// <summary>The start sound is that of the turning, so it ends with it.</summary>
    protected override void Finish()
    {
        base.Finish();
        AudioWrap.Stop(AudStart);
    }

    protected override (string, string, string) Describe() =>
        (TraceText.Of(FromRot), TraceText.Of(ToRot), TraceText.Of(Panel.Node.LocalEuler));
}

/// <summary>Grows or shrinks the panel between two absolute scales.</summary>
public sealed class TweenScale : Tween
{
    public TweenScale() { }

    public TweenScale(float from, float to, float length, TweenCurve? curve = null)
        : this(new Vector3(from), new Vector3(to), length, curve) { }

    public TweenScale(Vector3 from, Vector3 to, float length, TweenCurve? curve = null) : base(length, curve) =>
        (FromScale, ToScale) = (from, to);

    public Vector3 FromScale { get; set; } = Vector3.One;
    public Vector3 ToScale { get; set; } = Vector3.One;

    protected override TweenStyle Kind => TweenStyle.Scale;

    protected override void Apply(float time) => Panel.Node.LocalScale = GetVector3(FromScale, ToScale, time);

    protected override (string, string, string) Describe() =>
        (TraceText.Of(FromScale), TraceText.Of(ToScale), TraceText.Of(Panel.Node.LocalScale));
}

/// <summary>Fades the panel's canvas group between two absolute values.</summary>
public sealed class TweenAlpha : Tween
{
    public TweenAlpha() { }

    public TweenAlpha(float from, float to, float length, TweenCurve? curve = null) : base(length, curve) =>
        (FromAlpha, ToAlpha) = (from, to);

    public float FromAlpha { get; set; } = 1;
    public float ToAlpha { get; set; } = 1;

    protected override TweenStyle Kind => TweenStyle.Alpha;

    CanvasGroup Group => field ??= Panel.Node.Get<CanvasGroup>();

    protected override void Apply(float time) => Group.Alpha = GetFloat(FromAlpha, ToAlpha, time);

    protected override (string, string, string) Describe() =>
        (TraceText.Of(FromAlpha), TraceText.Of(ToAlpha), TraceText.Of(Group.Alpha));
}

/// <summary>
/// Colours every graphic of the panel. One pass walks through all the colours and back to the first, without a curve,
/// but a run that reaches its end leaves the last colour.
/// </summary>
public sealed class TweenColor : Tween
{
    int currId;
    Color current;

    public TweenColor() { }

    public TweenColor(Color[] colors, float length) : base(length, null) =>
        Colors = Array.ConvertAll(colors, color => (Color32)color);

    public Color32[] Colors { get; init; } = [];

    /// <summary>The graphics that were active on the panel and below it at <see cref="Tween.Init"/>.</summary>
    public Graphic[] Gfx { get; private set; } = [];

    public bool Valid { get; private set; }

    protected override TweenStyle Kind => TweenStyle.Color;
    protected override bool CanRun => Enabled && Valid;

    public int NextId(int id) => id + 1 == Colors.Length ? 0 : id + 1;

    protected override void ReadPanel()
    {
        Gfx = [.. Panel.Node.FindAllBelow<Graphic>()];
        Valid = Gfx.Length > 0 && Colors.Length >= 2 && Length > 0;
        if (!Valid)
            LogWrap.LogError(
                "Invalid settings on TweenColor - requires a Graphic component, at least 2 colors, and a tween length > 0");
    }

    protected override void Apply(float time)
    {
        (currId, float blend) = TweenCurve.StepOfCycle(time, Length, Colors.Length);
        var (from, to) = (Colors[currId], Colors[NextId(currId)]);
        Show(new(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A)));

        byte Mix(byte a, byte b) => (byte)Maths.Lerp(a, b, blend);
    }

    protected override void Finish() => Show(Colors[^1]);

    protected override (string, string, string) Describe() => ($"{currId}", $"{NextId(currId)}", TraceText.Of(current));

    protected override string DescribeStart() => TraceText.Of(Gfx[0].Color);

    void Show(Color32 color)
    {
        current = color;
        foreach (var graphic in Gfx)
            if (!graphic.IsDestroyed) graphic.Color = current;
    }
}
