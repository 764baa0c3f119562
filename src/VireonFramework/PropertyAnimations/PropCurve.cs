namespace Vireon;

/// <summary>Moves a property of its node along a curve, pass after pass, in game time.</summary>
public class PropCurve : Component
{
    /// <summary>The shape of one pass. One that does not end where it began jumps back at every pass.</summary>
    public TweenCurve? Curve { get; set; }

    /// <summary>Seconds in one pass.</summary>
    public float LoopTime { get; set; } = 3;

    /// <summary>Plays endlessly once the component starts.</summary>
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Stands still for now, and goes on from the same point afterwards.</summary>
    public bool IsHeld { get; set; }

    public Routine? CrtRun { get; private set; }

    /// <summary>Starts again from the beginning.</summary>
    /// <param name="loops">0 or less is endless.</param>
    public void Play(int loops)
    {
        Stop();
        if (Curve.IsAlive()) CrtRun = StartRoutine(Run(loops));
        else LogWrap.LogError("No curve found on " + Node.Name);
    }

    /// <summary>Leaves the node where it is.</summary>
    public void Stop() => CrtRun?.Stop();

    public void ResetAnim() => UpdateAnim(0);

    public bool ContinueLooping(float elapsed, int loops) => loops <= 0 || elapsed < LoopTime * loops;

    public Vector3 GetVector3Curve(Vector3 from, Vector3 to, float time) => Curve.IsAlive() && LoopTime != 0
        ? Vector3.Lerp(from, to, Curve.Curve.Evaluate(GetNormalisedTime(time, LoopTime)))
        : from;

    public static float GetNormalisedTime(float time, float length) => TweenCurve.NormalisedTime(time, length);

    protected override void OnStart()
    {
        if (PlayOnStart) Play(0);
    }

    protected virtual void UpdateAnim(float elapsed) { }

    IEnumerator<Wait> Run(int loops)
    {
        for (double elapsed = 0; ContinueLooping((float)elapsed, loops); elapsed += IsHeld ? 0 : Time.Delta)
        {
            UpdateAnim((float)elapsed);
            yield return Wait.Frame;
        }
    }
}

/// <summary>Moves the node by an offset from where it stood at <see cref="Init"/>.</summary>
public sealed class PropTranslate : PropCurve
{
    public Vector3 Offset { get; set; }
    public Vector3 FromPos { get; private set; }
    public Vector3 ToPos { get; private set; }

    public void Set(TweenCurve? curve, float loopTime, bool playOnStart, Vector3 offset)
    {
        (Curve, LoopTime, PlayOnStart, Offset) = (curve, loopTime, playOnStart, offset);
        Init();
    }

    public void Init() => (FromPos, ToPos) = (Node.LocalPosition, Node.LocalPosition + Offset);

    protected override void OnCreate() => Init();

    protected override void UpdateAnim(float elapsed) => Node.LocalPosition = GetVector3Curve(FromPos, ToPos, elapsed);
}

/// <summary>Turns the node by Euler angles from how it stood at <see cref="Init"/>.</summary>
public sealed class PropRotateCurve : PropCurve
{
    public Vector3 Offset { get; set; }
    public Vector3 FromRot { get; private set; }
    public Vector3 ToRot { get; private set; }

    public void Set(TweenCurve? curve, float loopTime, bool playOnStart, Vector3 offset)
    {
        (Curve, LoopTime, PlayOnStart, Offset) = (curve, loopTime, playOnStart, offset);
        Init();
    }

    public void Init() => (FromRot, ToRot) = (Node.LocalEuler, Node.LocalEuler + Offset);

    protected override void OnCreate() => Init();

    protected override void UpdateAnim(float elapsed) => Node.LocalEuler = GetVector3Curve(FromRot, ToRot, elapsed);
}

/// <summary>Takes the node from the scale it had at <see cref="Init"/> to an absolute one.</summary>
public sealed class PropScale : PropCurve
{
    public Vector3 Target { get; set; } = Vector3.One;
    public Vector3 FromScale { get; private set; }
    public Vector3 ToScale { get; private set; }

    public void Set(TweenCurve? curve, float loopTime, bool playOnStart, Vector3 target)
    {
        (Curve, LoopTime, PlayOnStart, Target) = (curve, loopTime, playOnStart, target);
        Init();
    }

    public void Init() => (FromScale, ToScale) = (Node.LocalScale, Target);

    protected override void OnCreate() => Init();

    protected override void UpdateAnim(float elapsed) => Node.LocalScale = GetVector3Curve(FromScale, ToScale, elapsed);
}
