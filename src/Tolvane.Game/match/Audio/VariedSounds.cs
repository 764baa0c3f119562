namespace Tolvane.Game;

/// <summary>
/// Sounds that come often, and so are not the same each time. They leave the match's own dice alone, or a seeded match
/// would run differently with the sound off.
/// </summary>
public static class VariedSounds
{
    public static void PlayAny(this SoundSource? source, IReadOnlyList<Sound> clips) =>
        AudioWrap.Play(AudCat.Sfx, source, clips[Settings.SysRand!.Next(clips.Count)]);

    /// <summary>Whether another sound would cut its present one too short to be heard.</summary>
    public static bool HasJustBegun(this SoundSource source) =>
        source.IsPlaying && source.PlayTime <= Settings.SysRand!.NextFloat(0.15f, 0.25f);
}
