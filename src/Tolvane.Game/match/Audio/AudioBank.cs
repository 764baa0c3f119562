namespace Tolvane.Game;

/// <summary>The game's mixer, and the few sounds that several areas share.</summary>
public sealed class AudioBank : Asset
{
    public const string Path = "Audio/Bank/AudioBank";

    public AudioBank()
    {
        GrpMusic = AudMixer.AddGroup("Music");
        GrpSfx = AudMixer.AddGroup("Sfx");
        GrpUI = AudMixer.AddGroup("UI");
        GrpVoice = AudMixer.AddGroup("Voice", parameter: MasterVolume.AttenMic);

        // What a live microphone would mistake for speech. The bowls stay audible: the player aims by them too.
        var chatter = AudMixer.AddGroup("Chatter", parameter: MasterVolume.AttenSfx);
        GrpAvatar = AudMixer.AddGroup("Avatar", chatter);
        GrpObstacle = AudMixer.AddGroup("Obstacle", chatter);
    }

    /// <summary>Loaded at start-up, or at first use in a scene that does without the game's start-up.</summary>
    public static AudioBank Get { get => field ??= Load(); private set; }

    public SoundMixer AudMixer { get; } = new();
    public MixerGroup GrpAvatar { get; }
    public MixerGroup GrpMusic { get; }
    public MixerGroup GrpObstacle { get; }
    public MixerGroup GrpSfx { get; }
    public MixerGroup GrpUI { get; }

    /// <summary>The other player's speech.</summary>
    public MixerGroup GrpVoice { get; }

    public Sound ButtonDown => Sounds.ClickDown;
    public Sound ButtonUp => Sounds.Click;
    public Sound ShieldBreak => Sounds.Shatter;
    public Sound Wriggle => Sounds.Wriggle;
    public float WriggleVol => 0.7f;

    public static void Init() => Get = Load();

    /// <summary>A flat source for a screen's template. Its sound is not cut short when the screen closes.</summary>
    public static SoundSource UiSource(Sound? clip = null) => new() { Clip = clip, Group = Get.GrpUI, RingsOut = true };

    static AudioBank Load() => Util.LoadResource<AudioBank>(Path)!;
}
