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
