/*
 * Lets a component run one of its methods on other devices, identified by an index instead of a
 * name. Constructing a call appends it to its component's list, and NetView.Share joins those
 * lists into the array whose order gives the index, so each device has to declare the same calls
 * in the same order before sharing. Sending goes through Issue, which checks the call here, writes
 * the message and perhaps runs the method. On arrival Dispatch finds the view and the call, and
 * Receive reads the arguments and repeats the check for the actual sender.
 */
namespace Tolvane.Services;

/// <summary>What all remote calls have in common. On the wire, a call is its place among those of its view.</summary>
public abstract class RemoteCallBase
{
    readonly NetComponent target;
    /// <summary>
    /// Kept for the method's name in a refusal; subclasses hold the typed delegate that they
    /// invoke.
    /// </summary>
    readonly Delegate run;
    readonly SentTo to;
    readonly SentBy by;

    private protected RemoteCallBase(NetComponent target, Delegate run, SentTo to, SentBy by)
    {
        (this.target, this.run, this.to, this.by) = (target, run, to, by);
        target.Calls.Add(this);
    }

    static RoomClient Client => Device.Rooms;

    /// <summary>
    /// Life is tested first, because View searches the node and may even add a NetView to it.
    /// </summary>
    private protected bool IsShared => target.IsAlive() && target.View.IsShared;

    /// <summary>
    /// AllViaServer is missing here because the sender is in its audience too and runs the call
    /// when its own message comes back. Offline nothing would come back, so it runs directly.
    /// </summary>
    private protected bool RunsAtOnce => Client.IsOffline || to == SentTo.All || (to == SentTo.Master && Client.IsMaster);

    internal static void Dispatch(int sender, ref WireReader message)
    {
        var (id, index) = (message.ReadInt(), message.ReadByte());

        // The object may have gone from this device while the call was on its way.
        if (Client.Objects.Find(id) is not { } view) return;

        // The index comes from the wire and may lie past the array, which yields null and a
        // refusal. A component that has died while its view lives on is no one's mistake, so that
        // call is dropped silently.
        if (view.Calls.ElementAtOrDefault(index) is not { } call || (call.to == SentTo.Master && !Client.IsMaster))
            Client.Refuse(sender, $"an unknown call on {view.Node.Name}");
        else if (call.target.IsAlive())
            call.Receive(sender, ref message);
    }

    private protected abstract void Receive(int sender, ref WireReader arguments);

    /// <summary>
    /// The caller has already evaluated accept by now, so an accept function cannot count on the
    /// sender being entitled.
    /// </summary>
    private protected bool Admits(int sender, bool accepted) =>
        (by.Admits(Client.Room!, sender, target.View.Data, target.View.Owner) && accepted)
        || Client.Refuse(sender, $"the call {run.Method.Name} on {target.Node.Name}");

    /// <summary>The message as far as its arguments; null if no other device needs it.</summary>
    private protected WireWriter? Begin()
    {
        // The result is the client's one shared writer, which the next Begin clears, so a message
        // has to be completed and sent before another is started. The last case is SentTo.Master:
        // the master itself sends nothing, as RunsAtOnce covers it.
        var message = to switch
        {
            SentTo.All => Client.Begin(PeerMessage.Call, Audience.Others),
            SentTo.AllViaServer => Client.Begin(PeerMessage.Call, Audience.Everyone),
            _ => Client.IsMaster ? null : Client.Begin(PeerMessage.Call, Audience.One, Client.Room!.MasterActor),
        };
        // A call declared after the view was shared has index -1. The checked cast throws for it,
        // as for an index above 255, where a plain cast would turn -1 into 255 and address another
        // call.
        return message?.Write(target.View.Id).Write(checked((byte)Array.IndexOf(target.View.Calls, this)));
    }
}

/// <summary>A remote call, with arguments of any of the types int, float, bool and Vector3.</summary>
public abstract class RemoteCallBase<TArguments> : RemoteCallBase
{
    private protected RemoteCallBase(NetComponent target, Delegate run, SentTo to, SentBy by)
        : base(target, run, to, by) { }

    private protected void Issue(TArguments arguments)
    {
        var client = Device.Rooms;
        // IsShared comes first, since the check needs a room and a living target. A call that
        // fails here is neither sent nor run.
        if (!IsShared || !Admits(client.LocalActor, Accepts(arguments))) return;

        // Sent before it runs, so that it reaches the others ahead of whatever it sends in turn.
        if (Begin() is { } message) client.Send(Write(message, arguments));
        if (RunsAtOnce) Run(arguments);
    }

    private protected sealed override void Receive(int sender, ref WireReader message)
    {
        // Everything is read before anything runs, so a malformed message throws without having
        // had half an effect.
        var arguments = Read(ref message);
        message.ExpectEnd();
        if (Admits(sender, Accepts(arguments))) Run(arguments);
    }

    private protected abstract WireWriter Write(WireWriter message, TArguments arguments);

    private protected abstract TArguments Read(ref WireReader message);

    private protected abstract bool Accepts(TArguments arguments);

    private protected abstract void Run(TArguments arguments);
}

/// <summary>
/// Uses the empty ValueTuple as its arguments, so its message ends right after the index.
/// </summary>
public sealed class RemoteCall : RemoteCallBase<ValueTuple>
{
    readonly Action run;
    readonly Func<bool>? accept;

    internal RemoteCall(NetComponent target, Action run, SentTo to, SentBy by, Func<bool>? accept)
        : base(target, run, to, by) =>
        (this.run, this.accept) = (run, accept);

    public void Send() => Issue(default);

    private protected override WireWriter Write(WireWriter message, ValueTuple none) => message;

    private protected override ValueTuple Read(ref WireReader message) => default;

    private protected override bool Accepts(ValueTuple none) => accept?.Invoke() ?? true;

    private protected override void Run(ValueTuple none) => run();
}

public sealed class RemoteCall<T> : RemoteCallBase<T> where T : struct
{
    /// <summary>
    /// Field initialisers run before the base constructor, so an unsupported type such as long
    /// throws before the call has taken a place in the component's list.
    /// </summary>
    readonly CallArgument<T> argument = CallArgument<T>.Codec;
    readonly Action<T> run;
    readonly Func<T, bool>? accept;

    internal RemoteCall(NetComponent target, Action<T> run, SentTo to, SentBy by, Func<T, bool>? accept)
        : base(target, run, to, by) =>
        (this.run, this.accept) = (run, accept);

    public void Send(T value) => Issue(value);

    private protected override WireWriter Write(WireWriter message, T value) => argument.Write(message, value);

    private protected override T Read(ref WireReader message) => argument.Read(ref message);

    private protected override bool Accepts(T value) => accept?.Invoke(value) ?? true;

    private protected override void Run(T value) => run(value);
}

public sealed class RemoteCall<T1, T2, T3> : RemoteCallBase<(T1, T2, T3)>
    where T1 : struct where T2 : struct where T3 : struct
{
    readonly CallArgument<T1> first = CallArgument<T1>.Codec;
    readonly CallArgument<T2> second = CallArgument<T2>.Codec;
    readonly CallArgument<T3> third = CallArgument<T3>.Codec;
    readonly Action<T1, T2, T3> run;
    readonly Func<T1, T2, T3, bool>? accept;

    internal RemoteCall(NetComponent target, Action<T1, T2, T3> run, SentTo to, SentBy by, Func<T1, T2, T3, bool>? accept)
        : base(target, run, to, by) => (this.run, this.accept) = (run, accept);

    public void Send(T1 a, T2 b, T3 c) => Issue((a, b, c));

    /// <summary>
    /// The innermost write happens first, so the values travel in the order first, second, third.
    /// </summary>
    private protected override WireWriter Write(WireWriter message, (T1, T2, T3) values) =>
        third.Write(second.Write(first.Write(message, values.Item1), values.Item2), values.Item3);

    /// <summary>
    /// Tuple elements are evaluated from left to right, which matches the order of writing.
    /// </summary>
    private protected override (T1, T2, T3) Read(ref WireReader message) =>
        (first.Read(ref message), second.Read(ref message), third.Read(ref message));

    private protected override bool Accepts((T1, T2, T3) values) =>
        accept?.Invoke(values.Item1, values.Item2, values.Item3) ?? true;

    private protected override void Run((T1, T2, T3) values) => run(values.Item1, values.Item2, values.Item3);
}
