using static System.FormattableString;

namespace Vireon;

/// <summary>Values as the animation traces print them: to three decimals, the same in every culture.</summary>
static class TraceText
{
    public static string Of(float value) => Invariant($"{value:F3}");

    public static string Of(Vector2 value) => Invariant($"({value.X:F3}, {value.Y:F3})");

    public static string Of(Vector3 value) => Invariant($"({value.X:F3}, {value.Y:F3}, {value.Z:F3})");

    public static string Of(Color value) => Invariant($"RGBA({value.R:F3}, {value.G:F3}, {value.B:F3}, {value.A:F3})");
}
