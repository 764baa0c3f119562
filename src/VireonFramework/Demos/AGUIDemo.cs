namespace Vireon;

/// <summary>Shows a template being spawned under a node.</summary>
public sealed class AGUIDemo : Component
{
    public required Template PfbSpawn { get; init; }

    public void Spawn() => PfbSpawn.Spawn(Node);
}
