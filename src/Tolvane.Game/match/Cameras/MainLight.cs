namespace Tolvane.Game;

/// <summary>Sets the sun's strength by the detail option.</summary>
public sealed class MainLight : Component
{
    public float IntensityBloomOff { get; init; } = 0.75f;

    /// <summary>What the light was given in the scene.</summary>
    public float IntensityNormal { get; private set; }

    public Light Lit { get; private set; } = null!;

    public void SetDetail(bool high) => Lit.Intensity = high ? IntensityNormal : IntensityBloomOff;

    protected override void OnCreate()
    {
        Lit = Node.Get<Light>();
        IntensityNormal = Lit.Intensity;
        SetDetail(Settings.IsHighQuality);
    }

    protected override void OnEnable() => EventManager.OnDetail.Listen(this, e => SetDetail(e.High));
}
