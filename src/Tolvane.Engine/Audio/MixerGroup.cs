namespace Tolvane.Engine;

/// <summary>A volume control shared by the sources that play into it and by the groups below it.</summary>
public sealed class MixerGroup
{
    /// <summary>At this level and below, a group lets nothing through.</summary>
    public const float Silent = -80;

    float ownGain = 1;

    internal MixerGroup(string name, MixerGroup? parent) => (Name, Parent) = (name, parent);

    public string Name { get; }
    public MixerGroup? Parent { get; }

    public float Decibels
    {
        get;
        set => (field, ownGain) = (value, value <= Silent ? 0 : MathF.Pow(10, value / 20));
    }

    /// <summary>The factor by which this group and those above it scale a sound.</summary>
    public float Gain => ownGain * (Parent?.Gain ?? 1);

    public override string ToString() => Name;
}
