namespace Vireon;

public static class FrameworkSetup
{
    /// <summary>Registers what the framework loads by name. The device must be open.</summary>
    /// <exception cref="DeviceException">The framework's part of the settings file makes no sense.</exception>
    public static void Install(World world)
    {
        // Checked here, where a mistake in the file is one clear line, and not at the first value to be stored.
        var settings = VireonSettings.From(Device.Settings.Framework);
        world.Resources.Register(VireonManager.SettingsFile, () => settings);
        world.Resources.Register(TweenCollection.RscBlocker, () => TweenCollection.BlockerTemplate);

        foreach (string table in new[] { Loc.LocRscPath, Loc.LocSmpPath })
            if (File.Exists(AssetFiles.PathOf(table + ".xml")))
                world.Resources.Register(table, () => AssetFiles.ReadText(table + ".xml"));
    }
}
