namespace Tolvane.Server;

/// <summary>How much one user may send: a steady rate, and a few seconds' worth at once after a stall.</summary>
sealed class Allowance(int rate, long since)
{
    const int BurstSeconds = 4;

    // A reliable message must be kept until its receiver has it, and a slow line takes only so many.
    const int ReliableCost = 10;

    const int TypicalBytes = 100;

    double credit = (double)rate * BurstSeconds;

    public bool Spend(Delivery delivery, long milliseconds)
    {
        credit = Math.Min(credit + (milliseconds - since) / 1000.0 * rate, (double)rate * BurstSeconds);
        since = milliseconds;
        credit -= delivery == Delivery.Reliable ? ReliableCost : 1;
        return credit >= 0;
    }

    /// <summary>Whether this much raw traffic in this time could have been messages within the allowance.</summary>
    public bool Covers(long datagrams, long bytes, double seconds) =>
        Math.Max(datagrams, bytes / TypicalBytes) <= rate * (seconds + BurstSeconds);
}
