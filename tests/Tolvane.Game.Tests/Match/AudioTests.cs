/*
 * Tests the sounds themselves and the rules for when they are heard. One test inspects the samples
 * of the effects and the avatars' voices through AssertClean. The others run a game with
 * Tester.Play, change its state through taps, settings or EventManager, and read back the audio
 * sources and mixer levels. Several need game time to pass between steps, because the music fades
 * over several frames.
 */
using System.Reflection;

namespace Tolvane.Game.Tests;

public class AudioTests
{
    [Fact]
    public void EverySoundIsHeardWithoutClippingOrAClickAtItsEnds() => Tester.Play(Saves.Returning(), _ =>
    {
        // Reflection picks up new sounds without a change here, but each public static property
        // must hold a Sound or a Sound[], since the cast fails on anything else.
        var effects = typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(property => property.GetValue(null) as Sound[] ?? [(Sound)property.GetValue(null)!]);
        var voices = Inventory.Avatars.Defs.Select(def => AvatarDef.GetAudio(def.Id)!)
            .SelectMany(pack => (Sound[])[.. pack.Hits, .. pack.Jumps, .. pack.Knockouts, .. pack.Steps, .. pack.Victories]);
        // Avatars may share a clip, so duplicates are dropped before the check.
        Assert.All(effects.Concat(voices).Distinct(), AssertClean);
    });

    [Fact]
    public void AMatchStartedDuringTheLastOnesFadeStillHasMusic() => Tester.Play(Saves.Returning(), player =>
    {
        var music = player.WaitFor<MusicManager>();
        Assert.True(music.AudMain.IsPlaying);

        // The four seconds let the change of music finish, while the single second after the
        // restart is meant to be too short for it. The second round therefore starts a match in
        // the middle of a fade, which must not silence the new music.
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
        // No time passes between the setting and this check, so muting has to stop the music at
        // once and not fade it.
        Assert.Equal((false, false), (music.AudMain.IsPlaying, music.AudGame.IsPlaying));
    });

    [Theory]
    [InlineData(Season.None, "Clubhouse", "On the Green")]
    [InlineData(Season.Halloween, "Pumpkin Parade", "Tiptoes")]
    [InlineData(Season.Winter, "First Snow", "Thin Ice")]
    [InlineData(Season.Easter, "First Snow", "On the Green")]
    public void TheSeasonPicksTheSongsAndAPauseHoldsTheMusic(Season season, string menu, string match) =>
        Tester.Play(Saves.Returning(), player =>
        {
            var music = player.WaitFor<MusicManager>();
            // The manager is already playing by now, so it has to be restarted before the season's
            // choice takes effect.
            DebugInput.SeasonOverride = season;
            music.DebugRestart();
            player.StartLevel(1);
            Assert.Equal((menu, match), (music.AudMain.Clip!.Name, music.AudGame.Clip!.Name));

            player.Tap("Pause");
            Assert.True(music.AudGame.IsPaused);
            player.Tap("PauseResume");
            Assert.True(music.AudGame.IsPlaying);
        });

    [Fact]
    public void LiveVoiceKeepsAnArcadeMatchQuietUntilItIsLeft() => Tester.Play(Saves.Returning(), player =>
    {
        var (music, mixer) = (player.WaitFor<MusicManager>(), AudioBank.Get.AudMixer);
        Settings.SetMuteVoice(false);
        player.StartArcade();
        // With live voice the microphone is at full level, 0 dB, while music and effects are
        // silent.
        Assert.Equal((false, 0, MasterVolume.DbSilent), Heard());
        player.Tap("Voice");
        // Turning the voice off silences the microphone but does not bring the music or effects
        // back within this match; only the next one has them.
        Assert.Equal((false, MasterVolume.DbSilent, MasterVolume.DbSilent), Heard());

        player.LeaveMatch();
        player.StartArcade();
        Assert.Equal((true, MasterVolume.DbSilent, 0), Heard());

        (bool Music, float Mic, float Sfx) Heard() =>
            (music.AudGame.IsPlaying, mixer[MasterVolume.AttenMic], mixer[MasterVolume.AttenSfx]);
    });

    [Fact]
    public void ASceneSoundFollowsItsMuteOptionThePauseAndSlowMotion() => Tester.Play(Saves.Returning(), player =>
    {
        var hum = new AudioNode { Cat = AudCat.Sfx };
        new Node("Hum", new SoundSource { Clip = Sounds.Confetti, Group = AudioBank.Get.GrpSfx, Volume = 0.4f, Loop = true }, hum)
            .Spawn();
        player.Step();
        Assert.True(hum.Src.IsPlaying);

        // Slow motion and back, with a pause's standstill between, which must not leave it without pitch.
        foreach (var (from, to) in ((float, float)[])[(1, 0.5f), (0.5f, 0), (0, 0.5f), (0.5f, 1)])
            EventManager.FireTimeScale(new(from, to));
        // Pitch must not simply be multiplied by to / from: the step to 0 would wipe it out, and
        // the step from 0 would divide by zero.
        Assert.Equal(1, hum.Src.Pitch, 0.001f);

        Settings.SetMuteMusic(true);
        Settings.SetMuteSfx(true);
        // Muting twice must not store the muted volume of 0 as the one to restore; the 0.4
        // expected after unmuting checks this.
        Settings.SetMuteSfx(true);
        EventManager.FirePause();
        // A pause that comes while the sound is muted leaves it running at volume 0.
        Assert.Equal((0, true), (hum.Src.Volume, hum.Src.IsPlaying));
        Settings.SetMuteSfx(false);
        EventManager.FirePause();
        Assert.Equal((0.4f, true), (hum.Src.Volume, hum.Src.IsPaused));
        EventManager.FireUnpause(new());
        Assert.True(hum.Src.IsPlaying);
    });

    [Fact]
    public void TheJackArrivesAndABallDropsIntoTheDitchWithAThud() => Tester.Play(Saves.Returning(), player =>
    {
        player.StartLevel(Layouts.Duel(jackX: 0, jackZ: 0, kerbs: false));
        player.WaitUntil(() => Jack.Find()?.Aud is { IsPlaying: true });

        // At 25 degrees the ball leaves over the side, as there are no kerbs, well before it is
        // level with the jack.
        var ball = player.Roll(new(25, 2));
        player.WaitUntil(() => ball.IsGuttered);
        Assert.Equal((true, Sounds.Drop), (ball.Aud!.IsPlaying, ball.Aud.Clip));
    });

    static void AssertClean(Sound sound)
    {
        float[] samples = sound.Samples.ToArray();
        // The lower bound catches a sound too faint to hear and the upper one a sound close to
        // clipping at 1.
        Assert.True(samples.Max(MathF.Abs) is > 0.05f and < 0.9f, $"{sound} peaks at {samples.Max(MathF.Abs)}.");
        // Samples of the channels alternate, so counting back by Channels gives the last sample of
        // the first channel, which is compared with that channel's first.
        Assert.True(Math.Abs(samples[0] - samples[^sound.Channels]) < 0.05f, $"{sound} jumps where its ends meet.");
    }
}
