namespace Tolvane.Engine;

/// <summary>A tree of volume controls, some of which can be turned by name.</summary>
public sealed class SoundMixer : Asset
{
    readonly Dictionary<string, MixerGroup> parameters = [];

    public MixerGroup Master { get; } = new("Master", null);

    /// <param name="parent">The group it plays into; the master when left out.</param>
    /// <param name="parameter">A name under which the group's level can be read and set.</param>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null, float decibels = 0, string? parameter = null)
    {
        var group = new MixerGroup(name, parent ?? Master) { Decibels = decibels };
        if (parameter is not null) parameters.Add(parameter, group);
        return group;
    }

    /// <summary>The level in dB of the group that was added with this parameter name.</summary>
    public float this[string parameter]
    {
        get => parameters[parameter].Decibels;
        set => parameters[parameter].Decibels = value;
    }
}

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
