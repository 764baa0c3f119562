namespace Tolvane.Engine;

/// <summary>The ears, usually on the camera. The one enabled last counts; without any, every source plays flat.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Node.World!.Audio.Listeners.Add(this);

    protected override void OnDisable() => Node.World!.Audio.Listeners.Remove(this);
}
