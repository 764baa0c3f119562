namespace Tolvane.Engine;

/// <summary>A recipe for a tree of nodes. Each use runs the function afresh, so copies share only assets.</summary>
public class Template(Func<Node> build)
{
    /// <summary>A dormant copy, to be adjusted or made part of a larger tree before it is spawned.</summary>
    public Node Build() => build();

    /// <summary>Brings a copy into the world with the local placement that the template gave it.</summary>
    public Node Spawn(Node? parent = null) => Build().Spawn(parent);

    /// <summary>Brings a copy into the world, at this world pose by the time its creation steps run.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return node.Spawn(parent);
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<Node> build) : Template(build) where T : Component
{
    public new T Spawn(Node? parent = null) => base.Spawn(parent).Get<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, Node? parent = null) =>
        base.Spawn(position, rotation, parent).Get<T>();
}
