namespace Vireon;

/// <summary>Removes its node on the listed platforms.</summary>
public sealed class PlatformDestroy : Component
{
    public List<Platform> Platforms { get; init; } = [];

    public bool IsPlatformRunning() => Platforms.Contains(Device.Platform);

    protected override void OnCreate()
    {
        if (IsPlatformRunning()) Node.Destroy();
    }
}
