/*
 * Syncs a folder that exists and, except on Windows, checks that the error for a missing one
 * contains its path.
 */
namespace Tolvane.Services.Tests;

public class FolderSyncTests
{
    [Fact]
    public void AFolderIsSyncedAndOneThatIsMissingIsReported()
    {
        using var folder = new TempFolder();
        FolderSync.Sync(folder.Path);
        if (OperatingSystem.IsWindows()) return;

        string missing = folder.PathOf("gone");
        Assert.Contains(missing, Assert.Throws<IOException>(() => FolderSync.Sync(missing)).Message);
    }
}
