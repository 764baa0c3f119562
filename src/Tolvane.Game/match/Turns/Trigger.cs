namespace Tolvane.Game;

/// <summary>
/// A volume that reacts a limited number of times. A derived class checks the limit and does the counting.
/// </summary>
public class Trigger : Component, ITriggerListener
{
    /// <summary>Reacts to what leaves it instead of what enters.</summary>
    public bool TriggerExit { get; init; }

    /// <summary>0 or less is no limit.</summary>
    public int TriggerLimit { get; init; } = 1;

    public int TriggerCount { get; private set; }

    public bool IsConsumed => TriggerLimit > 0 && TriggerCount >= TriggerLimit;

    public void IncrementTrigger() => TriggerCount++;

    public virtual void ResetTrigger() => TriggerCount = 0;

    public virtual void OnEnter(Collider visitor)
    {
        if (!TriggerExit) OnTrigger(visitor);
    }

    public virtual void OnLeave(Collider visitor)
    {
        if (TriggerExit) OnTrigger(visitor);
    }

    protected override void OnCreate() => Node.Layer = Layers.Trigger;

    protected virtual void OnTrigger(Collider other) { }
}
