namespace Tolvane.Engine;

/// <summary>
/// Behaviour attached to a node. The engine calls the steps that a class overrides; one that throws is logged and
/// the frame goes on.
/// </summary>
public abstract class Component : Entity
{
    Node? node;
    bool enabled = true;
    bool created;
    bool started;
    bool beingDestroyed;
    Action? undoOnDisable;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False while an object initialiser is still setting the component up.</summary>
    internal bool IsAttached => node is not null;

    /// <summary>The repeating steps whose lists hold this component.</summary>
    internal Steps Listed { get; set; }

    /// <summary>Counts the times that all its routines were ended; a routine from an earlier count is over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine's first step now and the rest as its waits pass, while the node keeps running.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (node is { IsRunning: true, World: { } world } && !beingDestroyed)
        {
            world.Routines.Start(routine);
        }
        else
        {
            Log.Warning($"A routine was not started because {this} is not running.");
            routine.Stop();
        }
        return routine;
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Runs an action once, right after the next <see cref="OnDisable"/>. It suits ending a subscription.</summary>
    public void WhenDisabled(Action undo) => undoOnDisable += undo;

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Destroy()
    {
        if (node?.World is null) DestroyNow();
        else if (!IsDestroyed) node.World.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (beingDestroyed) return;
        beingDestroyed = true;
        SyncEnabled();
        StopRoutines();
        if (created) Run(Steps.Destroy);
        IsDestroyed = true;
        node?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {node?.Name ?? "no node"}";

    /// <summary>Once, when the node first runs. Its whole tree is in place, and none of it is enabled yet.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update or physics step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step; <see cref="Clock.Delta"/> is then the step's length.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after all updates and routines.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{this} cannot move to {owner.Name}.");
        node = owner;
    }

    internal void CreateIfDue()
    {
        if (created || beingDestroyed || !Node.IsRunning) return;
        created = true;
        Run(Steps.Create);
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning) return;
        started = true;
        Run(Steps.Start);
    }

    internal void SyncEnabled()
    {
        bool shouldRun = created && enabled && !beingDestroyed && Node.IsRunning;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        Node.World!.NoteStructureChange();
        if (shouldRun) Node.World.Schedule.Enlist(this, needsStart: !started);
        var undo = shouldRun ? null : Interlocked.Exchange(ref undoOnDisable, null);
        Run(shouldRun ? Steps.Enable : Steps.Disable);
        Log.Guard(undo, this);
    }

    internal void Run(Steps step)
    {
        try
        {
            switch (step)
            {
                case Steps.Create: OnCreate(); break;
                case Steps.Enable: OnEnable(); break;
                case Steps.Start: OnStart(); break;
                case Steps.Physics: OnPhysicsStep(); break;
                case Steps.Update: OnUpdate(); break;
                case Steps.LateUpdate: OnLateUpdate(); break;
                case Steps.Disable: OnDisable(); break;
                case Steps.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
