namespace Tolvane.Engine;

/// <summary>
/// An object of the scene: a place in the hierarchy, a transform and the components that give it behaviour.
/// A new node is dormant. Nothing in its tree runs until it is spawned or put under a node that is in the world.
/// </summary>
public sealed partial class Node : Entity
{
    public const string Untagged = "Untagged";

    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    /// <param name="name">For logs and searches; need not be unique.</param>
    /// <param name="parts">Components and child nodes, in order. Nulls are skipped, which allows optional parts.</param>
    public Node(string name, params ReadOnlySpan<Entity?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>The collision and drawing layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public ListView<Node> Children => new(children);
    public ListView<Component> Components => new(components);

    /// <summary>The world this node lives in; null while it is dormant.</summary>
    public World? World { get; private set; }

    /// <summary>On a root node: it stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The node's own switch. Turning it off also stops its descendants and ends their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed) return;
            active = value;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>In a world, and active like all its ancestors.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>The place among its siblings; later ones are drawn on top in the user interface.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            World?.NoteStructureChange();
        }
    }

    internal bool IsBeingDestroyed { get; set; }

    List<Node>? Siblings => Parent?.children ?? World?.RootList;

    /// <summary>Adds components and children, and returns this node.</summary>
    public Node With(params ReadOnlySpan<Entity?> parts)
    {
        foreach (var part in parts)
        {
            if (part is Node child) child.SetParent(this);
            else if (part is Component component) Add(component);
            else if (part is not null) throw new ArgumentException($"{part} is neither a node nor a component.");
        }
        return this;
    }

    /// <summary>Adds a component. On a running node it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        components.Add(component);
        World?.NoteStructureChange();
        component.CreateIfDue();
        component.SyncEnabled();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Moves the node under another, or to the root. A dormant node wakes under a parent in the world.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        if (parent == Parent) return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be its own ancestor.");
        if (World is not null && parent is { World: null })
            throw new InvalidOperationException($"{Name} is in the world and cannot move under dormant {parent.Name}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        InvalidateTransform();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);

        if (World is null && parent?.World is { } world) Enter(world);
        World?.NoteStructureChange();
        Lifecycle.Refresh(this);
    }

    /// <summary>Brings a dormant tree into the world, under a parent or at the root, and runs its creation steps.</summary>
    public Node Spawn(Node? parent = null)
    {
        if (World is not null || Parent is not null)
            throw new InvalidOperationException($"Only the root of a dormant tree can be spawned, not {Name}.");
        if (parent is null) World.Current.AddRoots([this]);
        else SetParent(parent);
        return this;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given node or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node and its descendants at the end of the frame. Until then they live on.</summary>
    public void Destroy()
    {
        if (World is null) DestroyNow();
        else if (!IsDestroyed) World.DestroyLater(this);
    }

    public void DestroyNow() => Lifecycle.Destroy(this);

    public override string ToString() => Name;

    internal void Enter(World world)
    {
        World = world;
        foreach (var child in children) child.Enter(world);
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        World?.NoteStructureChange();
    }

    internal void Unlink()
    {
        // The last pose stays readable: a camera may still be blending away from something that has just gone.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = null;
        SetWorldPose(position, rotation, scale);
        World?.NoteStructureChange();
        IsDestroyed = true;
    }
}
