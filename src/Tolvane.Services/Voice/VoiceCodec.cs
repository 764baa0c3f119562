using Concentus;
using Concentus.Enums;

namespace Tolvane.Services;

/// <summary>Opus, at the engine's sample rate on both sides.</summary>
static class VoiceCodec
{
    public const int MaxFrameBytes = 320;
    public const int MaxFrameSamples = Sound.SampleRate * (int)VoiceFrame.Ms60 / 1000;

    // What strangers send is decoded by managed code only.
    static VoiceCodec() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public static IOpusEncoder CreateEncoder(VoiceSettings settings)
    {
        var encoder = OpusCodecFactory.CreateEncoder(Sound.SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_VOICE;
        encoder.Bitrate = settings.Bitrate;
        encoder.MaxBandwidth = settings.SamplingRate switch
        {
            VoiceRate.Hz8000 => OpusBandwidth.OPUS_BANDWIDTH_NARROWBAND,
            VoiceRate.Hz16000 => OpusBandwidth.OPUS_BANDWIDTH_WIDEBAND,
            VoiceRate.Hz24000 => OpusBandwidth.OPUS_BANDWIDTH_SUPERWIDEBAND,
            _ => OpusBandwidth.OPUS_BANDWIDTH_FULLBAND,
        };

        // It runs inside the frame, so it must be cheap. Each message also carries a rough copy of the one before.
        encoder.Complexity = 2;
        encoder.UseInbandFEC = true;
        encoder.PacketLossPercent = 10;
        return encoder;
    }

    public static IOpusDecoder CreateDecoder() => OpusCodecFactory.CreateDecoder(Sound.SampleRate, 1);
}
