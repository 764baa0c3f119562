namespace Tolvane.Game;

/// <summary>Drives an avatar's animator, whose states are named after the emotes.</summary>
public sealed class PlayerAnim : Component
{
    public Animator Anim { get; private set; } = null!;
    public Player Plr { get; private set; } = null!;

    public bool IsThrowing => Anim.State == AvatarClips.Throw.Name;

    public void Play(Emote emote)
    {
        if (Enum.IsDefined(emote)) Anim.Trigger(emote.ToString());
        else LogWrap.LogError($"Unhandled anim emote code: {emote}");
    }

    public void Throw() => Anim.Trigger(AvatarClips.Throw.Name);

    protected override void OnCreate()
    {
        (Anim, Plr) = (Node.Get<Animator>(), Node.Get<Player>());
        Anim.Controller = Plr.Def.ConGame;
        Anim.SetFlag(AvatarClips.BigHead, Plr.Def.BigHead);
        Anim.SetFlag(AvatarClips.Skinny, Plr.Def.Skinny);

        // Or the two sides would fidget in step.
        Anim.IdleOffset = Versus.IsMine(Plr.OwnerId) ? 0 : 1.7f;
    }
}
