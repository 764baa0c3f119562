/*
 * Follows a reminder from one run of the game into a notification daemon, and then drives
 * SessionBusTray directly against the same daemon. An in-process player schedules the reminder
 * into a data folder, and a separate game process started on that folder has to deliver it. Dunst
 * wraps a private session bus with the daemon on it: the test reads the daemon's printed
 * notifications through HasPrinted and queries or commands it through Control. Disposing it takes
 * the bus away, which sets up the last check.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tolvane.Game;
using Vireon;

namespace Tolvane.Desktop.Tests;

public class NotificationTests
{
    [Fact]
    public async Task A_reminder_from_an_earlier_run_reaches_the_desktops_service_and_can_be_taken_back()
    {
        using var folder = new TempFolder();
        // This run's clock stands four hours back, so a reminder 10800 seconds (three hours) ahead
        // is already an hour overdue when the next process starts by the real time.
        Tester.Play(Saves.Returning() with { DataFolder = folder.Path, UtcNow = DateTime.UtcNow.AddHours(-4) }, player =>
        {
            Notify.I!.Schedule(10800, NotifyManager.KeyQuest, new());
            player.Step(2);
        });

        using var screen = new VirtualScreen(new(640, 480));
        // Declared outside the block so that it outlives the bus and can be asked to show a note
        // once the bus is gone.
        SessionBusTray tray;
        Notification note = new("Channel0", "Tolvane", "Fish & <chips>", DateTime.UtcNow, "anp_diamond");
        using (var desktop = new Dunst(screen))
        {
            using var game = GameProcess.OnSessionBus(screen, desktop.Bus, "--data-dir", folder.Path, "--scene", "Main");
            game.WaitUntil("the reminder", () => desktop.HasPrinted("A new quest is ready for you!") && desktop.HasPrinted("anp_diamond"));
            game.Quit();
            // Clears the game's own reminder away, so that the counts below are those of the
            // tray's note alone.
            desktop.Control("close-all");

            tray = new SessionBusTray(desktop.Bus);
            Assert.True(await tray.Show(note));
            Assert.True(SpinWait.SpinUntil(() => desktop.Control("count", "displayed") == "1", 30_000));
            // The daemon runs with full markup, so the ampersand and angle brackets must arrive
            // escaped or they would be read as tags.
            Assert.True(SpinWait.SpinUntil(() => desktop.HasPrinted("Fish &amp; &lt;chips&gt;"), 30_000));
            await tray.Clear();
            Assert.Equal("0", desktop.Control("count", "displayed"));
        }

        // The desktop has gone, which leaves it to the window.
        Assert.False(await tray.Show(note));
    }

    /// <summary>A session bus with a notification daemon on it. Both end when their input does.</summary>
    sealed class Dunst : IDisposable
    {
        /// <summary>
        /// The address is echoed once the notification name has an owner on the bus, so whoever
        /// reads it can notify at once. If the daemon dies first, kill -0 fails and the script
        /// exits. A timeout of 0 keeps notes up until they are closed. The read blocks until
        /// standard input closes, after which the daemon is killed and the session ends.
        /// </summary>
        const string Script = """
            printf '[global]\nmarkup = full\n[urgency_normal]\ntimeout = 0\n' | "$0" -print -config - &
            until dbus-send --print-reply --dest=org.freedesktop.DBus / org.freedesktop.DBus.GetNameOwner \
                string:org.freedesktop.Notifications >/dev/null 2>&1; do kill -0 $! || exit; sleep 0.05; done
            echo "$DBUS_SESSION_BUS_ADDRESS"
            read -r line
            kill $!
            """;

        /// <summary>
        /// Filled by the Listen thread while the test thread searches it, hence a concurrent queue.
        /// </summary>
        readonly ConcurrentQueue<string> printed = [];
        readonly Process session;

        public Dunst(VirtualScreen screen)
        {
            // The script finds dunst as its $0.
            string[] script = ["--", "sh", "-c", Script, Programs.OnPath("dunst", "dunst")];
            // A null WAYLAND_DISPLAY drops the variable, which leaves the daemon the virtual X
            // screen.
            session = Process.Start(new ProcessStartInfo("dbus-run-session", script)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = screen.Display, ["WAYLAND_DISPLAY"] = null },
            })!;
            // The error stream is drained and dropped, because a full pipe would block the
            // session.
            session.BeginErrorReadLine();
            // The first line is the bus address; null means that the script ended before it could
            // print one. Listen takes the stream over from here.
            Bus = session.StandardOutput.ReadLine() ?? throw new InvalidOperationException("dunst did not start.");
            new Thread(Listen) { IsBackground = true }.Start(session.StandardOutput);
        }

        public string Bus { get; }

        public bool HasPrinted(string text) => printed.Any(line => line.Contains(text, StringComparison.Ordinal));

        /// <summary>
        /// Reading to the end waits until the command closes its output, so its answer is whole;
        /// Trim drops the line end, which lets "1" be compared as it is.
        /// </summary>
        public string Control(params string[] arguments)
        {
            using var control = Process.Start(new ProcessStartInfo(Programs.OnPath("dunstctl", "dunst"), arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DBUS_SESSION_BUS_ADDRESS"] = Bus },
            })!;
            return control.StandardOutput.ReadToEnd().Trim();
        }

        /// <summary>
        /// Closing the input releases the script's read, so the wait that follows can end.
        /// </summary>
        public void Dispose()
        {
            session.StandardInput.Close();
            session.WaitForExit();
            session.Dispose();
        }

        void Listen(object? output)
        {
            while (((TextReader)output!).ReadLine() is { } line) printed.Enqueue(line);
        }
    }
}
