namespace Tolvane.Game;

/// <summary>The developers' hot keys.</summary>
public sealed partial class DebugInput : Component
{
    public static Season SeasonOverride { get; set; } = Season.None;
}
