namespace Tolvane.Testing;

/// <summary>
/// Holds back whatever the game asks of the server, and has it answered between two frames while the world stands
/// still. So answers are late, as they are in life, and yet come in the same frame every time.
/// </summary>
sealed class SlowServer(Uri address) : ServerLocator(address)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    volatile TaskCompletionSource<Uri?> gate = Closed();

    /// <summary>The search for a room goes over a connection that is open already, and cannot be held back.</summary>
    public static bool IsUrgent => Device.Rooms.State == RoomState.Joining;

    static bool IsAwaited => Device.Games.IsBusy || Device.Rooms.State is RoomState.Connecting or RoomState.Joining;

    public override Task<Uri?> LocateAsync() => gate.Task;

    public void Answer()
    {
        if (!IsAwaited) return;
        gate.SetResult(Address);
        Await(() => !IsAwaited);
        gate = Closed();
    }

    /// <summary>Delivers what comes over the network, and lets no time pass, until something holds.</summary>
    public static void Await(Func<bool> condition)
    {
        for (var limit = DateTime.UtcNow + Patience; !condition(); Thread.Sleep(1))
        {
            Assert.True(DateTime.UtcNow < limit, "The server does not answer.");
            World.Current.RunPosted();
        }

        // What the last answer has posted, however many rounds it took to get there.
        World.Current.RunPosted();
    }

    static TaskCompletionSource<Uri?> Closed() => new(TaskCreationOptions.RunContinuationsAsynchronously);
}
