/*
 * Helps to debug voice chat with two components. One connects on start and, after a second, turns
 * on the echo of the recorder that it finds from its node; the other logs the voice settings if
 * the debug setting is on.
 */
namespace Tolvane.Game;

/// <summary>The echo test: on a voice object, it plays the player's own voice back.</summary>
public sealed class DebugVoice : Component
{
    protected override void OnStart() => StartRoutine(StartEcho());

    IEnumerator<Wait> StartEcho()
    {
        Device.Voice.Connect();
        yield return Wait.Seconds(1);
        // Looked up only after the wait, so a recorder added during that second is found too.
        if (Node.Find<VoiceRecorder>() is { } rec) rec.Echo = true;
        else LogWrap.LogError("Voice recorder component not found");
    }
}

/// <summary>Logs the voice settings when its scene starts.</summary>
public sealed class DebugVoiceSettings : Component
{
    protected override void OnStart()
    {
        if (VireonManager.Settings.DbgGame) LogWrap.Log(LogCat.Game, Device.Voice.Settings.LogSettings());
    }
}

public static class VoiceSettingsExt
{
    /// <summary>
    /// Joined by a newline and a space, which gives one log entry with the settings indented under
    /// its heading.
    /// </summary>
    public static string LogSettings(this VoiceSettings settings) => string.Join("\n ",
        "Voice settings:",
        $"Auto Connect: {settings.AutoConnect}",
        $"Auto Disconnect: {settings.AutoDisconnect}",
        $"Auto Transmit: {settings.AutoTransmit}",
        $"Sampling Rate: {settings.SamplingRate}",
        $"Frame Duration: {settings.FrameDuration}",
        $"Bitrate: {settings.Bitrate}",
        $"Voice Detection: {settings.VoiceDetection}",
        $"Voice Detection Threshold: {settings.VoiceDetectionThreshold}",
        $"Play Delay Ms: {settings.PlayDelayMs}",
        $"Microphone Type: {settings.MicrophoneType}",
        $"Debug Lost Percent: {settings.DebugLostPercent}",
        $"Debug Info: {settings.DebugInfo}");
}
