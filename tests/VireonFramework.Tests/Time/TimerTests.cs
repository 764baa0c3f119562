/*
 * Checks the cooldown timers, which keep their last activation in Device.Prefs under a key, and
 * the label that shows game time. Timer needs a valid ServerTime before it will start a cooldown
 * and stores the date encrypted. TimerRecur counts how many whole periods have gone by. Building a
 * second timer with the same key stands for a later run of the game, since it reads the stored
 * date.
 */
namespace Vireon.Tests;

public class TimerTests
{
    const string Key = "timer";

    [Fact]
    public void ATimerWaitsForTrustedTimeAndThenCountsItsCooldown() => Fresh.Run<FrameworkWorld>(world =>
    {
        var timer = new Timer(Key, 14400);
        // Without a valid server time this stores nothing, and the full cooldown is still
        // reported.
        timer.SetLastActivation();
        Assert.Equal((14400, false), (timer.CooldownRemaining(), Device.Prefs.HasKey(Key)));

        ServerTime.SetServerTime(new DateTime(2025, 3, 1, 17, 0, 0, DateTimeKind.Utc));
        // With valid time and no stored activation, the cooldown counts as complete.
        Assert.True(timer.IsCooldownComplete());
        timer.SetLastActivation();
        Assert.Equal("2025-03-01T17:00:00+00:00", Crypto.DecryptString(Device.Prefs.GetString(Key)));

        world.Pass(TimeSpan.FromSeconds(14399.5));
        // The half second left is rounded up to 1, so the timer does not show 0 before it is
        // complete.
        Assert.Equal((1, 1), (timer.CooldownRemaining(), new Timer(Key, 14400).CooldownRemaining()));
        world.Pass(TimeSpan.FromSeconds(0.5));
        Assert.True(timer.IsCooldownComplete());
    });

    [Fact]
    public void AStoredDateKeepsItsOffsetAndNonsenseThrows() => Fresh.Run<FrameworkWorld>(_ =>
    {
        Device.Prefs.SetString(Key, Crypto.EncryptString("2025-03-01T02:00:00+09:00"));
        // 02:00 at +09:00 is 17:00 UTC on the day before.
        Assert.Equal(new DateTime(2025, 2, 28, 17, 0, 0), new Timer(Key, 1).LastActivation);
        Device.Prefs.SetString(Key, Crypto.EncryptString("soon"));
        Assert.Throws<FormatException>(() => new Timer(Key, 1));
    });

    [Fact]
    public void ARecurringTimerCountsWholePeriodsAndCanKeepTheRest() => Fresh.Run<FrameworkWorld>(world =>
    {
        var timer = new TimerRecur(Key, 900);
        Assert.Equal((1, true), (timer.GetNumActivations(), timer.IsCooldownComplete()));
        timer.SetLastActivation();

        world.Pass(TimeSpan.FromSeconds(2000));
        world.Clock.UtcNow += TimeSpan.FromDays(1);
        // The day added to the device's clock is ignored within a run. 2000 s hold two periods of
        // 900 and leave 200.
        Assert.Equal((2, 200), (timer.GetNumActivations(), timer.GetRemainder()));
        timer.SetLastActivation();
        // The rest counts towards the next period, 900 - 200 = 700; without it the full 900 begins
        // again.
        Assert.Equal(700, timer.CooldownRemaining());
        timer.SetLastActivation(useRemainder: false);
        Assert.Equal(900, timer.CooldownRemaining());
    });

    [Fact]
    public void ARecurringTimerSurvivesAClockThatWasMovedBetweenRuns() => Fresh.Run<FrameworkWorld>(world =>
    {
        VireonManager.Settings.DbgTime = true;
        new TimerRecur(Key, 900).SetLastActivation();

        world.Clock.UtcNow -= TimeSpan.FromSeconds(300);
        var setBack = new TimerRecur(Key, 900);
        // A clock set back by 300 s gives a negative elapsed time, which lengthens the wait to 900
        // + 300.
        Assert.Equal((-300, 1200), (setBack.GetElapsed(), setBack.CooldownRemaining()));

        // A hundred years are about 3.16 billion seconds, beyond the 2,147,483,647 of a 32-bit
        // integer. The elapsed time then falls back to one period, with a single warning.
        world.Clock.UtcNow = world.Clock.UtcNow.AddYears(100);
        Assert.Equal(900, new TimerRecur(Key, 900).GetElapsed());
        Assert.StartsWith("Overflow exception", Assert.Single(world.Texts(LogLevel.Warning)));
    });

    [Fact]
    public void TheSimpleTimerShowsGameTime() => Fresh.Run<FrameworkWorld>(world =>
    {
        new Node("Timer", new Label().As(out var label), new SimpleTimer()).Spawn();
        Time.Scale = 0.5f;
        world.Run(3);
        // The expected text is formatted too, so that the decimal separator follows the current
        // culture.
        Assert.Equal($"{1.5:F2}s", label.Text);
    });
}
