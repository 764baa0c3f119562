namespace Tolvane.Game;

/// <summary>Has an avatar of the backdrop greet the menu's camera as it passes.</summary>
public sealed class EmoteTrigger : Trigger
{
    public Animator? Anim { get; private set; }

    /// <summary>A wave or a cheer.</summary>
    public Emote Emotion { get; init; } = Emote.Wave;

    public void SetAnimator(Animator anim) => Anim = anim;

    protected override void OnTrigger(Collider other)
    {
        if (IsConsumed || other.Node.Tag != Tags.VcamMainDolly) return;
        IncrementTrigger();
        if (Emotion is Emote.Wave or Emote.Cheer) Anim?.Trigger(Emotion.ToString());
        else LogWrap.LogErrorFormat("Unhandled emotion {0} on {1}", Emotion, Node.Name);
    }
}
