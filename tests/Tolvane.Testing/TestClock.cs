namespace Tolvane.Testing;

/// <summary>A wall clock that runs with the world's uptime, and that a test may set as a player could.</summary>
public sealed class TestClock(Clock worldClock) : TimeProvider
{
    /// <summary>A Tuesday noon outside every season and sale.</summary>
    public static readonly DateTime DefaultStart = new(2025, 6, 10, 12, 0, 0, DateTimeKind.Utc);

    long startTicks = DefaultStart.Ticks;

    /// <summary>Any thread may read it. Setting it passes no time in the world.</summary>
    public DateTime UtcNow
    {
        get => new(Volatile.Read(ref startTicks) + UptimeTicks, DateTimeKind.Utc);
        set => Volatile.Write(ref startTicks, value.Ticks - UptimeTicks);
    }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    long UptimeTicks => TimeSpan.FromSeconds(worldClock.Uptime).Ticks;

    /// <summary>A zone so many hours ahead of UTC all year, which needs no time zone data on the machine.</summary>
    public static TimeZoneInfo ZoneAt(double hours) =>
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hours), null, null);

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
