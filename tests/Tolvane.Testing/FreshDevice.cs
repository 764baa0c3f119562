namespace Tolvane.Testing;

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
