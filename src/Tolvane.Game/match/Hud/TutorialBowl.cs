namespace Tolvane.Game;

/// <summary>Leads the player through the first level with hints and a finger. In any other match it removes itself.</summary>
public sealed class TutorialBowl : Component
{
    /// <summary>The tutorial has been played to its end once.</summary>
    public static bool IsComplete { get; private set; }

    public static void Init() => IsComplete = Stored.GetFlag(Keys.TuteBowl);

    public static void SetComplete() => Stored.SetFlag(Keys.TuteBowl, IsComplete = true);
}
