using System.Globalization;
using Tolvane.Services;

namespace Tolvane.Testing;

/// <summary>
/// A <see cref="TestWorld"/> on an English-speaking Android device with a data folder and a clock of its own, which
/// reaches nothing but loopback. <see cref="Device"/> is static, so use it inside <see cref="Fresh"/>.
/// </summary>
public class TestDevice : TestWorld
{
    readonly TempFolder? ownFolder;
    readonly IDisposable session;

    public TestDevice() : this(dataFolder: null) { }

    /// <param name="dataFolder">One that outlives this run, for a test that starts the game a second time.</param>
    /// <param name="seed">For the world's random numbers.</param>
    public TestDevice(string? dataFolder, int seed = 1) : base(seed)
    {
        Device.Clock = Clock = new TestClock(World.Time);
        Device.Network = Network;
        Device.Seeds = new Random(seed);
        TimeServer = new SntpResponder(Clock);
        Device.Settings = Device.Settings with { Time = Device.Settings.Time with { Ntp = TimeServer.Address } };
        Device.Language = CultureInfo.GetCultureInfo("en-US");
        session = Device.Open(World, dataFolder ?? (ownFolder = new TempFolder()).Path);
    }

    public TestClock Clock { get; }
    public LoopbackNetwork Network { get; } = new();

    /// <summary>
    /// Where the settings send the game for trusted time. Await its answer before letting much time pass.
    /// </summary>
    public SntpResponder TimeServer { get; }

    /// <summary>Lets real time go by in one long frame, as when the game is left in the background.</summary>
    public void Pass(TimeSpan time) => World.Step(time.TotalSeconds);

    public override void Dispose()
    {
        session.Dispose();
        TimeServer.Dispose();
        ownFolder?.Dispose();
        base.Dispose();
    }
}
