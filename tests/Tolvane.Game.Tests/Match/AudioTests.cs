using System.Reflection;

namespace Tolvane.Game.Tests;

public class AudioTests
{
    [Fact]
    public void EverySoundIsHeardWithoutClippingOrAClickAtItsEnds() => Tester.Play(Saves.Returning(), _ =>
    {
        var effects = typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(property => property.GetValue(null) as Sound[] ?? [(Sound)property.GetValue(null)!]);
        var voices = Inventory.Avatars.Defs.Select(def => AvatarDef.GetAudio(def.Id)!)
            .SelectMany(pack => (Sound[])[.. pack.Hits, .. pack.Jumps, .. pack.Knockouts, .. pack.Steps, .. pack.Victories]);
        Assert.All(effects.Concat(voices).Distinct(), AssertClean);
    });

    [Fact]
    public void EverySongIsALongSeamlessLoop() => Tester.Play(Saves.Returning(), player =>
    {
        var music = player.WaitFor<MusicManager>();
        MusicManager.MusicData[] tracks =
            [.. music.MusMain, .. music.MusMainHallo, .. music.MusMainWinter, .. music.MusGame, .. music.MusGameHallo, .. music.MusGameWinter];
        Parallel.ForEach(tracks, track =>
        {
            Assert.InRange(track.Clip.Length, 45, 60);
            AssertClean(track.Clip);
        });
    });

    [Fact]
    public void AMatchStartedDuringTheLastOnesFadeStillHasMusic() => Tester.Play(Saves.Returning(), player =>
    {
        var music = player.WaitFor<MusicManager>();
        Assert.True(music.AudMain.IsPlaying);

        for (int match = 0; match < 2; match++)
        {
            EventManager.FireGame();
            player.Run(4);
            Assert.Equal((false, true), (music.AudMain.IsPlaying, music.AudGame.IsPlaying));
            EventManager.FireGameOver();
            EventManager.FireRestart();
            player.Run(1);
        }

        Settings.SetMuteMusic(true);
        Assert.Equal((false, false), (music.AudMain.IsPlaying, music.AudGame.IsPlaying));
    });

    static void AssertClean(Sound sound)
    {
        float[] samples = sound.Samples.ToArray();
        Assert.True(samples.Max(MathF.Abs) is > 0.05f and < 0.9f, $"{sound} peaks at {samples.Max(MathF.Abs)}.");
        Assert.True(Math.Abs(samples[0] - samples[^sound.Channels]) < 0.05f, $"{sound} jumps where its ends meet.");
    }
}
