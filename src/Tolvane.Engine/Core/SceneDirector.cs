namespace Tolvane.Engine;

/// <summary>Knows the scenes and swaps one for another at the end of a frame.</summary>
public sealed class SceneDirector(World world)
{
    /// <summary>Seconds after <see cref="Settle"/> in which the world is still making what it shows first.</summary>
    const double SettlingTime = 3;

    readonly List<Scene> scenes = [];
    readonly Queue<Action> warmUp = [];
    Scene? next;
    bool nextIsPatient;
    double settledAt = double.NegativeInfinity;

    /// <summary>In the order of registration, which gives each its index.</summary>
    public IReadOnlyList<Scene> All => scenes;

    public Scene? Current { get; private set; }

    /// <summary>
    /// While a scene warms up, and for a moment after <see cref="Settle"/>: the frames that have the most to make,
    /// which work that can wait should leave alone.
    /// </summary>
    public bool IsSettling => next is not null || world.Time.Uptime - settledAt < SettlingTime;

    /// <summary>Begins <see cref="IsSettling"/>, for a change within a scene as great as a new one, such as a match.</summary>
    public void Settle() => settledAt = world.Time.Uptime;

    public void Register(Scene scene) => scenes.Add(scene);

    public void Load(string name) => Request(scenes.Find(scene => scene.Name == name), name, inBackground: false);

    public void Load(int index) => Request(scenes.ElementAtOrDefault(index), index, inBackground: false);

    /// <summary>The open scene keeps running while the new one warms up.</summary>
    public void LoadAsync(string name) => Request(scenes.Find(scene => scene.Name == name), name, inBackground: true);

    /// <inheritdoc cref="LoadAsync(string)"/>
    public void LoadAsync(int index) => Request(scenes.ElementAtOrDefault(index), index, inBackground: true);

    internal void Advance()
    {
        if (next is not { } scene) return;
        if (warmUp.TryDequeue(out var step))
        {
            Log.Guard(step);
            return;
        }
        // What the scene that is up prepares under its cover is made first, since its parts may go with it.
        if (nextIsPatient && !scene.IsWarm()) return;

        next = null;
        Current = scene;
        Log.Guard(Open, scene);
    }

    void Open(Scene scene)
    {
        foreach (var root in world.Roots.Where(root => !root.SurvivesSceneLoads).ToList()) root.DestroyNow();
        world.AddRoots(scene.Build());
    }

    void Request(Scene? scene, object asked, bool inBackground)
    {
        if (scene is null)
        {
            Log.Error($"There is no scene '{asked}'.");
            return;
        }

        (next, nextIsPatient) = (scene, inBackground);
        warmUp.Clear();
        if (inBackground)
            foreach (var step in scene.WarmUp) warmUp.Enqueue(step);
    }
}
