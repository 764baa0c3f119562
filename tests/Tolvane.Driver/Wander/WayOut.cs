using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>Finds the main menu from wherever the game stands, as a player who has had enough would.</summary>
sealed class WayOut(Tester player, Dice dice, Diary diary)
{
    /// <summary>Seconds of game time, for leaving and for first playing the match to its end.</summary>
    const double Longest = 90, LongestWithMatch = 600;

    static readonly string[] Exits =
    [
        "PauseQuit", "No", "NoThanks", "Deny", "Cancel", "ArCancel", "ReelSkip", "GiftTake", "Ok", "Close", "Continue",
        "GameOverRestart", "Pause",
    ];

    /// <param name="byBack">Whether to press Back where the platform has it, or to use the pointer alone.</param>
    /// <param name="playOn">A match is played out and not given up, which shows that it has not stalled.</param>
    public void Find(bool byBack, bool playOn)
    {
        byBack &= MainCanvas.IsBackPlatform();
        diary.Note($"find the way out{(byBack ? " by Back" : "")}{(playOn ? ", playing on" : "")}");
        player.Release();
        for (double end = Time.Uptime + (playOn ? LongestWithMatch : Longest); !IsHome(); player.Run(0.4))
        {
            if (Time.Uptime > end) Assert.Fail($"There is no way out of {string.Join(", ", Open())}.\n{Sight.Describe()}");
            if (playOn && MainCanvas.IsGameplay) Play();
            else Leave(byBack, Exits);
        }

        diary.Count("ways out");
        Assert.Equal((1f, false, false, false), (Time.Scale, MainCanvas.IsAction, MainCanvas.IsPaused, Versus.IsPowerupActive));
        Assert.Empty(player.World.FindAll<Bowl>());
    }

    /// <summary>The menus that need an answer; a banner goes by itself.</summary>
    List<string> Open() =>
    [
        .. player.World.FindAll<Menu>()
            .Where(menu => menu is not (NotificationBanner or CloudSave or QuestMenu))
            .Select(menu => menu.GetType().Name),
    ];

    bool IsHome() => Open() is [nameof(MainMenu)] && player.CanTap("ModeChallenge") && player.CanTap("Options");

    void Play()
    {
        if (Leave(byBack: false, ["PauseResume", "Meter", .. Exits[1..^1]]) || !player.IsMyTurn) return;
        player.DrawBackAtRandom(dice);
        player.Release();
    }

    bool Leave(bool byBack, string[] exits)
    {
        var controls = Sight.Controls();
        var exit = exits.Select(name => controls.FindLast(node => node.Name == name)).FirstOrDefault(node => node is not null);

        // Back would only open and close the pause for ever, and does nothing on the screens of a result.
        if (byBack && exit?.Name != "PauseQuit" && MainCanvas.HasBackMenu() && (exit is null || dice.Value < 0.8f))
        {
            diary.Note("  Back");
            player.Back();
        }
        else if (exit is not null)
        {
            diary.Note($"  tap {Wanderer.NameOf(exit)}");
            player.Click(Sight.CentreOf(exit));
        }
        return exit is not null;
    }
}
