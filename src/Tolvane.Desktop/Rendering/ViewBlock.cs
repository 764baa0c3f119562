using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>The light that a picture is drawn in.</summary>
readonly record struct Lighting(Sky Sky, Vector3 ToSun, Color SunColor, float ShadowStrength)
{
    /// <summary>With the usual sky, this much sun shows level ground in just about the colour it was given.</summary>
    const float SunScale = 0.42f;

    static readonly Sky StudioSky = new()
    {
        AmbientAbove = Color.Hex(0xB2B6C8),
        AmbientBelow = Color.Hex(0x9C9498),
        HazeStart = 1e6f,
        HazeEnd = 2e6f,
    };

    public static Lighting Of(Stage stage) => stage.Sun is { } sun
        ? new(stage.Sky, -sun.Node.Forward, Scaled(sun.Color * stage.Sky.SunTint, sun.Intensity * SunScale), sun.ShadowStrength)
        : new(stage.Sky, Vector3.UnitY, Color.Black, 0);

    /// <summary>From over the viewer's left shoulder, the same whatever the scene's weather.</summary>
    public static Lighting Studio(in Viewpoint view) =>
        new(StudioSky, view.Rotation.Rotate(new Vector3(-0.5f, 0.65f, -0.7f).Normalized()), Scaled(Color.Hex(0xFFEFD6), 0.4f), 0);

    static Color Scaled(Color color, float factor) => color * new Color(factor, factor, factor);
}

/// <summary>The uniform block of view.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct ViewBlock
{
    public const uint Binding = 0;

    /// <summary>Seconds after which the shaders' clock starts again, long before a float grows coarse.</summary>
    const double ClockPeriod = 3600;

    /// <summary>The last share of their distance over which shadows fade out.</summary>
    const float ShadowFade = 0.15f;

    readonly Matrix4x4 worldToClip, worldToShadow;
    readonly Vector4 eye, toSun, sunColor;
    readonly Color ambientAbove, ambientBelow, zenith, horizon;
    readonly Vector4 fades, right, up, forward;

    public ViewBlock(in Viewpoint view, in Lighting light, in ShadowFit shadows, float shadowDistance, double seconds)
    {
        var sky = light.Sky;
        worldToClip = view.WorldToClip;
        worldToShadow = shadows.WorldToMap;
        eye = new(view.Position, (float)(seconds % ClockPeriod));
        toSun = new(light.ToSun, shadows.Texel);
        sunColor = light.SunColor.WithAlpha(light.ShadowStrength).AsVector();
        (ambientAbove, ambientBelow, zenith, horizon) = (sky.AmbientAbove, sky.AmbientBelow, sky.Zenith, sky.Horizon);

        float hazeRate = 1 / Math.Max(sky.HazeEnd - sky.HazeStart, 0.01f);
        fades = new(hazeRate, -sky.HazeStart * hazeRate, -1 / (Math.Max(shadowDistance, 1) * ShadowFade), 1 / ShadowFade);
        right = new(view.Rotation.Rotate(Vector3.UnitX) * view.HalfSpan.X, 0);
        up = new(view.Rotation.Rotate(Vector3.UnitY) * view.HalfSpan.Y, 0);
        forward = new(view.Forward, 0);
    }
}

static class ColorVectors
{
    public static Vector4 AsVector(this Color color) => new(color.R, color.G, color.B, color.A);
}
