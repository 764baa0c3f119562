namespace Tolvane.Services;

/// <summary>The rate that speech is coded at. Half of it is the highest pitch that gets through.</summary>
public enum VoiceRate { Hz8000 = 8000, Hz16000 = 16000, Hz24000 = 24000, Hz48000 = 48000 }

/// <summary>How much speech goes into one message, in milliseconds.</summary>
public enum VoiceFrame { Ms20 = 20, Ms40 = 40, Ms60 = 60 }

public enum MicrophoneKind
{
    Device,

    /// <summary>A steady note, for trying voice chat on a machine that has no microphone.</summary>
    Tone,
}

/// <summary>How voice chat works. A recorder or speaker keeps those that it started with.</summary>
public sealed record VoiceSettings
{
    /// <summary>Joins the voice chat of every online room that this device enters.</summary>
    public bool AutoConnect { get; init; } = true;

    /// <summary>Leaves it with the room. Otherwise, once joined, it carries over to the next.</summary>
    public bool AutoDisconnect { get; init; } = true;

    /// <summary>What <see cref="VoiceRecorder.Transmit"/> starts as.</summary>
    public bool AutoTransmit { get; init; } = true;

    public VoiceRate SamplingRate { get; init; } = VoiceRate.Hz16000;
    public VoiceFrame FrameDuration { get; init; } = VoiceFrame.Ms20;

    /// <summary>Bits a second.</summary>
    public int Bitrate { get; init; } = 24_000;

    /// <summary>Sends only while somebody speaks.</summary>
    public bool VoiceDetection { get; init; } = true;

    /// <summary>The level (root mean square, of full scale) from which sound counts as speech.</summary>
    public float VoiceDetectionThreshold { get; init; } = 0.01f;

    /// <summary>How long speech is held back so that late frames can catch up.</summary>
    public int PlayDelayMs { get; init; } = 100;

    public MicrophoneKind MicrophoneType { get; init; } = MicrophoneKind.Device;

    /// <summary>Throws away this share of the frames that arrive, to hear what a bad line does.</summary>
    public int DebugLostPercent { get; init; }

    /// <summary>Logs, after each remark that is heard, how many of its frames were missing.</summary>
    public bool DebugInfo { get; init; }
}
