using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Engine;

/// <summary>Something that can be destroyed while others still refer to it: a node, a component or an asset.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }
}

public static class EntityExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Names a part in the middle of a template's tree, so that a field can be bound to it.</summary>
    public static T As<T>(this T part, out T name) where T : Entity => name = part;
}
