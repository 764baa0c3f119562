/*
 * Turns voice messages from the room into sound at the networked object they name. Dispatch checks
 * a message and hands its frame to Receive, which VoiceRecorder also calls directly for an echo
 * when no message can be begun. Receive only queues the frame, in a Playout made when the first
 * one comes; OnUpdate decodes those that are due and writes them to the stream. Leaving the voice
 * chat or being disabled discards the Playout with all it holds.
 */
using Concentus;

namespace Tolvane.Services;

/// <summary>Plays the voice of its object's owner.</summary>
public sealed class VoiceSpeaker : NetComponent
{
    readonly VoiceSettings settings = Device.Voice.Settings;
    Playout? playout;

    /// <summary>Where in the mixer the voice goes. It is heard the same from everywhere.</summary>
    public MixerGroup? Group { get; init; }

    /// <summary>Whether a remark is being played right now.</summary>
    public bool IsPlaying => playout?.Frames.IsFlowing ?? false;

    internal static void Dispatch(int sender, ref WireReader message)
    {
        // The order in which VoiceRecorder.Send writes them.
        var (id, number) = (message.ReadInt(), message.ReadUShort());
        var frame = message.ReadRest();
        // In the JitterBuffer a length of zero means a missing frame, and a slot holds no more
        // than MaxFrameBytes.
        if (frame.Length is 0 or > VoiceCodec.MaxFrameBytes)
            throw new MalformedMessageException("no frame of speech has that size");

        if (Device.Rooms.Objects.Find(id) is not { } view) return;
        if (view.Owner == sender) view.Node.Find<VoiceSpeaker>()?.Receive(number, frame);
        else Device.Rooms.Refuse(sender, "another player's voice");
    }

    internal void Receive(ushort number, ReadOnlySpan<byte> frame)
    {
        // The draw is from 0 to 99, so 0 per cent loses no frame and 100 loses all.
        if (!IsRunning || !Device.Voice.IsJoined || Random.Shared.Next(100) < settings.DebugLostPercent) return;
        playout ??= new Playout(Node.Add(new SoundSource { Group = Group }), settings);
        playout.Frames.Add(number, frame, Time.Uptime);
    }

    protected override void OnUpdate()
    {
        if (Device.Voice.IsJoined) playout?.Advance();
        else Silence();
    }

    protected override void OnDisable() => Silence();

    void Silence()
    {
        playout?.Source.Destroy();
        playout = null;
    }

    sealed class Playout
    {
        readonly IOpusDecoder decoder = VoiceCodec.CreateDecoder();
        readonly SoundStream stream = new();
        readonly float[] samples = new float[VoiceCodec.MaxFrameSamples];
        readonly bool reports;
        /// <summary>
        /// In samples: 20 ms at first, then as long as the last frame decoded. It sets both the
        /// pace of playing and the length of a made-up frame.
        /// </summary>
        int frameLength = Sound.FramesIn(0.02);
        int played, missing;

        public Playout(SoundSource source, VoiceSettings settings)
        {
            (Source, Frames, reports) = (source, new JitterBuffer(settings.PlayDelayMs / 1000.0), settings.DebugInfo);
            source.Play(stream);
        }

        public SoundSource Source { get; }
        public JitterBuffer Frames { get; }

        public void Advance()
        {
            while (Frames.TryTake(Time.Uptime, (double)frameLength / Sound.SampleRate, out var frame, out var following))
            {
                played++;
                if (frame.IsEmpty) missing++;
                stream.Write(Decode(frame, following));
            }

            // The buffer hands out three empty frames before it ends a remark, so 50 frames that
            // all came in time are reported as 53, with 3 made up.
            if (Frames.IsFlowing || played == 0) return;
            if (reports) Log.Info($"A remark of {played} frames was heard, of which {missing} were made up.");
            (played, missing) = (0, 0);
        }

        /// <summary>
        /// A missing frame is rebuilt from the copy in the next, or else guessed from what came before.
        /// </summary>
        ReadOnlySpan<float> Decode(ReadOnlySpan<byte> frame, ReadOnlySpan<byte> following)
        {
            try
            {
                if (frame.IsEmpty)
                    return samples.AsSpan(0, decoder.Decode(following, samples, frameLength, !following.IsEmpty));
                frameLength = decoder.Decode(frame, samples, samples.Length);
                return samples.AsSpan(0, frameLength);
            }
            catch (Exception)
            {
                // The bytes are a stranger's, and the decoder has more than one way of objecting to them.
                decoder.ResetState();
                // Nothing is written for this frame, but its turn has passed, so the next one
                // still comes when due.
                return [];
            }
        }
    }
}
