namespace Tolvane.Testing;

/// <summary>
/// Holds back whatever the game asks of the server, and has it answered between two frames while the world stands
/// still. So answers are late, as they are in life, and yet come in the same frame every time.
/// </summary>
sealed class SlowServer(Uri address) : ServerLocator(address)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Two thirds of the game's own patience with the platform, which it counts in real seconds from the request. On a
    /// crowded machine a launch, or the frames in which answers are held back, can take longer than that.
    /// </summary>
    static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(10);

    volatile Gate gate = new(address);

    /// <summary>The search for a room goes over a connection that is open already, and cannot be held back.</summary>
    public static bool IsUrgent => Device.Rooms.State == RoomState.Joining;

    /// <summary>
    /// The gate has let the requests through by itself, since the game would soon have given up on them. Their answers
    /// come in whichever frame they reach, so the run no longer repeats move for move.
    /// </summary>
    public bool IsOverdue => gate.OpenedItself;

    /// <summary>
    /// Some gate of this launch has opened by itself. What was asked went out that late, and the game's own patience may
    /// have run out first, as it does with a server that is down.
    /// </summary>
    public bool WasOverdue => wasOverdue || IsOverdue;

    bool wasOverdue;

    static bool IsAwaited => Device.Games.IsBusy || Device.Rooms.State is RoomState.Connecting or RoomState.Joining;

    public override Task<Uri?> LocateAsync() => gate.Hold();

    public void Answer()
    {
        if (!IsAwaited && !gate.IsOpen) return;
        gate.Open();
        Await(() => !IsAwaited);
        wasOverdue |= gate.OpenedItself;
        gate = new(Address);
    }

    /// <summary>The process is gone: nothing that it asked for goes out any more.</summary>
    public void Shut() => gate.Shut();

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

    /// <summary>Closed until it is opened once, by hand or by itself when someone has waited too long behind it.</summary>
    sealed class Gate(Uri? address)
    {
        readonly TaskCompletionSource<Uri?> opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
        System.Threading.Timer? alarm;
        bool shut;

        public bool IsOpen => opened.Task.IsCompleted;
        public bool OpenedItself { get; private set; }

        public Task<Uri?> Hold()
        {
            lock (opened)
            {
                if (!shut && !IsOpen) alarm ??= new(_ => Open(byItself: true), null, LongestHold, Timeout.InfiniteTimeSpan);
            }
            return opened.Task;
        }

        public void Open(bool byItself = false)
        {
            lock (opened)
            {
                if (shut || !opened.TrySetResult(address)) return;
                OpenedItself = byItself;
                alarm?.Dispose();
            }
        }

        public void Shut()
        {
            lock (opened)
            {
                shut = true;
                alarm?.Dispose();
            }
        }
    }
}
