namespace Tolvane.Testing;

/// <summary>Too much alive to be copied: a body that has captured one finds null in its place.</summary>
public interface IStaysBehind;

/// <summary>
/// A device with static state of its own, which a test can come back to again and again. It stands still in between.
/// Disposal quits its game.
/// </summary>
public interface IPuppet<TDevice> : IStaysBehind, IDisposable where TDevice : TestWorld
{
    bool IsRunning { get; }

    void Do(Action<TDevice> body);

    /// <summary>The answer must be a framework value.</summary>
    T Get<T>(Func<TDevice, T> body);
}

/// <summary>A device in its own <see cref="Fresh"/> copy of the code, on the test's own thread.</summary>
public sealed class FreshDevice<TDevice> : IPuppet<TDevice> where TDevice : TestWorld
{
    readonly Fresh.Copy copy = new();
    object? device;

    public FreshDevice(Func<TDevice> start) => device = copy.Invoke(start);

    public bool IsRunning => device is not null;

    public void Do(Action<TDevice> body) => copy.Invoke(body, device!);

    public T Get<T>(Func<TDevice, T> body) => (T)copy.Invoke(body, device!)!;

    public void Dispose() => (Interlocked.Exchange(ref device, null) as IDisposable)?.Dispose();
}
