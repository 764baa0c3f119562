namespace Tolvane.Engine;

/// <summary>The backdrop, and the light and haze that come from it. As it stands, a summer's day.</summary>
public sealed class Sky : Asset
{
    public Color Zenith { get; init; } = Color.Hex(0x2E8BF0);

    /// <summary>Also the colour of the haze, and of everything below the horizon.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCDEEFF);

    /// <summary>From a clear sky at 0 to a crowded one at 1.</summary>
    public float Cloudiness { get; init; } = 0.5f;

    public Color CloudLight { get; init; } = Color.White;
    public Color CloudShade { get; init; } = Color.Hex(0xC4DDF7);

    /// <summary>Degrees a second that the clouds drift around the horizon.</summary>
    public float CloudDrift { get; init; } = 0.25f;

    /// <summary>Multiplies the sun's colour, as dusk or frost does.</summary>
    public Color SunTint { get; init; } = Color.White;

    /// <summary>The light on a surface that faces up, in shadow.</summary>
    public Color AmbientAbove { get; init; } = Color.Hex(0xA4B2D2);

    /// <summary>The light that the ground throws back on a surface that faces down.</summary>
    public Color AmbientBelow { get; init; } = Color.Hex(0xB0A898);

    /// <summary>The distance at which haze begins.</summary>
    public float HazeStart { get; init; } = 35;

    /// <summary>The distance at which nothing but haze is left.</summary>
    public float HazeEnd { get; init; } = 220;

    readonly Lock painting = new();
    Texture? clouds;

    /// <summary>
    /// The picture that its clouds are cut from, painted when first asked for and again after it is destroyed. Any
    /// thread may ask, so that it can be painted before the sky is first seen.
    /// </summary>
    public Texture Clouds
    {
        get
        {
            lock (painting) return clouds.IsAlive() ? clouds : clouds = CloudPicture.Paint(this);
        }
    }
}
