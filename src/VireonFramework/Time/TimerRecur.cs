namespace Vireon;

/// <summary>Counts whole periods on the device's clock, across runs. The cooldown must be above 0.</summary>
public class TimerRecur(string key, int cooldown) : Timer(key, cooldown)
{
    /// <summary>The device's UTC time when the app started, as the clock stood when this timer was made.</summary>
    public DateTime Startup { get; } = Device.UtcNow - ServerTime.Uptime;

    /// <summary>Follows the uptime, so moving the device's clock during a run gains nothing.</summary>
    public DateTime Now => Startup + ServerTime.Uptime;

    public TimeSpan GetTimespan() => Now - LastActivation;

    /// <summary>
    /// Seconds since the last activation: negative if the clock was set back, one period if there was none.
    /// </summary>
    public int GetElapsed()
    {
        if (LastActivation == DateTime.MinValue) return Cooldown;
        try
        {
            return Convert.ToInt32(GetTimespan().TotalSeconds);
        }
        catch (Exception failure)
        {
            string kind = failure is OverflowException ? "Overflow exception" : "Exception";
            LogWrap.LogWarning(LogCat.Time, $"{kind} from last activation time - capped to cooldown\n{failure}");
            return Cooldown;
        }
    }

    public int GetRemainder() => GetElapsed() % Cooldown;

    public int GetNumActivations() => GetElapsed() / Cooldown;

    /// <summary>Takes the whole periods and keeps the unfinished one.</summary>
    public override void SetLastActivation() => SetLastActivation(useRemainder: true);

    public void SetLastActivation(bool useRemainder)
    {
        int remainder = useRemainder ? GetRemainder() : 0;
        Activate(Now.AddSeconds(-remainder));
        LogWrap.LogFormat(LogCat.Time, "Set last activation time with remainder {0}s", remainder);
    }

    public override int CooldownRemaining() => RemainingAfter(GetElapsed());

    public override bool IsCooldownComplete() => CooldownRemaining() == 0;
}
