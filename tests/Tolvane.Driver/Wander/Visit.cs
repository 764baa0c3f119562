using SkiaSharp;
using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>
/// One launch of a <see cref="Career"/>. It checks the game after every frame, and ends in the middle of whatever the
/// wanderer is doing. A kill is a copy of the data folder as it is at that instant, which the next launch starts from.
/// </summary>
sealed class Visit
{
    // The errors that are no fault of the game: the player has said no or stayed away for long, the store or the network
    // is down, or a developer has stepped past the last level.
    static readonly string[] Everyday =
    [
        "Could not retrieve server time", "Reason: Cancelled.", "Reason: Unknown.",
        "Could not connect to the server: TimedOut", "Disconnected from the server before the match could start",
        "is beyond level range",
    ];

    static readonly string[] Offline = ["Could not connect to the server", "Failed to authenticate user"];

    readonly Tester player;
    readonly SlowServer server;
    readonly Stranger stranger;
    readonly SaveWatch saves;
    readonly Diary diary;
    readonly Dice dice;
    readonly int lastFrame, trustedFrame;
    readonly string remains;
    readonly string[] excused;
    string? error;

    Visit(Tester player, Launch launch, int lastFrame, string remains, Keepsakes kept, Diary diary)
    {
        (this.player, this.lastFrame, this.remains, this.diary) = (player, lastFrame, remains, diary);
        (server, dice, saves) = ((SlowServer)Device.Server, new(launch.Seed), new(kept, diary));
        stranger = new(server.Address!, dice, diary);
        excused = launch.Online ? Everyday : [.. Everyday, .. Offline];
        trustedFrame = launch.Online ? diary.Frames + dice.Pick([1, 1, 1, 1, 300, 1500]) : -1;
        if (dice.Value < 0.1f) Settings.Version = WhatsNewMenu.WnVersion;

        Log.Written += entry => error ??= entry.Level == LogLevel.Error && !IsExcused(entry) ? $"{entry}" : null;
        saves.MidPurchase += stage =>
        {
            if (dice.Value < 0.04f) Kill($"with a purchase {stage}");
        };
        App.BackgroundChanged += inBackground => IsDoomed = inBackground && dice.Value < 0.03f;
        player.Stepped += AfterFrame;
    }

    /// <summary>The system is about to take the memory back, as phones do with what is in the background.</summary>
    bool IsDoomed { get; set; }

    /// <returns>The wall clock at the end.</returns>
    public static DateTime Play(Launch launch, Uri server, int lastFrame, string remains, Keepsakes kept, Diary diary)
    {
        diary.Note($"LAUNCH at {launch.UtcNow:u}, {launch.Screen}, {(launch.Online ? "online" : "offline")}");
        var player = new Tester(launch, _ => Device.Server = new SlowServer(server));
        Fresh.With(player, _ => new Visit(player, launch, lastFrame, remains, kept, diary).Run());
        return player.Clock.UtcNow;
    }

    void Run()
    {
        try
        {
            // So that the worker's complaint cannot come in the middle of the quit.
            SpinWait.SpinUntil(() => ServerTime.Offline || player.Logged.Any(IsExcused));
            for (var wanderer = new Wanderer(player, dice, diary); ; Inspect()) wanderer.Move();
        }
        catch (VisitOver)
        {
            if (!saves.IsKilled) Quit();
        }
        finally
        {
            server.Shut();
            stranger.Dispose();
            foreach (var entry in player.Logged.Where(IsExcused)) player.ExpectError(entry.Text);
        }
    }

    bool IsExcused(LogEntry entry) =>
        entry.Level == LogLevel.Error && (server.WasOverdue ? [.. excused, .. Offline] : excused).Any(entry.Text.Contains);

    void AfterFrame()
    {
        diary.CountFrame();
        if (diary.Frames == trustedFrame) ServerTime.SetServerTime(player.Clock.UtcNow);
        saves.AfterFrame();
        // Both are asked every time, so that the dice fall as they would however busy the machine is.
        if (!saves.IsKilled && (dice.Value < 0.03f | IsOverdue() || SlowServer.IsUrgent)) server.Answer();
        if (!saves.IsKilled) stranger.AfterFrame();
        if (error is not null) Assert.Fail($"An error was logged: {error}");

        if (IsDoomed) Kill("in the background");
        else if (diary.Frames >= lastFrame && dice.Value < 0.5f) Kill("out of the blue");
        if (saves.IsKilled || App.QuitRequested || diary.Frames >= lastFrame) throw new VisitOver();
    }

    bool IsOverdue()
    {
        if (!server.IsOverdue) return false;
        diary.Note(Diary.Overdue);
        return true;
    }

    /// <summary>The checks that are too slow for every frame.</summary>
    void Inspect()
    {
        var parts = player.World.FindAll<Component>();
        diary.Menus.UnionWith(parts.Select(part => part.GetType()).Where(Diary.IsMenu).Select(type => type.Name));
        Assert.DoesNotContain(parts, part => !float.IsFinite(part.Node.Position.LengthSquared()));

        // Only messages may pile up; a double click must not open anything twice.
        var open = parts.OfType<Menu>()
            .Where(menu => menu is { IsClosing: false } and not (ModalMsgMenu or ModelessMsgMenu or NotificationBanner or CloudSave));
        Assert.Distinct(open.Select(menu => menu.GetType().Name));

        if (dice.Value > 0.1f) return;
        using var nowhere = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        player.World.Gui.Paint(nowhere);
    }

    void Quit()
    {
        diary.Note("QUIT");
        diary.Count("quits");
        saves.Quit();
    }

    void Kill(string when)
    {
        if (saves.IsKilled) return;
        diary.Note($"KILL {when}");
        diary.Count("kills");
        saves.Kill();
        server.Shut();

        // The lock cannot be read while it is held, and dies with the process anyway.
        Directory.CreateDirectory(remains);
        foreach (string file in Directory.GetFiles(Device.DataFolder).Where(file => Path.GetExtension(file) != ".lock"))
            File.Copy(file, Path.Combine(remains, Path.GetFileName(file)));
    }

    sealed class VisitOver : Exception;
}
