namespace Tolvane.Services;

/// <summary>Follows another player's clock from the stamps on its streamed state.</summary>
sealed class RemoteClock
{
    // Long enough to bridge a lost state and some jitter.
    const double Delay = 3 * StateStreams.Interval;

    // Beyond this, one of the two has stalled, and easing would take too long.
    const double Jump = 0.5;

    double? lag;

    /// <summary>The moment, on the other's clock, that should be on show here.</summary>
    public double ReplayTime => Time.Uptime - (lag ?? 0) - Delay;

    /// <param name="stamp">The other's clock when it sent a state.</param>
    /// <param name="prompt">
    /// False for one that may have been sent again after a loss, which says little of the delay.
    /// </param>
    public void Observe(double stamp, bool prompt)
    {
        double seen = Time.Uptime - stamp;
        if (lag is not { } known || (prompt && Math.Abs(seen - known) > Jump)) lag = seen;
        else if (prompt) lag = known + (seen - known) * 0.03;
    }
}
