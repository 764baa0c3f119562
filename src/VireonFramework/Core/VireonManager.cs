namespace Vireon;

public static class VireonManager
{
    public const string SettingsFolder = "VireonConfig";
    public const string SettingsFile = "VireonSettings";

    /// <summary>Where editor tooling keeps the asset.</summary>
    public static readonly string SettingsPathDefault =
        AssetFiles.PathOf(Path.Combine(SettingsFolder, "Resources", SettingsFile + ".asset"));

    static VireonSettings? SettingsRef;

    /// <summary>Loaded on first use and kept. Start-up does that on the main thread, before any worker asks.</summary>
    /// <exception cref="InvalidOperationException">The framework has not been installed.</exception>
    public static VireonSettings Settings =>
        FindSettings() ?? throw new InvalidOperationException($"There is no resource '{SettingsFile}'.");

    /// <summary>Null while there is no such resource; the next call tries again.</summary>
    internal static VireonSettings? FindSettings() =>
        SettingsRef.IsAlive() ? SettingsRef : SettingsRef = Resources.Load<VireonSettings>(SettingsFile);
}
