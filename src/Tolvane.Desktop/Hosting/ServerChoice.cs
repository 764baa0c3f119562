namespace Tolvane.Desktop;

/// <summary>Which server the game is to use, as the settings or the command line say.</summary>
sealed record ServerChoice(Uri Address, bool IsBuiltIn)
{
    public static ServerChoice? Parse(string text) =>
        ServerLocator.Parse(text) is { } url ? new(url, url.Host == ServerSettings.BuiltIn) : null;

    /// <param name="dataFolder">For the built-in server, should this window come to host it.</param>
    public ServerLocator ToLocator(string dataFolder) =>
        IsBuiltIn ? new BuiltInServer(Address.Port, dataFolder) : new ServerLocator(Address);
}
