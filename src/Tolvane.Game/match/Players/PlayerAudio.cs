/*
 * Gives an avatar its sounds. OnCreate picks the audio pack of the avatar's definition, adds the
 * sources with their volume and pitch, and ties hits, shield, steps and wriggle to the animator's
 * clips, so it needs a Player and an Animator on the same node. Emotes arrive by Player.PlayEmote
 * and are sorted by Play onto three of the sources. The playing methods rely on the pack and
 * sources that OnCreate sets.
 */
namespace Tolvane.Game;

/// <summary>An avatar's voice, and the sounds that its animations call for.</summary>
public sealed class PlayerAudio : Component
{
    const float MinDistance = 5, MaxDistance = 20;

    public AvatarAudio Pack { get; private set; } = null!;

    public SoundSource SrcHit { get; private set; } = null!;
    public SoundSource SrcIntro { get; private set; } = null!;
    public SoundSource SrcJump { get; private set; } = null!;
    public SoundSource SrcKO { get; private set; } = null!;
    public SoundSource SrcShield { get; private set; } = null!;
    public SoundSource SrcStepL { get; private set; } = null!;
    public SoundSource SrcStepR { get; private set; } = null!;
    public SoundSource SrcVictory { get; private set; } = null!;

    /// <summary>The next step to sound, of either foot, in a pack whose steps play in order.</summary>
    public int StepId { get; private set; }

    /// <summary>
    /// Six emotes share three voice lines. One that is missing here is logged and stays silent,
    /// even if PlayerAnim has a state for it.
    /// </summary>
    public void Play(Emote emote)
    {
        switch (emote)
        {
            case Emote.Cheer or Emote.Wave: Jump(); break;
            case Emote.Laugh: Victory(); break;
            case Emote.Angry or Emote.Cry or Emote.Scared: Knockout(); break;
            default: LogWrap.LogError($"Unhandled audio emote code: {emote}"); break;
        }
    }

    public void Throw() => Jump();
    public void Jump() => SrcJump.PlayAny(Pack.Jumps);
    public void Knockout() => SrcKO.PlayAny(Pack.Knockouts);
    public void Victory() => SrcVictory.PlayAny(Pack.Victories);
    public void Shield() => AudioWrap.Play(AudCat.Sfx, SrcShield, AudioBank.Get.ShieldBreak);
    public void Wriggle() => AudioWrap.Play(AudCat.Sfx, SrcIntro, AudioBank.Get.Wriggle);
    public void StepLeft() => Step(SrcStepL);
    public void StepRight() => Step(SrcStepR);

    public void Hit(float vol)
    {
        // A hit dropped here leaves the volume alone too, so the sound that is under way does not
        // change in loudness.
        if (SrcHit.HasJustBegun()) return;
        SrcHit.Volume = Maths.Clamp01(vol);
        SrcHit.PlayAny(Pack.Hits);
    }

    /// <summary>
    /// Both feet advance the one StepId: with three steps, left plays 0, right 1, left 2 and right
    /// 0 again. The pack must hold at least one step, or the index fails.
    /// </summary>
    public void StepOrdered(SoundSource src)
    {
        AudioWrap.Play(AudCat.Sfx, src, Pack.Steps[StepId]);
        StepId = (StepId + 1) % Pack.Steps.Length;
    }

    protected override void OnCreate()
    {
        // The pack comes first, since the sources below take their volumes and pitch from it.
        Pack = AvatarDef.GetAudio(Node.Get<Player>().Def.Id) ?? DefaultPack();

        SrcHit = AddSource(spatialBlend: 1, Pack.HitsVol, Pack.Pitch);
        SrcIntro = AddSource(spatialBlend: 1, AudioBank.Get.WriggleVol, pitch: 1);
        SrcJump = AddSource(spatialBlend: 0, Pack.JumpsVol, Pack.Pitch);
        SrcKO = AddSource(spatialBlend: 1, Pack.KnockoutsVol, Pack.Pitch, doppler: 0);
        SrcShield = AddSource(spatialBlend: 0, Pack.ShieldVol, pitch: 1);
        SrcStepL = AddSource(spatialBlend: 0, Pack.StepsVol, Pack.Pitch);
        SrcStepR = AddSource(spatialBlend: 0, Pack.StepsVol, Pack.Pitch);
        SrcVictory = AddSource(spatialBlend: 0, Pack.VictoriesVol, Pack.Pitch);

        var animator = Node.Get<Animator>();
        animator.On(AvatarClips.Hit, () => Hit(Pack.HitsVol));
        animator.On(AvatarClips.Shield, Shield);
        animator.On(AvatarClips.StepLeft, StepLeft);
        animator.On(AvatarClips.StepRight, StepRight);
        animator.On(AvatarClips.Wriggle, Wriggle);
    }

    /// <summary>
    /// Avatar 0 must have a pack of its own: a null from here would fail in OnCreate as soon as
    /// HitsVol is read.
    /// </summary>
    static AvatarAudio DefaultPack()
    {
        LogWrap.LogError($"Falling back to default AudioPack: {(AvatarRsc)0}");
        return AvatarDef.GetAudio(0)!;
    }

    void Step(SoundSource foot)
    {
        if (Pack.StepsSequential) StepOrdered(foot);
        else foot.PlayAny(Pack.Steps);
    }

    SoundSource AddSource(float spatialBlend, float volume, float pitch, float doppler = 1) => AudioWrap.AddSource(
        Node, AudioBank.Get.GrpAvatar, MinDistance, MaxDistance, spatialBlend, volume, doppler, pitch)!;
}
