namespace Tolvane.Game;

/// <summary>Every few matches, lets go of the avatars, scenery and sounds that are no longer shown.</summary>
public sealed class ResourceManager : Component
{
    public const int UnloadCount = 5;

    public int RestartCount { get; private set; }

    protected override void OnEnable() => EventManager.OnRestart.Listen(this, OnRestart);

    void OnRestart()
    {
        if (++RestartCount % UnloadCount == 0) Resources.UnloadUnused();
    }
}
