using System.Collections.Concurrent;

namespace Tolvane.Engine;

/// <summary>
/// One run of the engine. The host creates it, feeds it input and steps it; it never looks at a clock or a window
/// by itself, so the same seed, input and steps give the same run.
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly ConcurrentQueue<Action> posted = [];
    readonly Queue<Action> postedLate = [];
    readonly Queue<Entity> doomed = [];

    public World(int seed = 0)
    {
        if (current is not null) throw new InvalidOperationException("Another world is still running.");
        current = this;
        Audio = new AudioSystem(this);
        Rand = new Dice(seed);
        Scenes = new SceneDirector(this);
        Routines = new RoutineRunner(Time);
        Gui = new Gui(this);
        Preparation = new Preparation(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public AppState App { get; } = new();
    public AudioSystem Audio { get; }
    public Clock Time { get; } = new();
    public Dice Rand { get; }
    public InputState Input { get; } = new();
    public Gui Gui { get; }
    public PhysicsWorld Physics { get; } = new();
    public ScreenState Screen { get; } = new();
    public ResourceLibrary Resources { get; } = new();
    public SceneDirector Scenes { get; }
    public Stage Stage { get; } = new();
    public Preparation Preparation { get; }

    public ListView<Node> Roots => new(RootList);

    /// <summary>Changes whenever a node or component comes, goes, moves in the hierarchy, starts or stops.</summary>
    public long StructureVersion { get; private set; }

    internal List<Node> RootList { get; } = [];
    internal List<CameraShot> Shots { get; } = [];
    internal Schedule Schedule { get; } = new();
    internal RoutineRunner Routines { get; }

    /// <summary>Runs one frame, leaving the world ready to be drawn.</summary>
    public void Step(double realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Audio.BeginFrame(realSeconds);
        Input.BeginFrame();
        RunPosted();
        Schedule.RunStarts();
        Gui.RoutePointer();

        while (Time.TakePhysicsStep())
        {
            Physics.Restore();
            Schedule.Run(Steps.Physics);
            Physics.Step(Time.PhysicsStep);
        }
        Physics.Present(Time);

        Schedule.Run(Steps.Update);
        Routines.Resume();

        // Before the late updates, in which a cover keeps itself over what has just been made.
        Preparation.Advance();
        Schedule.Run(Steps.LateUpdate);

        DestroyDoomed();
        RunPostedLate();
        Scenes.Advance();
        Schedule.RunStarts();
        DestroyDoomed();
        Gui.UpdateLayout();
        Audio.EndFrame();
    }

    /// <summary>Has the main thread run an action at the start of the next frame. Any thread may call it.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs an action at the start of the frame that is this many frames on; one is the next.</summary>
    public void Post(Action action, int frames) => Post(frames <= 1 ? action : () => Post(action, frames - 1));

    /// <summary>
    /// Runs an action once this frame has updated and before a new scene opens or the frame is drawn, or in the next
    /// frame if this one is past that: for work that should not land in a frame that has begun something great, which
    /// it can only know by then. Only the main thread may call it.
    /// </summary>
    public void PostLate(Action action) => postedLate.Enqueue(action);

    /// <summary>A frame begins with this. A host that waits for a worker may call it to have no time pass.</summary>
    public void RunPosted()
    {
        // What these actions post in turn belongs to the next frame.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) Log.Guard(action);
    }

    void RunPostedLate()
    {
        for (int left = postedLate.Count; left > 0 && postedLate.TryDequeue(out var action); left--) Log.Guard(action);
    }

    /// <summary>The first running node with this tag, in hierarchy order.</summary>
    public Node? FindByTag(string tag)
    {
        foreach (var root in RootList)
            if (root.FindTagged(tag) is { } node) return node;
        return null;
    }

    public List<Node> FindAllByTag(string tag) => [.. RunningNodes().Where(node => node.Tag == tag)];

    /// <summary>Every such component on a running node.</summary>
    public List<T> FindAll<T>() where T : class => [.. RunningNodes().SelectMany(node => node.Components.OfType<T>())];

    /// <summary>Ends the run: announces the quit, then disables and destroys everything.</summary>
    public void Dispose()
    {
        if (current != this) return;
        App.AnnounceQuit();
        foreach (var root in RootList.ToArray()) root.DestroyNow();
        Routines.Resume();
        current = null;
    }

    internal void AddRoots(ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            RootList.Add(node);
            node.Enter(this);
        }
        Lifecycle.Refresh(nodes);
    }

    internal void DestroyLater(Entity entity) => doomed.Enqueue(entity);

    internal void NoteStructureChange() => StructureVersion++;

    IEnumerable<Node> RunningNodes() => RootList.Where(root => root.IsRunning).SelectMany(root => root.Tree());

    void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var entity))
        {
            (entity as Node)?.DestroyNow();
            (entity as Component)?.DestroyNow();
        }
    }
}
