/*
 * Sets the switches in VireonManager.Settings, sends messages through LogWrap and compares what
 * the world's log received. The last test needs no world: it feeds faulty settings to
 * VireonSettings.From and reads the exception.
 */
namespace Vireon.Tests;

public class LogWrapTests
{
    [Fact]
    public void EachSwitchGatesItsOwnCategoryAndNeverAnError() => Fresh.Run<FrameworkWorld>(world =>
    {
        var all = Enum.GetValues<LogCat>();
        Assert.Equal([LogCat.Editor, LogCat.Game], all.Where(LogWrap.CategoryEnabled));

        foreach (var category in all)
        {
            VireonManager.Settings.SetLogging(false);
            // The switch is found by name, so a LogCat value without a matching Dbg property fails
            // here.
            typeof(VireonSettings).GetProperty($"Dbg{category}")!.SetValue(VireonManager.Settings, true);
            Assert.Equal([category], all.Where(LogWrap.CategoryEnabled));
        }

        VireonManager.Settings.SetLogging(true);
        LogWrap.Log((LogCat)11, "no such category");
        LogWrap.LogFormat(LogCat.Web, "{0} on {1:d}", 1.5f, DateTime.MinValue);
        VireonManager.Settings.SetLogging(false);
        LogWrap.LogWarning(LogCat.Game, "silenced");
        LogWrap.LogError("always");

        world.ExpectError("always");
        // ExpectError has taken the error out, so the Web line must stand alone: the undefined
        // category is dropped even with logging on. Number and date are in invariant form.
        Assert.Equal("1.5 on 01/01/0001", Assert.Single(world.Logged).Text);
    });

    [Fact]
    public void ABuilderKeepsOnlyWhatCameWhileItsCategoryWasOn() => Fresh.Run<FrameworkWorld>(world =>
    {
        var message = new LogWrap(LogCat.Tween);
        message.AppendLine("lost");
        Assert.True(message.IsEmpty());

        VireonManager.Settings.DbgTween = true;
        message.AppendFormat("{0:00}", 7);
        message.Output();
        // Output does not empty the builder, so the same text comes twice.
        message.Output();
        Assert.Equal(["07", "07"], world.Texts());
    });

    [Fact]
    public void AMistakeInTheSettingsIsNamed()
    {
        // Each case spoils one setting, so the message can only be about that one. The x is of the
        // right length but no hex digit.
        var sound = new FrameworkSettings { Key = new('a', 64), Iv = new('b', 32) };
        (FrameworkSettings File, string Named)[] cases =
        [
            (sound with { Key = "" }, "framework.key"),
            (sound with { Iv = new('x', 32) }, "framework.iv"),
            (sound with { Languages = ["enGB"] }, "'enGB'"),
            (sound with { Log = ["Gaem"] }, "'Gaem'"),
        ];
        foreach (var (file, named) in cases)
            Assert.Contains(named, Assert.Throws<DeviceException>(() => VireonSettings.From(file)).Message);
    }
}
