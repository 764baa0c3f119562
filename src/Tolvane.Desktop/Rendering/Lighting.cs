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
