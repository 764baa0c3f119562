namespace Tolvane.Testing;

/// <summary>Two devices, stepped in turn at about the pace of real time.</summary>
public sealed class Pair<TDevice>(IPuppet<TDevice> first, IPuppet<TDevice> second) : IStaysBehind, IDisposable
    where TDevice : TestWorld
{
    /// <summary>Both in this process.</summary>
    public Pair(Func<TDevice> first, Func<TDevice> second)
        : this(new FreshDevice<TDevice>(first), new FreshDevice<TDevice>(second)) { }

    public IPuppet<TDevice> First => first;
    public IPuppet<TDevice> Second => second;

    /// <summary>
    /// The real time left to the network after each frame. Less than a frame's length speeds the game up.
    /// </summary>
    public TimeSpan Pause { get; set; } = TimeSpan.FromMilliseconds(20);

    public void Both(Action<TDevice> body)
    {
        if (First.IsRunning) First.Do(body);
        if (Second.IsRunning) Second.Do(body);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++, Thread.Sleep(Pause)) Both(device => device.Step());
    }

    /// <summary>Steps both until something holds on each that is still running.</summary>
    public void WaitUntil(Func<TDevice, bool> condition, double realSeconds = 30)
    {
        if (First.IsRunning) WaitUntil(First, condition, realSeconds);
        if (Second.IsRunning) WaitUntil(Second, condition, realSeconds);
    }

    /// <summary>Steps both until something holds on one of them.</summary>
    public void WaitUntil(IPuppet<TDevice> on, Func<TDevice, bool> condition, double realSeconds = 30)
    {
        for (long end = Environment.TickCount64 + (long)(realSeconds * 1000); !on.Get(condition); Step())
            if (Environment.TickCount64 > end)
                Assert.Fail($"Still waiting after {realSeconds} s.\n{on.Get(device => string.Join('\n', device.Logged))}");
    }

    public void Dispose()
    {
        using (First) Second.Dispose();
    }
}
