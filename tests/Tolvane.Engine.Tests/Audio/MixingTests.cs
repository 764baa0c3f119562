/*
 * Plays sounds of known shape through sources, mixer groups and the world's audio system, and
 * compares the mix with levels worked out by hand. Steady gives a constant level, from which a
 * gain can be read off one sample, while Ramp gives its own time, which shows position and pitch.
 * Spawn puts a source on a new node, and each call of Listen records the stretch that follows the
 * last one. Tests that call test.Run instead let time pass with nobody listening.
 */
namespace Tolvane.Engine.Tests;

public sealed class MixingTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    static Sound Steady(float level, double seconds = 1) =>
        new("Steady", [.. Enumerable.Repeat(level, Sound.FramesIn(seconds))]);

    /// <summary>Each sample tells how many seconds into the sound it lies.</summary>
    static Sound Ramp(double seconds) =>
        new("Ramp", [.. Enumerable.Range(0, Sound.FramesIn(seconds)).Select(i => (float)i / Sound.SampleRate)]);

    static SoundSource Spawn(SoundSource source) => new Node("Speaker", source).Spawn().Get<SoundSource>();

    /// <summary>
    /// A click shows as a large step between neighbouring samples.
    /// </summary>
    static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    Recording Listen(double seconds) => Recording.Of(test, seconds);

    [Fact]
    public void VolumeOneShotsAndGroupsMultiplyAndAdd()
    {
        var mixer = new SoundMixer();
        var group = mixer.AddGroup("Inner", mixer.AddGroup("Outer", parameter: "Level"), decibels: -6.0206f);
        // The group's -6.0206 dB halves the level, so 0.4 * 0.5 * 0.5 = 0.1.
        var source = Spawn(new() { Clip = Steady(0.4f), Group = group, PlayOnEnable = true });
        source.Volume = 0.5f;
        Assert.Equal(0.1f, Listen(0.02).Left[0], 1e-4f);

        source.PlayOneShot(Steady(0.8f), 0.25f);
        // 20 dB is a factor of 10, which makes the two groups 0.5 * 10 = 5 together. The one-shot
        // follows the source's present volume too: (0.4 + 0.8 * 0.25) * 0.1 * 5 = 0.3.
        mixer["Level"] = 20;
        source.Volume = 0.1f;
        Assert.Equal(0.3f, Listen(0.02).Right[^1], 1e-4f);

        mixer["Level"] = MixerGroup.Silent;
        Assert.Equal(0, Listen(0.02).Left[^1]);
    }

    [Fact]
    public void PitchStartPointAndLoopSteerBothWhatIsHeardAndWhatIsReported()
    {
        // At double pitch 0.1 seconds cover 0.2 of the ramp: from 0.5 to 0.7, then to 0.9, which
        // wraps round the length of 0.8 to 0.1.
        var source = Spawn(new() { Clip = Ramp(0.8), Pitch = 2, Loop = true, PlayTime = 0.5f });
        source.Play();
        Assert.Equal(0.7f, Listen(0.1).Left[^1], 1e-3f);
        Assert.Equal(0.1f, Listen(0.1).Left[^1], 1e-3f);
        Assert.Equal(0.1f, source.PlayTime, 1e-3f);

        source.PlayTime = 0.3f;
        source.Play();
        Assert.Equal(0.5f, Listen(0.1).Left[^1], 1e-3f);

        // From 0.5 the remaining 0.3 lasts 0.15 seconds at this pitch, so the sound ends within
        // the next recording.
        source.Loop = false;
        Assert.Equal(0, Listen(0.2).Left[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PausingAndStoppingDoNotClickAndTimeScaleDoesNotMatter()
    {
        // The game's clock stands still for the whole test, yet the sound must move on.
        Time.Scale = 0;
        var source = Spawn(new() { Clip = Ramp(0.8), PlayOnEnable = true });
        List<float> heard = [.. Listen(0.4).Left];
        source.Pause();
        heard.AddRange(Listen(1).Left);
        Assert.Equal((false, 0f), (source.IsPlaying, heard[^1]));

        source.Resume();
        heard.AddRange(Listen(0.1).Left);
        Assert.Equal(0.5f, heard[^1], 0.01f);

        source.Stop();
        heard.AddRange(Listen(0.1).Left);
        Assert.Equal(0, heard[^1]);
        // The ramp begins at 0 and adds no jump of its own. Stopping at about 0.5 within this
        // bound takes a fade of at least 0.5 / 0.003, or some 167 samples.
        Assert.InRange(LargestJump([.. heard]), 0, 0.003f);
    }

    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, 0f)]
    public void ASoundOutlivesItsNodeOnlyIfItRingsOutAndHasAnEnd(bool ringsOut, bool loop, float expected)
    {
        var source = Spawn(new() { RingsOut = ringsOut, Loop = loop });
        source.Play(Steady(0.5f));
        // The node goes before anything is mixed, so a sound that may not outlive it has to stay
        // wholly silent, without even a fade.
        source.Node.DestroyNow();
        Assert.Equal(expected, Listen(0.1).Peak);
    }

    /// <summary>
    /// Loudness falls in a straight line from the least to the greatest distance: 12.5 lies halfway
    /// between 5 and 20 and halves 0.5. At 4 to the right the far ear keeps 0.3 of the level, 0.15.
    /// With a blend of 0 the place has no effect.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 0.5f, 0.5f)]
    [InlineData(0, 12.5f, 1, 0.25f, 0.25f)]
    [InlineData(0, 30, 1, 0, 0)]
    [InlineData(0, 30, 0, 0.5f, 0.5f)]
    [InlineData(4, 0, 1, 0.15f, 0.5f)]
    public void PlaceSetsLoudnessAndSide(float x, float z, float blend, float left, float right)
    {
        new Node("Ears", new SoundListener()).Spawn();
        var source = Spawn(new() { SpatialBlend = blend, MinDistance = 5, MaxDistance = 20 });
        source.Node.Position = new(x, 0, z);
        source.Play(Steady(0.5f));
        var heard = Listen(0.04);
        Near.Equal(new(left, right, 0), new(heard.Left[^1], heard.Right[^1], 0));
    }

    [Theory]
    [InlineData(34.3f, 1.1f)]
    [InlineData(300, 1)]
    public void ClosingInRaisesThePitchButACameraCutDoesNot(float speed, float pitch)
    {
        var ears = new Node("Ears", new SoundListener()) { Position = new(0, 0, -400) }.Spawn();
        // The least distance exceeds the 400 between ears and speaker, so closing in changes the
        // pitch alone and not the loudness.
        Spawn(new() { SpatialBlend = 1, Doppler = 1, MinDistance = 450 }).Play(Ramp(0.8));
        float[] heard = [];
        for (int frame = 0; frame < 30; frame++)
        {
            ears.Position += Vector3.UnitZ * speed * (float)test.FrameTime;
            heard = Listen(test.FrameTime).Left;
        }
        // The ramp rises by 1 a second at normal pitch, so its slope over the last frame is the
        // pitch. At 34.3 that is 1 + 34.3 / 343 = 1.1, while 300 counts as a cut and leaves it at
        // 1.
        Assert.Equal(pitch, (heard[^1] - heard[0]) / test.FrameTime, 0.005);
    }

    [Fact]
    public void NothingIsHeardFromTheBackground()
    {
        Spawn(new() { Clip = Steady(0.5f), Loop = true, PlayOnEnable = true });
        App.InBackground = true;
        Assert.Equal(0, Listen(0.1).Peak);
        App.InBackground = false;
        Assert.Equal(0.5f, Listen(0.1).Peak);
    }

    [Fact]
    public void ARunNobodyHearsKeepsTimeMakesNothingAndLeavesNothingBehind()
    {
        // The recipe throws if it is ever run, so the length given beside it must be enough to
        // keep time by.
        var sound = new Sound("Costly", 0.5, () => throw new InvalidOperationException("Made for nobody."));
        var source = Spawn(new() { Clip = sound });
        source.PlayAfter(0.2);
        source.PlayOneShot(sound);
        test.Run(0.6);
        Assert.True(source.IsPlaying);
        // 0.6 seconds less the delay of 0.2.
        Assert.Equal(0.4f, source.PlayTime, 1e-3f);

        test.Run(1);
        Assert.False(source.IsPlaying || sound.IsReady);
        Assert.Empty(test.World.Audio.Playbacks);
    }

    [Fact]
    public void ACrowdOfLoopsAndOneShotsLeavesNoMoreSparePlayersThanOneShotsMayPlay()
    {
        var sound = Steady(0.01f, 0.1);
        var loops = Enumerable.Range(0, 20).Select(_ => Spawn(new() { Clip = sound, Loop = true, PlayOnEnable = true })).ToList();
        for (int i = 0; i < AudioSystem.MaxOneShots; i++) loops[0].PlayOneShot(sound);
        test.Run(0.2);
        Assert.Equal(20 + AudioSystem.MaxOneShots, test.World.Audio.Playbacks.Count);

        foreach (var loop in loops) loop.Stop();
        test.Run(0.5);
        // Stopping frees 20 more players than may be kept, and the surplus is dropped.
        Assert.Equal((0, AudioSystem.MaxOneShots), (test.World.Audio.Playbacks.Count, test.World.Audio.SparePlaybacks));
    }

    [Fact]
    public void ASlowRecipeHoldsUpNothingAndIsHeardFromItsBeginning()
    {
        using var finish = new ManualResetEventSlim();
        // The recipe blocks until the test lets it go. Were it run by the mixing itself, the first
        // recording would hang until the wait gave up.
        var sound = new Sound("Slow", 0.8, () => finish.Wait(10_000) ? Ramp(0.8).Samples.ToArray() : []);
        Spawn(new()).Play(sound);
        Assert.Equal(0, Listen(0.2).Peak);

        finish.Set();
        Assert.True(SpinWait.SpinUntil(() => sound.IsReady, 10_000));
        // The 0.2 seconds spent waiting are not skipped: the ramp starts from 0.
        Assert.Equal(0.1f, Listen(0.1).Left[^1], 1e-3f);
    }

    [Fact]
    public void TheLimiterHoldsAnOverloadWithinFullScaleAndRecovers()
    {
        var source = Spawn(new());
        // Together these reach 7.2, far over full scale. The NaN that follows must not spread, as
        // it would fail the range check below.
        for (int i = 0; i < 8; i++) source.PlayOneShot(Steady(0.9f, 0.1));
        source.PlayOneShot(Steady(float.NaN, 0.01));
        source.Play(Steady(0.3f, 2));
        var heard = Listen(1);
        Assert.All(heard.Left, sample => Assert.InRange(sample, 0, 1));
        Assert.Equal(0.3f, heard.Left[^1], 1e-5f);
    }

    [Fact]
    public void AStreamGathersACushionPlaysWithoutGapsAndDropsABacklog()
    {
        var stream = new SoundStream(cushion: 0.06f, capacity: 0.2f);
        Spawn(new()).Play(stream);
        var packet = Steady(0.5f, 0.02);
        List<float> heard = [];
        for (int i = 0; i < 10; i++)
        {
            stream.Write(packet.Samples);
            heard.AddRange(Listen(0.02).Left);
        }
        // The third packet fills the cushion of 0.06 seconds, and two recordings of 0.02 have
        // passed by then.
        Assert.Equal(Sound.FramesIn(0.04), heard.IndexOf(0.5f));
        Assert.DoesNotContain(0, heard.Skip(Sound.FramesIn(0.04)));

        stream.Write(Ramp(0.8).Samples);
        // Only the newest 0.2 seconds fit the capacity, so of the ramp's 0.8 the first 0.6 are
        // dropped along with what was waiting.
        Assert.Equal(0.6f, Listen(0.02).Left[0], 1e-3f);
    }

    [Fact]
    public void PlayingAndMixingAllocateNothing()
    {
        var source = Spawn(new() { Clip = Steady(0.1f, 0.3), Loop = true, PlayOnEnable = true });
        var coin = Steady(0.1f, 0.1);
        float[] block = new float[1920];
        // The first round lets buffers and players be made, so that the second measures only
        // steady running.
        Shower();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Shower();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Shower()
        {
            for (int i = 0; i < 50; i++)
            {
                source.PlayOneShot(coin);
                test.Step();
                test.World.Audio.Mix(block);
            }
        }
    }
}
