namespace Vireon.Tests;

/// <summary>A test device with the framework installed: <c>Fresh.Run&lt;FrameworkWorld&gt;(world => ...)</c>.</summary>
public class FrameworkWorld : TestDevice
{
    public FrameworkWorld() => FrameworkSetup.Install(World);

    /// <summary>The texts logged so far at one level.</summary>
    public List<string> Texts(LogLevel level = LogLevel.Info) =>
        [.. Logged.Where(entry => entry.Level == level).Select(entry => entry.Text)];
}
