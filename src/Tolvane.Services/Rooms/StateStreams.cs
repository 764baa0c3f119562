namespace Tolvane.Services;

/// <summary>
/// Sends the state of this device's objects and hands on that of the others'. A changing state goes unreliably, since
/// the next one mends a loss; one that has stopped changing goes once more, reliably, and then costs nothing.
/// </summary>
sealed class StateStreams(RoomClient client)
{
    public const double Interval = 0.04;

    readonly WireWriter state = new();
    double due;

    public void SendDue()
    {
        // This runs as a frame begins, so what it sees is how the last frame ended.
        double now = Time.Uptime - Time.RealDelta;
        if (client.Room is not { PlayerCount: > 1 } || now < due - 1e-4) return;
        due = Math.Max(due + Interval, now + Interval / 2);

        for (int i = 0; i < client.Objects.Views.Count; i++)
            if (client.Objects.Views[i] is { IsOwned: true } view) Send(view, now);
    }

    /// <summary>For a newcomer: even what is at rest is sent again.</summary>
    public void Restart()
    {
        foreach (var view in client.Objects.Views)
        {
            view.SentState.Clear();
            if (view.IsOfScene) view.StateTime = double.MinValue;
        }
    }

    public void Receive(RoomPlayer sender, ref WireReader message, Delivery delivery)
    {
        var (id, time) = (message.ReadInt(), (uint)message.ReadInt() / 1000.0);

        // It may overtake its object's creation, or trail its removal.
        if (client.Objects.Find(id) is not { } view) return;
        if (view.Owner != sender.Actor)
        {
            client.Refuse(sender.Actor, $"the state of {view.Node.Name}");
            return;
        }

        sender.Clock.Observe(time, prompt: delivery == Delivery.Unreliable);
        if (time <= view.StateTime) return;
        view.StateTime = time;
        foreach (var part in view.Parts) part.ReadState(ref message);
        message.ExpectEnd();
    }

    void Send(NetView view, double now)
    {
        state.Clear();
        foreach (var part in view.Parts) part.WriteState(state);
        bool changed = !state.Written.SequenceEqual(view.SentState.Written);
        if (!changed && view.IsSettled) return;

        view.IsSettled = !changed;
        view.SentState.Clear().Write(state.Written);
        if (client.Begin(PeerMessage.State, Audience.Others) is { } message)
            client.Send(message.Write(view.Id).Write((int)(uint)(now * 1000)).Write(state.Written),
                changed ? Delivery.Unreliable : Delivery.Reliable);
    }
}
