/*
 * Checks PreferenceStore on real files: what lasts from run to run, how damage is survived, and
 * what happens when the folder or disk refuses. The tests work through Disk, whose Save and
 * SavedCoins each open a store and dispose it again. An open store locks its folder and disposing
 * it saves, so one store must be disposed before the next is opened. Beside the current file there
 * are a ".previous" copy and the damaged files that were set aside.
 */
using System.Runtime.Versioning;

namespace Tolvane.Services.Tests;

public class PreferenceStoreTests
{
    public static bool OnLinux => OperatingSystem.IsLinux();

    [Fact]
    public void ValuesAndDeletionsOutliveTheRun() => Fresh.Run<Disk>(disk =>
    {
        // Used as key and as value: quotes, a line break, a backslash, right-to-left text, an
        // emoji that takes two chars, and a NUL.
        const string Awkward = "\"a\"\n\\ مرحبا 🎳\0";
        using (var first = disk.Open())
        {
            first.SetInt("number", int.MinValue);
            first.SetString("digits", "12");
            first.SetString(Awkward, Awkward);
            first.SetInt("gone", 1);
            // Puts "gone" on disk first, so that the deletion after it has to be saved as well, by
            // Dispose.
            first.Flush();
            first.Delete("gone");
        }

        using (var second = disk.Open())
        {
            Assert.Equal((int.MinValue, Awkward), (second.GetInt("number"), second.GetString(Awkward)));
            // Values are not converted: the text "12" read as a number and a number read as text
            // both give the fallback.
            Assert.Equal((7, "none"), (second.GetInt("digits", 7), second.GetString("number", "none")));
            Assert.False(second.HasKey("gone"));
            second.DeleteAll();
        }

        using var third = disk.Open();
        Assert.Empty(third.Keys);
    });

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("one digit changed")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage) => Fresh.Run<Disk>(disk =>
    {
        List<string> wrecks = [];
        for (int time = 0; time < 2; time++)
        {
            // The second save moves the 100 to the previous copy, so damage to the file with 250
            // should bring back 100.
            disk.Save(coins: 100);
            disk.Save(coins: 250);
            string sound = File.ReadAllText(disk.File);
            // The changed digit leaves well-formed text, so it has to be noticed by more than
            // parsing.
            wrecks.Add(damage switch
            {
                "emptied" => "",
                "cut short" => sound[..^5],
                _ => sound.Replace(": 250", ": 950"),
            });
            File.WriteAllText(disk.File, wrecks[^1]);

            Assert.Equal(100, disk.SavedCoins());
            disk.ExpectError("set aside");
            // One error is expected for two reads: the first repairs the store, and the second
            // finds it sound.
            Assert.Equal(100, disk.SavedCoins());
        }
        // Two rounds must leave two wrecks, in order of name, with neither overwritten by the
        // other.
        Assert.Equal(wrecks, Directory.GetFiles(disk.Folder.Path, "*damaged*").Order().Select(File.ReadAllText));
    });

    [Fact]
    public void WithNoGoodCopyTheGameStartsAfreshAndKeepsBothWrecks() => Fresh.Run<Disk>(disk =>
    {
        File.WriteAllText(disk.File, "one");
        File.WriteAllText(disk.File + ".previous", "two");
        // Opening finds both copies unreadable, which accounts for the two errors expected below,
        // and still goes on to save.
        disk.Save(coins: 5);

        disk.ExpectError("set aside");
        disk.ExpectError("set aside");
        Assert.Equal(5, disk.SavedCoins());
        Assert.Equal(["one", "two"], Directory.GetFiles(disk.Folder.Path, "*damaged*").Order().Select(File.ReadAllText));
    });

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstEnds() => Fresh.Run<Disk>(disk =>
    {
        using (disk.Open()) Assert.Contains(disk.Folder.Path, Assert.Throws<DeviceException>(disk.Open).Message);
        // Succeeds only if the first store gave up its lock when it was disposed.
        disk.Save(coins: 1);
    });

    [Fact(Skip = "Needs Linux", SkipUnless = nameof(OnLinux))]
    public void AFullDiskIsReportedAndLosesNothing() => Fresh.Run<Disk>(disk =>
    {
        disk.Save(coins: 100);
        byte[] before = File.ReadAllBytes(disk.File);
        using (var store = disk.Open())
        {
            // A save is written to ".new" first. Linking that name to /dev/full makes the write
            // fail for lack of space, while the current file stays as it was.
            File.CreateSymbolicLink(disk.File + ".new", "/dev/full");
            store.SetInt("coins", 250);
            Assert.False(store.Flush());
            disk.ExpectError("could not be saved");
            Assert.Equal(before, File.ReadAllBytes(disk.File));
        }
        // The failed flush kept the 250 in memory, and disposing the store saved it.
        Assert.Equal(250, disk.SavedCoins());
    });

    [Fact(Skip = "Needs Linux", SkipUnless = nameof(OnLinux)), SupportedOSPlatform("linux")]
    public void AReadOnlyFolderIsStillReadAndIsSavedToOnceItAllows() => Fresh.Run<Disk>(disk =>
    {
        disk.Save(coins: 100);
        // The second save leaves 100 in the previous copy, which is all there is to read once the
        // current file is wrecked.
        disk.Save(coins: 200);
        File.WriteAllText(disk.File, "wreck");
        // Without the lock file, and unable to make one, the store must still open for reading.
        File.Delete(disk.Folder.PathOf("game.lock"));

        PreferenceStore store;
        // The right to write is taken from this thread only, so the work in this block must stay
        // on it. The store is disposed after the block, when the folder can be written again.
        using (new ReadOnlyFolder(disk.Folder.Path))
        {
            store = disk.Open();
            disk.ExpectError("Nothing can be saved");
            disk.ExpectError("could not be set aside");
            store.SetInt("coins", store.GetInt("coins") + 1);
            Assert.False(store.Flush());
            disk.ExpectError("could not be saved");
        }

        store.Dispose();
        disk.ExpectError("was set aside");
        // The 100 from the previous copy plus the 1 added while nothing could be saved.
        Assert.Equal(101, disk.SavedCoins());
        Assert.Equal("wreck", File.ReadAllText(disk.File + ".damaged1"));
    });

    [Fact]
    public void AStoreThatCannotBeOpenedIsNotTakenForAnEmptyOne() => Fresh.Run<Disk>(disk =>
    {
        disk.Save(coins: 100);
        // Holds the file so that the store cannot open it. Starting empty instead would put the
        // 100 at risk with the next save.
        using (new FileStream(disk.File, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Contains("cannot be opened", Assert.Throws<DeviceException>(disk.Open).Message);
        Assert.Equal(100, disk.SavedCoins());
    });

    sealed class Disk : TestWorld
    {
        public TempFolder Folder { get; } = new();
        public string File => Folder.PathOf(PreferenceStore.FileName);

        public PreferenceStore Open() => PreferenceStore.Open(Folder.Path);

        /// <summary>
        /// There is no Flush here: disposing the store does the saving.
        /// </summary>
        public void Save(int coins)
        {
            using var store = Open();
            store.SetInt("coins", coins);
        }

        public int SavedCoins()
        {
            using var store = Open();
            return store.GetInt("coins");
        }

        public override void Dispose()
        {
            Folder.Dispose();
            base.Dispose();
        }
    }
}
