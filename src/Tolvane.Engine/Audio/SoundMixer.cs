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
