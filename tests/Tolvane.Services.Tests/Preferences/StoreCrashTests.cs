/*
 * Kills a separate process while it writes to a preference store, then reopens the store to see
 * that a flush landed whole or not at all. Eight lanes run side by side with a folder apiece, and
 * the rounds of a lane reuse its folder, so the state one kill leaves is where the next writer
 * starts.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tolvane.Services.Tests;

public class StoreCrashTests
{
    const int Kills = 200, Lanes = 8, KeyCount = 100;

    [Fact]
    public async Task AProcessKilledMidFlushLeavesTheOldStateOrTheNew()
    {
        int[] caughtWriting = await Task.WhenAll(Enumerable.Range(0, Lanes).Select(lane =>
            Task.Factory.StartNew(() => KillRepeatedly(new Random(lane)), TaskCreationOptions.LongRunning)));
        Assert.True(caughtWriting.Sum() > 0, "No kill landed inside a flush, so nothing was tested.");
    }

    /// <summary>Says how many of the kills left an unfinished write behind.</summary>
    static int KillRepeatedly(Random random)
    {
        using var folder = new TempFolder();
        using (var store = PreferenceStore.Open(folder.Path))
            for (int i = 0; i < KeyCount; i++) store.SetInt($"key{i}", 0);

        int caughtWriting = 0;
        for (int round = 0; round < Kills / Lanes; round++)
        {
            int confirmed = RunAndKill(folder.Path, random);
            // Looked for before the store is reopened, so that what is seen is what the kill left.
            if (File.Exists(folder.PathOf(PreferenceStore.FileName + ".new"))) caughtWriting++;

            using var store = PreferenceStore.Open(folder.Path);
            Assert.Equal(KeyCount, store.Keys.Count);
            // One distinct value over all the keys rules out a flush that was applied in part.
            int saved = Assert.Single(store.Keys.Select(key => store.GetInt(key)).Distinct());
            // A kill can fall between a save and its report, so with 41 confirmed the store may
            // hold 41 or 42.
            Assert.InRange(saved, confirmed, confirmed + 1);
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
        return caughtWriting;
    }

    /// <summary>The last count that the writer reported as saved.</summary>
    static int RunAndKill(string folder, Random random)
    {
        string dotnet = Path.GetFullPath("../../../dotnet", RuntimeEnvironment.GetRuntimeDirectory());
        string program = Path.Combine(AppContext.BaseDirectory, "Tolvane.StoreWriter.dll");
        using var writer = Process.Start(new ProcessStartInfo(dotnet, [program, folder])
        {
            RedirectStandardOutput = true,

            // A killed runtime would leave its debugger's pipes behind in the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
        string? first;
        try
        {
            // Waiting for the first report makes sure that the writer holds the store before a
            // second opening is tried.
            first = writer.StandardOutput.ReadLine();
            Assert.Contains("already running", Assert.Throws<DeviceException>(() => PreferenceStore.Open(folder)).Message);
            Thread.Sleep(random.Next(4));
        }
        finally
        {
            writer.Kill();
            writer.WaitForExit();
        }
        // The first line has already been taken from the pipe, so it is put back in front: with 41
        // read and nothing after it, the answer is still 41.
        return int.Parse($"{first}\n{writer.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
    }
}
