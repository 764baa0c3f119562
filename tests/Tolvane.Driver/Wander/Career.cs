using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>
/// One data folder in the hands of a <see cref="Wanderer"/>, over launch after launch. Each <see cref="Visit"/> ends in
/// a quit or a kill. The platform and the seed decide everything, so a longer career begins as a shorter one does.
/// </summary>
public sealed class Career(Platform platform, int seed)
{
    readonly Dice dice = new(seed * 10 + (int)platform);

    /// <summary>The most frames between a launch and its end.</summary>
    public int LongestVisit { get; init; } = 12_000;

    public Diary Diary { get; } = new();

    /// <summary>Odd seeds start from an empty folder, and even ones as a player who is well off.</summary>
    public void Play(int frames)
    {
        using TestServer server = new();
        using TempFolder home = new();
        var launch = (seed % 2 == 0 ? WellOff() : new()) with
        {
            Scene = null,
            Platform = platform,
            Language = dice.Pick([Language.enUS, Language.deDE, Language.jaJP, Language.arSA]),
            UtcNow = TestClock.DefaultStart.AddDays(dice.Range(0, 365)),
            DataFolder = home.PathOf("data"),
        };
        for (Keepsakes kept = new(); Diary.Frames < frames; launch = launch with { Saved = null })
        {
            launch = Vary(launch);
            int length = dice.Value < 0.15f ? dice.Range(1, 400) : dice.Range(LongestVisit / 10, LongestVisit);
            var (address, remains, diary) = (server.Address, home.PathOf("remains"), Diary);
            int lastFrame = Math.Min(diary.Frames + length, frames);

            var end = Fresh.Get(() => Visit.Play(launch, address, lastFrame, remains, kept, diary));
            if (Directory.Exists(remains))
            {
                Directory.Delete(launch.DataFolder!, recursive: true);
                Directory.Move(remains, launch.DataFolder!);
            }
            launch = launch with { UtcNow = end + Wanderer.Absence(dice) };
        }
    }

    Launch WellOff()
    {
        int games = dice.Range(3, 60), boosters = dice.Range(0, 5);
        return Saves.Returning(
            level: dice.Pick([8.9f, 9.5f, 18.7f, 40, 99.5f]),
            challenge: dice.Pick([3, 24, 48, 233, 497]),
            coins: dice.Range(20_000, 200_000),
            vireons: dice.Range(20, 500),
            more: () =>
            {
                Stored.SetInt(Keys.StatGames, games);
                Stored.SetInt(Keys.ChallengeFail, 2);
                foreach (string key in (string[])[Keys.BoostXp1, Keys.BoostEnergy2, Keys.PowPush, Keys.PowMagnet])
                    Stored.SetInt(key, boosters);
            });
    }

    /// <summary>What differs from one launch to the next.</summary>
    Launch Vary(Launch launch)
    {
        PurchaseFailure? failure = dice.Value < 0.1f ? PurchaseFailure.Unknown : null;
        return launch with
        {
            Seed = dice.Range(0, int.MaxValue),
            Screen = dice.Pick(Wanderer.Shapes),
            Online = dice.Value < 0.9f,

            // The visit brings the trusted time itself, in a frame of its choosing.
            Settings = settings => settings with
            {
                Time = settings.Time with { Ntp = new("time.invalid", TimeSettings.NtpPort) },
                Store = settings.Store with { FailWith = failure },
            },
        };
    }
}
