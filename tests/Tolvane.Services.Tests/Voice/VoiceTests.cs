/*
 * Follows sound from a microphone to the mixer, over the network and in the offline echo, and
 * checks when the microphone may be open at all. A tone serves as speech, since it can be
 * recognised in the recorded output after coding and loss. The last test drives the jitter buffer
 * alone, with a clock counted in ticks, so that late, lost and repeated frames can be placed
 * exactly.
 */
namespace Tolvane.Services.Tests;

public class VoiceTests
{
    [Fact]
    public void A_tone_at_one_microphone_comes_out_of_the_others_mixer_over_a_bad_line_and_only_while_it_sounds()
    {
        using var server = new TestServer();
        using var line = UdpProxy.Bad(server.EndPoint);
        using var pair = RoomDevice.Meet(server.Address, guestsLine: line.Address, whileWaiting: ann =>
        {
            // Loud enough to be sound but too quiet to count as speech, so nothing is sent until
            // it is raised.
            Device.Microphone = new ToneMicrophone { Loudness = 0.002f };
            Device.Permissions.Set(Permissions.Microphone, allowed: true);
            ann.Spawn("Voice");
            ann.Step(2);
            // Ann is alone in the room, so there is nobody to record for.
            Assert.False(Microphone.IsOpen);
        });
        pair.WaitUntil(device => device.Find("Voice") is not null);
        pair.Step(20);
        Assert.Equal((false, false), Flags(pair));

        pair.First.Do(_ => Microphone.Loudness = 0.3f);
        pair.WaitUntil(pair.Second, bob => bob.Find("Voice")!.Get<VoiceSpeaker>().IsPlaying);
        List<float[]> blocks = [];
        for (int frame = 0; frame < 100; frame++, Thread.Sleep(pair.Pause))
        {
            // Ann must not hear her own voice from her own mixer.
            pair.First.Do(ann => Assert.Equal(0, Recording.Of(ann, ann.FrameTime).Peak));
            blocks.Add(pair.Second.Get(bob => Recording.Of(bob, bob.FrameTime).Left));
        }
        // A quarter of the blocks may be spoilt, because the line loses and delays packets.
        Assert.InRange(blocks.Count(Recording.IsTone), 75, 100);
        Assert.Equal((true, true), Flags(pair));

        pair.First.Do(_ => Microphone.Loudness = 0);
        pair.WaitUntil(pair.Second, bob => !bob.Find("Voice")!.Get<VoiceSpeaker>().IsPlaying);
        pair.WaitUntil(pair.First, ann => !ann.Find("Voice")!.Get<VoiceRecorder>().IsTransmitting);

        // One who has left the voice chat is neither recorded nor played to.
        pair.First.Do(_ => Microphone.Loudness = 0.3f);
        pair.Second.Do(_ => Device.Voice.Leave());
        pair.Step(30);
        // Ann goes on sending, as leaving the voice chat is Bob's choice and ends just his
        // playing.
        Assert.Equal((true, false), Flags(pair));
        pair.First.Do(_ => Device.Voice.Leave());
        pair.Step();
        Assert.False(pair.First.Get(_ => Microphone.IsOpen));
    }

    [Theory]
    [InlineData(VoiceFrame.Ms20, VoiceRate.Hz16000)]
    [InlineData(VoiceFrame.Ms60, VoiceRate.Hz48000)]
    public void The_echo_test_works_offline_once_the_voice_client_is_connected(VoiceFrame frame, VoiceRate rate) =>
        Fresh.Run<RoomDevice>(device =>
        {
            Device.Voice.Settings = new() { MicrophoneType = MicrophoneKind.Tone, FrameDuration = frame, SamplingRate = rate };
            device.Rooms.PlayOffline("or", RoomDevice.Options);
            device.Spawn("Voice")!.Get<VoiceRecorder>().Echo = true;
            // Echo alone gives silence while the voice client is not connected.
            Assert.Equal(0, Recording.Of(device, 0.5).Peak);

            Device.Voice.Connect();
            // This half second is thrown away, since it holds the start-up delay; the next one
            // must be tone throughout.
            Recording.Of(device, 0.5);
            Assert.All(Recording.Of(device, 0.5).Left.Chunk(960), block => Assert.True(Recording.IsTone(block)));
        });

    [Fact]
    public void The_microphone_is_not_opened_without_permission() => Fresh.Run<RoomDevice>(device =>
    {
        Device.Microphone = new ToneMicrophone();
        device.Rooms.PlayOffline("or", RoomDevice.Options);
        Device.Voice.Connect();
        // Echo gives the recorder a reason to open the microphone in a room without other players.
        device.Spawn("Voice")!.Get<VoiceRecorder>().Echo = true;
        device.Run(1);
        Assert.False(Microphone.IsOpen);

        Device.Permissions.Set(Permissions.Microphone, allowed: true);
        // Permission granted later takes effect within one step, without connecting again.
        device.Step();
        Assert.True(Microphone.IsOpen);
    });

    [Fact]
    public void Without_a_microphone_there_is_one_warning_and_nothing_more() => Fresh.Run<RoomDevice>(device =>
    {
        Device.Permissions.Set(Permissions.Microphone, allowed: true);
        device.Rooms.PlayOffline("or", RoomDevice.Options);
        Device.Voice.Connect();
        var recorder = device.Spawn("Voice")!.Get<VoiceRecorder>();
        recorder.Echo = true;
        // Runs on for a while, so that a warning repeated at each attempt would be caught.
        device.Run(1);
        Assert.False(recorder.IsTransmitting);
        Assert.Equal(LogLevel.Warning, Assert.Single(device.Logged).Level);
    });

    // Arrivals are "tick:number". What is played is one entry a tick from the first, "-" for a frame that is made up.
    [Theory]
    [InlineData("0:2 1:1 1:2 3:4 4:3", "1 2 3 4 - - -")]
    [InlineData("0:1 1:2 3:4 4:5 6:3", "1 2 - 4 5 - - -")]
    [InlineData("0:65535 1:0 2:1", "255 0 1 - - -")]
    [InlineData("0:1 12:1 20:500", "1 - - - 244 - - -")]
    [InlineData("0:1 3:2 3:10 3:20 3:29 3:30", "- - 29 30 - - -")]
    public void The_jitter_buffer_orders_frames_fills_gaps_and_sheds_lag(string arrivals, string played)
    {
        const double Tick = 0.02;
        // Three ticks of delay: a frame that arrives at tick 0 is played at tick 3, which leaves
        // time to sort those that overtook it.
        var buffer = new JitterBuffer(delay: 3 * Tick);
        var byTick = arrivals.Split(' ').Select(arrival => arrival.Split(':').Select(int.Parse).ToArray())
            .ToLookup(a => a[0], a => a[1]);
        List<string> output = [];
        for (int tick = 0; tick < 40; tick++)
        {
            // In the second case frame 3 is due at tick 5 but arrives at 6, so it is made up and
            // then dropped. In the last, 30 arrives while 1 still waits, so playing skips to 27;
            // 27 and 28 are missing and made up. The content is the number's low byte, so 500
            // shows as 244.
            foreach (int number in byTick[tick]) buffer.Add((ushort)number, [(byte)number], tick * Tick);
            while (buffer.TryTake(tick * Tick, Tick, out var frame, out _))
                output.Add(frame.IsEmpty ? "-" : $"{frame[0]}");
        }
        Assert.Equal(played, string.Join(' ', output));
        // After three made-up frames in a row the buffer stops, and 40 ticks are enough for each
        // case to get there.
        Assert.False(buffer.IsFlowing);
    }

    /// <summary>
    /// Usable once a test has set a tone microphone on the device. The two-player test reads it
    /// inside Do and Get, so that it concerns Ann's device.
    /// </summary>
    static ToneMicrophone Microphone => (ToneMicrophone)Device.Microphone!;

    /// <summary>
    /// Ann's sending and Bob's playing are read apart, because either can be on without the other.
    /// </summary>
    static (bool Transmitting, bool Playing) Flags(Pair<RoomDevice> pair) => (
        pair.First.Get(ann => ann.Find("Voice")!.Get<VoiceRecorder>().IsTransmitting),
        pair.Second.Get(bob => bob.Find("Voice")!.Get<VoiceSpeaker>().IsPlaying));
}
