namespace Tolvane.Game;

/// <summary>Silences the opponent while voice chat is muted, and the game's chatter while it is live.</summary>
public sealed class MasterVolume : Component
{
    public const float DbSilent = -80;
    public const string AttenMic = "AttenMic";
    public const string AttenSfx = "AttenSfx";

    public SoundMixer MixMaster { get; } = AudioBank.Get.AudMixer;
    public float InitMic { get; private set; }
    public float InitSfx { get; private set; }

    protected override void OnCreate() => (InitMic, InitSfx) = (MixMaster[AttenMic], MixMaster[AttenSfx]);

    protected override void OnEnable()
    {
        EventManager.OnPlay.Listen(this, OnPlay);
        EventManager.OnRestart.Listen(this, Restore);
        EventManager.OnVoice.Listen(this, OnVoice);
    }

    protected override void OnStart() => OnVoice(new(Settings.MuteVoice));

    // The mixer outlives the scene, and the next one would take a silence for its starting level.
    protected override void OnDestroy() => (MixMaster[AttenMic], MixMaster[AttenSfx]) = (InitMic, InitSfx);

    void OnPlay()
    {
        if (!Settings.MuteVoice && Settings.Mode == GameMode.Arcade) UseVoiceSettings();
    }

    void UseVoiceSettings() => MixMaster[AttenSfx] = DbSilent;

    void OnVoice(VoiceEventArgs e) => MixMaster[AttenMic] = e.Mute ? DbSilent : InitMic;

    void Restore() => MixMaster[AttenSfx] = InitSfx;
}
