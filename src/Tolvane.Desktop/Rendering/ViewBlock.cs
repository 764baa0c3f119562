using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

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
