namespace Tolvane.Game;

/// <summary>One event of <see cref="EventManager"/>.</summary>
public sealed class HubEvent<THandler> where THandler : Delegate
{
    THandler? handlers;

    public int HandlerCount => Handlers?.GetInvocationList().Length ?? 0;

    /// <summary>Delegates never change, so a firing that is under way keeps the handlers it began with.</summary>
    internal THandler? Handlers => Volatile.Read(ref handlers);

    public void Subscribe(THandler handler) => Change(Delegate.Combine, handler);

    public void Unsubscribe(THandler handler) => Change(Delegate.Remove, handler);

    /// <summary>Subscribes until the listener is disabled or destroyed. Call it from the listener's OnEnable.</summary>
    public void Listen(Component listener, THandler handler)
    {
        Subscribe(handler);
        listener.WhenDisabled(() => Unsubscribe(handler));
    }

    // Tries again if another thread has changed the list meanwhile, so that neither change is lost.
    void Change(Func<Delegate?, Delegate?, Delegate?> change, THandler handler)
    {
        THandler? before;
        do before = Handlers;
        while (!ReferenceEquals(Interlocked.CompareExchange(ref handlers, (THandler?)change(before, handler), before), before));
    }
}
