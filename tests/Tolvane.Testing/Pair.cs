namespace Tolvane.Testing;

/// <summary>
/// Too much alive to be copied: a <see cref="Fresh"/> body that has captured one finds null in its place.
/// </summary>
public interface IStaysBehind;

/// <summary>
/// A device in its own <see cref="Fresh"/> copy of the code, which a test can come back to again and again.
/// </summary>
public sealed class FreshDevice<TDevice> : IStaysBehind, IDisposable where TDevice : TestWorld
{
    readonly Fresh.Copy copy = new();
    object? device;

    public FreshDevice(Func<TDevice> start) => device = copy.Invoke(start);

    public bool IsRunning => device is not null;

    public void Do(Action<TDevice> body) => copy.Invoke(body, device!);

    /// <summary>The answer must be a framework value.</summary>
    public T Get<T>(Func<TDevice, T> body) => (T)copy.Invoke(body, device!)!;

    /// <summary>Quits its game.</summary>
    public void Dispose() => (Interlocked.Exchange(ref device, null) as IDisposable)?.Dispose();
}

/// <summary>Two devices on the test's own thread, stepped in turn at about the pace of real time.</summary>
public sealed class Pair<TDevice>(Func<TDevice> first, Func<TDevice> second) : IStaysBehind, IDisposable
    where TDevice : TestWorld
{
    public FreshDevice<TDevice> First { get; } = new(first);
    public FreshDevice<TDevice> Second { get; } = new(second);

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
    public void WaitUntil(FreshDevice<TDevice> on, Func<TDevice, bool> condition, double realSeconds = 30)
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
