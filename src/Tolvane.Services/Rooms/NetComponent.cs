namespace Tolvane.Services;

/// <summary>
/// Behaviour of an object that exists on every device. It belongs on the template's root, and declares its remote
/// calls in its constructor; nothing else on it can be reached from another device.
/// </summary>
public abstract class NetComponent : Component
{
    public NetView View => field ??= Node.Find<NetView>() ?? Node.Add<NetView>();

    internal List<RemoteCallBase> Calls { get; } = [];

    protected static bool IsMaster => Device.Rooms.IsMaster;

    /// <summary>On the owner's device, many times a second while online. Only changes are sent.</summary>
    protected internal virtual void WriteState(WireWriter state) { }

    /// <summary>
    /// On the other devices: reads exactly what <see cref="WriteState"/> wrote. The last state always arrives.
    /// </summary>
    protected internal virtual void ReadState(ref WireReader state) { }

    /// <param name="run">What the call does where it arrives. A virtual method reaches its override.</param>
    /// <param name="to">Where it runs.</param>
    /// <param name="by">Who may send it.</param>
    /// <param name="accept">A closer look, taken on every device before it runs.</param>
    protected RemoteCall Remote(Action run, SentTo to, SentBy by, Func<bool>? accept = null) =>
        new(this, run, to, by, accept);

    /// <inheritdoc cref="Remote(Action, SentTo, SentBy, Func{bool})"/>
    protected RemoteCall<T> Remote<T>(Action<T> run, SentTo to, SentBy by, Func<T, bool>? accept = null)
        where T : struct => new(this, run, to, by, accept);

    /// <inheritdoc cref="Remote(Action, SentTo, SentBy, Func{bool})"/>
    protected RemoteCall<T1, T2, T3> Remote<T1, T2, T3>(
        Action<T1, T2, T3> run, SentTo to, SentBy by, Func<T1, T2, T3, bool>? accept = null)
        where T1 : struct where T2 : struct where T3 : struct => new(this, run, to, by, accept);
}
