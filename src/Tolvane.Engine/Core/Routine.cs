namespace Tolvane.Engine;

/// <summary>What a routine yields: when to go on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, IEnumerator<Wait>? inner = null) =>
        (Kind, Duration, Inner) = (kind, duration, inner);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal IEnumerator<Wait>? Inner { get; }

    public static Wait Frame => default;

    /// <summary>Game time, which stands still at a time scale of 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Runs other steps to their end as part of this routine. Costs no frame if they never wait.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Inner, inner: steps);

    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition()) yield return Frame;
    }
}

enum WaitKind { Frame, GameTime, RealTime, Inner }

/// <summary>A task that waits across frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame times are floats, so a whole number of them can fall a hair short of the wait they add up to.
    const double Slack = 1e-5;

    readonly Component owner;
    readonly int epoch;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    bool stopped;
    WaitKind waitingOn;
    long waitingSinceFrame;
    double wakeTime;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, epoch, this.steps) = (owner, owner.RoutineEpoch, steps);

    public bool IsDone => stopped || epoch != owner.RoutineEpoch;

    public void Stop() => stopped = true;

    internal bool IsDue(Clock clock) => clock.Frame > waitingSinceFrame && waitingOn switch
    {
        WaitKind.GameTime => clock.Now + Slack >= wakeTime,
        WaitKind.RealTime => clock.Uptime + Slack >= wakeTime,
        _ => true,
    };

    internal void Advance(Clock clock)
    {
        try
        {
            while (!IsDone && !ReachWait(clock)) { }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of steps that were cut short.</summary>
    internal void Unwind()
    {
        try
        {
            steps.Dispose();
            while (callers is { Count: > 0 }) callers.Pop().Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }
    }

    bool ReachWait(Clock clock)
    {
        if (!steps.MoveNext())
        {
            if (callers is { Count: > 0 }) steps = callers.Pop();
            else Stop();
            return false;
        }

        var wait = steps.Current;
        if (wait.Inner is { } inner)
        {
            (callers ??= []).Push(steps);
            steps = inner;
            return false;
        }

        waitingOn = wait.Kind;
        waitingSinceFrame = clock.Frame;
        wakeTime = (wait.Kind == WaitKind.RealTime ? clock.Uptime : clock.Now) + wait.Duration;
        return true;
    }
}

sealed class RoutineRunner(Clock clock)
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.Advance(clock);
        routines.Add(routine);
    }

    public void Resume()
    {
        int due = routines.Count, kept = 0;
        for (int i = 0; i < due; i++)
        {
            var routine = routines[i];
            if (!routine.IsDone && routine.IsDue(clock)) routine.Advance(clock);
            if (routine.IsDone) routine.Unwind();
            else routines[kept++] = routine;
        }
        routines.RemoveRange(kept, due - kept);
    }
}
