namespace Tolvane.Services;

/// <summary>A list of handlers. One that throws is logged, and the others are still told.</summary>
public class RoomNotice<THandler> where THandler : Delegate
{
    THandler? handlers;

    public void Subscribe(THandler handler) => handlers = (THandler)Delegate.Combine(handlers, handler);

    public void Unsubscribe(THandler handler) => handlers = (THandler?)Delegate.Remove(handlers, handler);

    /// <summary>Subscribes until the listener is disabled or destroyed. Call it from the listener's OnEnable.</summary>
    public void Listen(Component listener, THandler handler)
    {
        Subscribe(handler);
        listener.WhenDisabled(() => Unsubscribe(handler));
    }

    internal void Tell(Action<THandler> call)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            if (handler.Target is not Entity { IsDestroyed: true }) Log.Guard(call, handler, handler.Target);
    }
}
