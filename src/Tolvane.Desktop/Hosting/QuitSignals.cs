using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// Quits in good order on an interrupt, a termination or a hang-up. Signals that follow the first wait for the save
/// rather than cut it short: a closing terminal sends two, and so does a second press of Ctrl-C. A signal that comes
/// while the game is still launching is heard at its first frame, and its patience counts from then, since on a busy
/// machine the launch alone can take longer; a launch that never gets there is given up on all the same.
/// </summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>How long the save may take from the first signal, in case the game no longer listens.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>How long a launch may take from a signal to its first frame, in case it is stuck.</summary>
    static readonly TimeSpan LaunchPatience = TimeSpan.FromSeconds(60);

    readonly AppState app;
    readonly PosixSignalRegistration[] registrations;
    Timer? deadline;
    PosixSignal? heard;
    bool listening;

    public QuitSignals(AppState app)
    {
        this.app = app;
        registrations = [.. ((PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
            .Select(signal => PosixSignalRegistration.Create(signal, Hear))];
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
        lock (registrations)
        {
            deadline?.Dispose();
            deadline = null;
        }
    }

    /// <summary>
    /// The first frame is on the screen, and the game's loop ends within <see cref="Patience"/> of a signal from now on.
    /// On a busy machine with an empty driver cache that first frame alone took four seconds.
    /// </summary>
    public void Listen()
    {
        lock (registrations)
        {
            listening = true;
            if (heard is not null) deadline?.Change(Patience, Timeout.InfiniteTimeSpan);
        }
    }

    void Hear(PosixSignalContext context)
    {
        context.Cancel = true;
        app.Quit();
        lock (registrations)
        {
            if (heard is not null) return;
            heard = context.Signal;
            var signal = context.Signal;
            deadline = new(_ => GiveUp(signal), null, listening ? Patience : LaunchPatience, Timeout.InfiniteTimeSpan);
        }
    }

    static void GiveUp(PosixSignal signal)
    {
        Log.Error("The game did not end in good time after being asked to, and was stopped.");

        // The code that the signal itself would have left.
        Environment.Exit(128 + signal switch { PosixSignal.SIGHUP => 1, PosixSignal.SIGINT => 2, _ => 15 });
    }
}
