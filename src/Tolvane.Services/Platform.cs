namespace Tolvane.Services;

/// <summary>The kind of device that the game believes it is running on.</summary>
public enum Platform
{
    /// <summary>The mouse is a finger and Escape is Back. Store, videos, games platform and cloud save are on.</summary>
    Android,

    /// <summary>As Android without Back; adds table-top mode and restoring purchases.</summary>
    Ios,

    /// <summary>A mouse; no store, videos or games platform; table-top mode.</summary>
    Desktop,

    /// <summary>For developers: hot keys, safe-area simulation, the device's clock as trusted time.</summary>
    Editor,
}
