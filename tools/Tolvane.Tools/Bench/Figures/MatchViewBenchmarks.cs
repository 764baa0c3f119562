using System.Diagnostics;

namespace Tolvane.Tools;

/// <summary>
/// The busiest view of a match: aiming the last ball of a top-level arcade match, with the whole rink in sight.
/// </summary>
abstract class MatchViewBenchmark(Season season) : Benchmark
{
    const double LongestFrame = 50;

    public override bool MeasuresFirstDrawing => true;

    public override void Run()
    {
        double floor = EmptyWindow.MeasureFrameMilliseconds();
        var launch = Saves.Returning(level: 60, more: () => DebugInput.SeasonOverride = season);
        // From the logo, as a player launches, so that the driver is first shown what it will draw before the game draws it.
        using var game = new RenderedGame(launch with { Scene = null, Screen = (EmptyWindow.Size.Width, EmptyWindow.Size.Height) },
            budgeted: true);
        var player = game.Tester;
        // As a player who looks at the menu for a moment, in which it prepares what it opens.
        for (int i = 0; i < MostFrames && (!player.World.Preparation.IsIdle || player.World.Preparation.IsHeld); i++) game.ShowFrame();
        for (int i = 0; i < 30; i++) game.ShowFrame();

        // Inside a frame, as the menu's button does, so that the start is drawn and counted with the frames after it.
        player.World.Post(() =>
        {
            Versus.SetOffline(GameMode.Arcade, 1, 0);
            Versus.Find().StartGame();
        });
        Report($"{season} match, longest opening frame", LongestOpening(game), "ms", atMost: LongestFrame);

        // Short of the jack, so that no throw ends the match early.
        for (int i = 0; i < 2; i++) player.Throw(new Shot(4 * i - 2, 1.5f));
        player.DrawBack(new Shot(0, 3));

        // The turn's timer must not run out while frames are counted.
        Time.Scale = 0.05f;
        foreach (var (high, budget) in new[] { (false, 17), (true, 35) })
        {
            Settings.SetHighDetail(high);
            Report($"{season} match frame, {(high ? "high" : "low")} detail", Milliseconds(game.ShowFrame), "ms", floor,
                budget);
        }
    }

    /// <summary>The frames from the start to a second after the curtain has gone, however long it stayed.</summary>
    static double LongestOpening(RenderedGame game)
    {
        double longest = 0;
        bool curtained = false;
        for (int frame = 0, after = 0; after < OpenFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            game.ShowFrame();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            curtained |= game.Tester.World.FindAll<PlayLoad>().Count > 0;
            if (curtained && game.Tester.World.FindAll<PlayLoad>().Count == 0 || frame > MostFrames) after++;
        }
        return longest;
    }

    const int OpenFrames = 60, MostFrames = 60 * 60;
}

sealed class MatchViewLawnBenchmark() : MatchViewBenchmark(Season.Lawn);

/// <summary>The theme with the most to draw ahead of the thrower.</summary>
sealed class MatchViewOrientalBenchmark() : MatchViewBenchmark(Season.CNY);
