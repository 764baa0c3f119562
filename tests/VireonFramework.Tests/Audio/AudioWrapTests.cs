/*
 * Plays sounds through AudioWrap in a stepped world and judges them by the recorded peak or by
 * what the source reports. The clips hold one steady level, so a peak is that level times the
 * volume and can be worked out beforehand. A recording steps the world while it listens, so it
 * also lets delays, fades and short clips run out. Logged errors count too: one that a test does
 * not expect fails it.
 */
namespace Vireon.Tests;

public class AudioWrapTests
{
    static Sound Steady(double seconds = 10) => new("Steady", [.. Enumerable.Repeat(0.1f, Sound.FramesIn(seconds))]);

    static SoundSource Source() => AudioWrap.AddSource(new Node("Speaker").Spawn(), null)!;

    [Fact]
    public void AMutedCategoryStartsNothingAndEveryOtherDoes() => Fresh.Run<FrameworkWorld>(world =>
    {
        var clip = Steady(0.1);
        Action<AudCat, SoundSource>[] starts =
        [
            (cat, src) => AudioWrap.Play(cat, src, clip),
            (cat, src) => AudioWrap.Play(cat, src, clip, loop: false),
            (cat, src) => AudioWrap.PlayDelayed(cat, src, 0.05f),
            (cat, src) => AudioWrap.PlayScheduled(cat, src, world.World.Audio.Now + 0.05),
            (cat, src) => AudioWrap.PlayOneShot(cat, src, clip, 1),
            (cat, _) => AudioWrap.PlayClipAtPoint(cat, clip, Vector3.One, 1),
            (cat, src) => src.StartRoutine(AudioWrap.FadeIn(cat, src, clip, false, 0.04f, 1, 1)),
        ];
        var source = Source();
        source.Clip = clip;
        AudioWrap.MuteSfx = true;
        // The 7 is a bare number that neither mute switch covers, and it must still be heard.
        foreach (var start in starts)
            foreach (var cat in new[] { AudCat.Sfx, AudCat.Music, (AudCat)7 })
            {
                start(cat, source);
                // The latest start is 0.05 s away and the clip lasts 0.1 s, so 0.2 s of recording
                // lets each sound end before the next begins.
                Assert.Equal(cat == AudCat.Sfx ? 0 : 0.1f, Recording.Of(world, 0.2).Peak, 1e-4f);
            }
        // PlayClipAtPoint is given no source, so whatever it put in the world must be gone by now.
        Assert.Equal([source.Node], world.World.Roots);
    });

    [Fact]
    public void MutingLeavesAPlayingSoundAloneButKeepsAPausedOnePaused() => Fresh.Run<FrameworkWorld>(world =>
    {
        var source = Source();
        AudioWrap.Play(AudCat.Music, source, Steady());
        AudioWrap.MuteMusic = true;
        Assert.True(source.IsPlaying);

        // While muted, UnPause has no effect; the same call resumes the sound once the switch is
        // off.
        AudioWrap.Pause(source);
        AudioWrap.UnPause(AudCat.Music, source);
        Assert.True(source.IsPaused);

        AudioWrap.MuteMusic = false;
        AudioWrap.UnPause(AudCat.Music, source);
        Assert.True(source.IsPlaying);
    });

    [Fact]
    public void FadesFollowTheirPowerInGameTime() => Fresh.Run<FrameworkWorld>(world =>
    {
        var source = Source();
        source.PlayTime = 2;
        source.StartRoutine(AudioWrap.FadeIn(AudCat.Music, source, Steady(), true, 3, 0.8f, 2));
        // Halfway through the 3 s the volume is 0.8 * 0.5² = 0.2. The play time has gone from 2 to
        // 3.5, so the fade does not rewind the source.
        world.Run(1.5);
        Assert.Equal(3.5f, source.PlayTime, 1e-3f);
        Time.Scale = 0;
        world.Run(1);
        Assert.Equal(0.2f, source.Volume, 1e-3f);
        Time.Scale = 1;
        world.Run(1.6);
        Assert.Equal(0.8f, source.Volume);

        // The volume goes back to 1 at the end, which must not be heard.
        source.StartRoutine(AudioWrap.FadeOut(source, 1, 0.8f, 2));
        world.Run(0.5);
        Assert.Equal(0.2f, source.Volume, 1e-3f);
        // Samples of 0.1 at volume 0.2 give 0.02 at most; a single one at the restored volume of 1
        // would give 0.1.
        Assert.InRange(Recording.Of(world, 0.6).Peak, 0.01f, 0.02f);
        Assert.Equal((false, 1f), (source.IsPlaying, source.Volume));

        source.Volume = 0.3f;
        // A fade of zero length does its work inside StartRoutine, before any step, and leaves the
        // volume alone.
        source.StartRoutine(AudioWrap.FadeIn(AudCat.Music, source, source.Clip, true, 0, 0.8f, 2));
        Assert.Equal((true, 0.3f), (source.IsPlaying, source.Volume));
        source.StartRoutine(AudioWrap.FadeOut(source, 0, 0.8f, 2));
        Assert.Equal((false, 0.3f), (source.IsPlaying, source.Volume));
    });

    [Fact]
    public void OnlyAddingToAMissingNodeIsAnError() => Fresh.Run<FrameworkWorld>(world =>
    {
        var source = Source();
        source.Node.DestroyNow();
        Assert.Null(AudioWrap.AddSource(source.Node, null));
        world.ExpectError("Could not create AudioSource on null object");

        // A source whose node is destroyed and a plain null must both be passed over without an
        // error.
        foreach (var missing in new[] { source, null })
        {
            AudioWrap.Play(AudCat.Sfx, missing, Steady());
            AudioWrap.Stop(missing);
            Assert.False(AudioWrap.FadeOut(missing, 1, 1, 1).MoveNext());
        }
    });
}
