namespace Tolvane.Game;

/// <summary>One event of <see cref="EventManager"/>.</summary>
public sealed class HubEvent<THandler> where THandler : Delegate
{
    public int HandlerCount => Handlers?.GetInvocationList().Length ?? 0;

    /// <summary>Delegates never change, so a firing that is under way keeps the handlers it began with.</summary>
    internal THandler? Handlers { get; private set; }

    public void Subscribe(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    public void Unsubscribe(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    /// <summary>Subscribes until the listener is disabled or destroyed. Call it from the listener's OnEnable.</summary>
    public void Listen(Component listener, THandler handler)
    {
        Subscribe(handler);
        listener.WhenDisabled(() => Unsubscribe(handler));
    }
}
