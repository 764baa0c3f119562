namespace Tolvane.Engine;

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
