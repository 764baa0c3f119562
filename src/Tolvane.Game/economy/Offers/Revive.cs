namespace Tolvane.Game;

/// <summary>Decides whether a collect level that has run out of balls gets the offer of one more.</summary>
public sealed class Revive : Component
{
    const float Chance = 0.8f;

    /// <summary>Revives granted in this match.</summary>
    public static int Claims { get; private set; }

    public static bool IsAvailable() => Rand.Value <= Chance && Claims <= 0 && Challenge.IsPlayingCollect();

    protected override void OnEnable()
    {
        EventManager.OnRestart.Listen(this, () => Claims = 0);
        EventManager.OnRevive.Listen(this, () => Claims++);
    }
}
