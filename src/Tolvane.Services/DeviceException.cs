namespace Tolvane.Services;

/// <summary>The game cannot start on this machine as it stands. The message is one line, meant for the player.</summary>
public sealed class DeviceException(string message, Exception? cause = null) : Exception(message, cause);
