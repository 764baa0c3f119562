/*
 * Calls the repeated steps of components, skipping those a class does not override. Enlist adds a
 * component to one list per overridden step and notes this in its Listed flags. Run drops stopped
 * components and clears that flag, so enabling them again can list them anew. Queued starts are
 * drained before each pass.
 */
using System.Reflection;

namespace Tolvane.Engine;

[Flags]
enum Steps
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    Physics = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
}

/// <summary>Which components are due which steps, in the order in which they were enabled.</summary>
sealed class Schedule
{
    static readonly Dictionary<Type, Steps> OverriddenSteps = [];

    readonly Queue<Component> unstarted = [];
    readonly Dictionary<Steps, List<Component>> lists = new()
    {
        [Steps.Physics] = [],
        [Steps.Update] = [],
        [Steps.LateUpdate] = [],
    };

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart) unstarted.Enqueue(component);
        // Prevents double entries when a component is disabled and enabled again between passes:
        // with Update and LateUpdate overridden (48) and Update still listed (16), only LateUpdate
        // (32) is missing.
        var missing = StepsOf(component.GetType()) & ~component.Listed;
        foreach (var (step, list) in lists)
            if ((missing & step) != 0) list.Add(component);
        component.Listed |= missing;
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component)) component.StartIfDue();
    }

    /// <summary>Components that join during the pass wait for the next one; those that have stopped drop out.</summary>
    public void Run(Steps step)
    {
        RunStarts();
        var list = lists[step];
        int due = list.Count, kept = 0;
        for (int i = 0; i < due; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~step;
                continue;
            }
            list[kept++] = component;
            component.StartIfDue();
            // Its start may have stopped it, hence the second check.
            if (component.IsRunning) component.Run(step);
        }
        list.RemoveRange(kept, due - kept);
    }

    static Steps StepsOf(Type type)
    {
        if (OverriddenSteps.TryGetValue(type, out var steps)) return steps;
        return OverriddenSteps[type] =
            If("OnPhysicsStep", Steps.Physics) | If("OnUpdate", Steps.Update) | If("OnLateUpdate", Steps.LateUpdate);

        // Reflection finds the most derived version; if Component itself declares that, nothing
        // overrides it and the step is left out.
        Steps If(string method, Steps step) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            == typeof(Component) ? Steps.None : step;
    }
}
