using Concentus;

namespace Tolvane.Services;

/// <summary>
/// On its owner's device, sends what the microphone hears; elsewhere it does nothing. The microphone is open only while
/// the player permits it, the voice chat is joined and there is somebody to listen. Without one the recorder stays silent.
/// </summary>
public sealed class VoiceRecorder : NetComponent
{
    // After a stall, older sound than this many frames is not worth sending.
    const int MaxFramesAtOnce = 10;

    readonly VoiceSettings settings = Device.Voice.Settings;
    readonly byte[] coded = new byte[VoiceCodec.MaxFrameBytes];
    Recording? recording;
    bool unavailable;
    ushort number;

    /// <summary>Off, the microphone is closed.</summary>
    public bool Transmit { get; set; } = Device.Voice.Settings.AutoTransmit;

    /// <summary>The owner hears itself from the object's speaker too: online, by way of the server.</summary>
    public bool Echo { get; set; }

    /// <summary>Whether speech is going out right now.</summary>
    public bool IsTransmitting { get; private set; }

    bool IsWanted =>
        Transmit && View.IsOwned && Device.Voice.IsJoined && !App.InBackground && (Echo || Device.Rooms.Others.Count > 0);

    protected override void OnUpdate()
    {
        if (!IsWanted) Close();
        else if ((recording ??= Open()) is { } open) Record(open);
    }

    protected override void OnDisable() => Close();

    Recording? Open()
    {
        if (unavailable) return null;
        bool isTone = settings.MicrophoneType == MicrophoneKind.Tone;
        if (!isTone && !Device.Permissions.IsGranted(Permissions.Microphone)) return null;

        var microphone = isTone ? new ToneMicrophone() : Device.Microphone;
        if (microphone?.Open() == true) return new Recording(microphone, settings);

        unavailable = true;
        Log.Warning("There is no microphone, so this player can listen but not speak.");
        return null;
    }

    void Close()
    {
        recording?.Microphone.Close();
        (recording, IsTransmitting) = (null, false);
    }

    void Record(Recording open)
    {
        for (int frames = 0; open.FillFrame(); frames++)
        {
            // Silent frames are numbered too, so that the listener can tell how long a pause was.
            number++;
            IsTransmitting = !settings.VoiceDetection || open.Detector.Hears(open.Frame);
            if (IsTransmitting && frames < MaxFramesAtOnce)
                Send(coded.AsSpan(0, open.Encoder.Encode(open.Frame, open.Frame.Length, coded, coded.Length)));
        }
    }

    void Send(ReadOnlySpan<byte> frame)
    {
        var rooms = Device.Rooms;
        if (rooms.Begin(PeerMessage.Voice, Echo ? Audience.Everyone : Audience.Others) is { } message)
            rooms.Send(message.Write(View.Id).Write(number).Write(frame), Delivery.Unreliable);
        else if (Echo)
            Node.Find<VoiceSpeaker>()?.Receive(number, frame);
    }

    sealed class Recording(IMicrophone microphone, VoiceSettings settings)
    {
        int filled;

        public IMicrophone Microphone => microphone;
        public IOpusEncoder Encoder { get; } = VoiceCodec.CreateEncoder(settings);
        public VoiceDetector Detector { get; } = new(settings.VoiceDetectionThreshold);
        public float[] Frame { get; } = new float[Sound.SampleRate * (int)settings.FrameDuration / 1000];

        /// <summary>True each time that <see cref="Frame"/> holds a new, whole one.</summary>
        public bool FillFrame()
        {
            filled %= Frame.Length;
            filled += microphone.Read(Frame.AsSpan(filled));
            return filled == Frame.Length;
        }
    }
}
