/*
 * Plays the menu and match music through two looping sources, so that one can fade out while the
 * other fades in. Game events drive it: the menu track starts with the scene or on a restart,
 * gives way to a match track when a game begins, and the match track fades out at game over. Each
 * start picks a random track from the season's list, and each fade goes through one method that
 * keeps a single running fade per source.
 */
namespace Tolvane.Game;

/// <summary>Picks the menu's and the match's track by season, and fades from one to the other.</summary>
public sealed class MusicManager : Component
{
    const float FadeTime = 3;
    const float MenuFadeOutTime = 1;
    const float FadePower = 2;

    // One fade to a source: a fade-out that was left running would stop the next track.
    readonly Dictionary<SoundSource, Routine> fades = [];

    /// <param name="StartPoints">Seconds into the clip at which it may start.</param>
    public sealed record MusicData(Sound Clip, float[] StartPoints, float Vol = 1)
    {
        /// <summary>
        /// Without start points the clip begins at 0 seconds; otherwise one of them is picked at
        /// random.
        /// </summary>
        public float GetStartPoint() => StartPoints is [] ? 0 : Rand.Pick(StartPoints);
    }

    public SoundSource AudMain { get; } = new() { Group = AudioBank.Get.GrpMusic };
    public SoundSource AudGame { get; } = new() { Group = AudioBank.Get.GrpMusic };
    public MusicData[] MusMain { get; init; } = [Songs.Clubhouse.ToTrack()];
    public MusicData[] MusMainHallo { get; init; } = [Songs.PumpkinParade.ToTrack()];
    public MusicData[] MusMainWinter { get; init; } = [Songs.FirstSnow.ToTrack()];
    public MusicData[] MusGame { get; init; } = [Songs.OnTheGreen.ToTrack(0.9f)];
    public MusicData[] MusGameHallo { get; init; } = [Songs.Tiptoes.ToTrack(0.9f)];
    public MusicData[] MusGameWinter { get; init; } = [Songs.ThinIce.ToTrack(0.9f)];
    /// <summary>
    /// The picked track's volume, kept so that the later fade-out is given the same level as the
    /// fade-in: 0.9 for the default match tracks, for instance.
    /// </summary>
    public float MaxVolMain { get; private set; } = 1;
    public float MaxVolGame { get; private set; } = 1;

    public static Node Build()
    {
        var music = new MusicManager();
        return new Node("Music", music.AudMain, music.AudGame, music, new MasterVolume()).Tagged(Tags.MusicManager);
    }

    /// <summary>
    /// Halloween is tested first, so it wins if seasons overlap. Easter borrows the winter tracks
    /// here but not in a match, which then has its ordinary ones.
    /// </summary>
    public MusicData[] GetMusMain() =>
        LoginBonus.IsHalloween() ? MusMainHallo
        : LoginBonus.IsWinter() || LoginBonus.IsEaster() ? MusMainWinter
        : MusMain;

    public MusicData[] GetMusGame() =>
        LoginBonus.IsHalloween() ? MusGameHallo
        : LoginBonus.IsWinter() ? MusGameWinter
        : MusGame;

    public void PlayMain()
    {
        // An empty list leaves the source as it is, whatever it is playing.
        if (GetMusMain() is not [_, ..] tracks) return;
        var track = Rand.Pick(tracks);
        MaxVolMain = track.Vol;
        float start = FadeIn(AudMain, track);
        LogWrap.Log(LogCat.Game, FormattableString.Invariant($"Starting {track.Clip.Name} at {start:F3}s"));
    }

    public void DebugRestart()
    {
        AudioWrap.Stop(AudMain);
        PlayMain();
    }

    protected override void OnEnable()
    {
        EventManager.OnGame.Listen(this, OnGame);
        EventManager.OnPause.Listen(this, Pause);
        EventManager.OnUnpause.Listen(this, OnUnpause);
        EventManager.OnGameOver.Listen(this, OnGameOver);
        EventManager.OnRestart.Listen(this, PlayMain);
        EventManager.OnMute.Listen(this, OnMute);
    }

    protected override void OnStart()
    {
        // A first run goes straight into the tutorial.
        if (TutorialBowl.IsComplete) PlayMain();
    }

    void OnGame()
    {
        Fade(AudMain, AudioWrap.FadeOut(AudMain, MenuFadeOutTime, MaxVolMain, FadePower));

        // The last match's track may still be on its way out; left alone it would end and leave this match silent.
        if (fades.Remove(AudGame, out var fade)) fade.Stop();
        AudioWrap.Stop(AudGame);

        // An Arcade match with voice chat on gets no music. The check comes after the menu's
        // fade-out and the stop above, so those happen either way.
        bool chatting = Settings.Mode == GameMode.Arcade && !Settings.MuteVoice;
        if (chatting || GetMusGame() is not [_, ..] tracks) return;
        var track = Rand.Pick(tracks);
        MaxVolGame = track.Vol;
        FadeIn(AudGame, track);
    }

    void OnGameOver() => Fade(AudGame, AudioWrap.FadeOut(AudGame, FadeTime, MaxVolGame, FadePower));

    void Pause() => AudioWrap.Pause(AudGame);

    void OnUnpause(UnpauseEventArgs e)
    {
        if (e.IsGameplay) AudioWrap.UnPause(AudCat.Music, AudGame);
    }

    void OnMute(MuteEventArgs e)
    {
        // Only muting is handled; after an unmute, music waits for the next call that starts a
        // track.
        if (e is not { Cat: AudCat.Music, Mute: true }) return;
        AudioWrap.Stop(AudMain);
        AudioWrap.Stop(AudGame);
    }

    /// <returns>Where in the clip it starts.</returns>
    float FadeIn(SoundSource source, MusicData track)
    {
        float start = track.GetStartPoint();
        source.Clip = track.Clip;
        Fade(source, AudioWrap.FadeIn(AudCat.Music, source, track.Clip, loop: true, FadeTime, track.Vol, FadePower));
        source.PlayTime = start;
        return start;
    }

    void Fade(SoundSource source, IEnumerator<Wait> steps)
    {
        // The old fade stops before the new one starts, so the two never pull at one volume. A
        // source's first fade finds no entry, hence the null check.
        fades.GetValueOrDefault(source)?.Stop();
        fades[source] = StartRoutine(steps);
    }
}
