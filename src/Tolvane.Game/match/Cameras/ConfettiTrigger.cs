namespace Tolvane.Game;

/// <summary>Lets off confetti, two bursts at a time, when something tagged as a player comes by.</summary>
public sealed class ConfettiTrigger : Trigger
{
    public required AudioNode AudVfx { get; init; }

    /// <summary>Where the bursts go off, and which way.</summary>
    public required Node[] TfmVfx { get; init; }

    public float PairDelay { get; init; } = 0.25f;

    protected override void OnTrigger(Collider other)
    {
        if (IsConsumed || other.Node.Tag != Tags.Player) return;
        IncrementTrigger();
        StartRoutine(Spawn(PairDelay));
    }

    IEnumerator<Wait> Spawn(float delay)
    {
        AudVfx.Play();
        for (int i = 0; i < TfmVfx.Length; i++)
        {
            if (i > 0 && i % 2 == 0 && delay > 0) yield return Wait.Seconds(delay);
            Prefabs.I!.VfxConfetti.Spawn(TfmVfx[i].Position, TfmVfx[i].Rotation, Node);
        }
    }
}
