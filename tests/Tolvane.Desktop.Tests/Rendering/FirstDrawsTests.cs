/*
 * Exercises the shipped list of first draws, which a worker replays so that the driver builds its
 * programs ahead of need. One test replays it beside a window and checks that the window's context
 * still works. Another counts the files in a private Mesa cache after a first and a second replay.
 * The last merges two small lists and passes the result through a stream.
 */
using Silk.NET.OpenGL;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// Joining the renderer's collection keeps these tests from running beside others, which matters
/// because they change environment variables of the whole process.
/// </summary>
[Collection(nameof(RendererTests))]
public sealed class FirstDrawsTests
{
    [Fact]
    public void TheShippedListIsDrawnOnAWorkerOfItsOwnAndTheWindowKeepsItsContext()
    {
        var shipped = FirstDraws.Shipped;
        Assert.NotEmpty(shipped.Draws);
        Assert.Contains(shipped.Draws, draw => draw.Blit is not null);
        // A draw that is not a blit must name a program that the list also carries, or a replay
        // could not set it up.
        Assert.All(shipped.Draws.Where(draw => draw.Blit is null),
            draw => Assert.Contains(shipped.Programs, program => program.Name == draw.Program));

        using var screen = new VirtualScreen(new(64, 64));
        // Set through SDL because .NET's own setter does not reach the native environment on Unix.
        // It must come before the window is opened.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        using var window = new GlWindow(screen.Size);
        (int Drawn, int Refused)? result = null;
        // Declared before the worker, so it is disposed of after it. The result is stored before
        // the event is set, so the waiting thread sees it complete.
        using var done = new ManualResetEventSlim();
        using (window.StartWorker("first draws", (gl, stop) =>
        {
            using var replay = new FirstDrawsReplay(gl);
            replay.Replay(shipped, stop);
            result = (replay.Drawn, replay.Refused);
            done.Set();
        }))
            Assert.True(done.Wait(TimeSpan.FromMinutes(2)));

        Assert.Equal((shipped.Draws.Length, 0), result);
        // Still the window's own: it clears to what it is told.
        var gl = window.Gl;
        gl.ClearColor(0, 1, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        Span<byte> pixel = stackalloc byte[4];
        gl.ReadPixels(1, 1, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        // Alpha is left out of the comparison, as a window's buffer need not have any.
        Assert.Equal([0, 255, 0], pixel[..3].ToArray());
        Assert.Equal(GLEnum.NoError, gl.GetError());
    }

    // The driver names what it makes after the program's code as it stands, and works that code over once it has made
    // something for the program: a replay that drew a program's draws in turn would file all but the first under names
    // that a later process, which finds everything and so works nothing over, never looks for.
    [Fact]
    public void ASecondReplayFindsAllThatTheFirstHadTheDriverMake()
    {
        // A new, empty folder, so that whatever is counted in it was made by this test.
        string cache = Directory.CreateTempSubdirectory("tolvane-driver-cache-").FullName;
        string? before = Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DIR");
        try
        {
            using var screen = new VirtualScreen(new(64, 64));
            SDL.SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
            SDL.SDL3.SDL_setenv_unsafe("MESA_SHADER_CACHE_DIR", cache, 1);
            using var window = new GlWindow(screen.Size);

            Replay(window);
            int made = Filed(cache);
            Replay(window);
            // At least one entry for each program; without this, a cache that is switched off
            // would pass with 0 equal to 0.
            Assert.InRange(made, FirstDraws.Shipped.Programs.Length, int.MaxValue);
            Assert.Equal(made, Filed(cache));
        }
        finally
        {
            // Puts the native variable back, or removes it if there was none, before the folder it
            // points to is deleted.
            if (before is null) SDL.SDL3.SDL_unsetenv_unsafe("MESA_SHADER_CACHE_DIR");
            else SDL.SDL3.SDL_setenv_unsafe("MESA_SHADER_CACHE_DIR", before, 1);
            Directory.Delete(cache, recursive: true);
        }
    }

    static void Replay(GlWindow window)
    {
        using var done = new ManualResetEventSlim();
        using (window.StartWorker("first draws", (gl, stop) =>
        {
            using var replay = new FirstDrawsReplay(gl);
            replay.Replay(FirstDraws.Shipped, stop);
            // Waits until the driver has carried out the draws, so that the cache is counted after
            // the work and not during it.
            gl.Finish();
            done.Set();
        }))
            Assert.True(done.Wait(TimeSpan.FromMinutes(2)));
    }

    /// <summary>The entries in the driver's cache, once it has written what it was given: it writes on a thread of its own.</summary>
    static int Filed(string cache)
    {
        // Counts the files whose folder has a two-character name, which is how Mesa files its
        // entries; its index and other files are passed over.
        int Count() => Directory.EnumerateFiles(cache, "*", SearchOption.AllDirectories)
            .Count(file => Path.GetFileName(Path.GetDirectoryName(file))!.Length == 2);
        int last = Count();
        // Ten polls in a row without change, about a second, count as settled. After 600 polls,
        // about a minute, the last count is returned as it is.
        for (int still = 0, polls = 0; still < 10 && polls < 600; polls++)
        {
            Thread.Sleep(100);
            int now = Count();
            still = now == last ? still + 1 : 0;
            last = now;
        }
        return last;
    }

    [Fact]
    public void ListsMergeInTurnKeepWhatTheyShareOnceAndSurviveBeingWritten()
    {
        static DrawRecipe Draw(string key, string program) => new(key, null) { Program = program };
        static ProgramRecipe Program(string name) => new(name, [new(0x8B30, "void main() {}")], [new("position", 0)], [], []);
        var menus = new FirstDraws([Program("p"), Program("q")], [Draw("a", "p"), Draw("b", "q"), Draw("c", "p")]);
        var match = new FirstDraws([Program("p"), Program("r")], [Draw("a", "p"), Draw("d", "r")]);

        var merged = FirstDraws.Merge([menus, match]);
        // The lists are taken in rounds: a from both, then b and d, then c. Appending one list to
        // the other would have given a, b, c, d.
        Assert.Equal(["a", "b", "d", "c"], merged.Draws.Select(draw => draw.Key));
        Assert.Equal(["p", "q", "r"], merged.Programs.Select(program => program.Name));

        using var file = new MemoryStream();
        merged.Write(file);
        file.Position = 0;
        var read = FirstDraws.Read(file);
        Assert.Equal(merged.Keys(), read.Keys());
        Assert.Equal("position", read.Programs[0].Attributes[0].Name);
        Assert.Equal(DrawRecipe.Switches[0], Assert.Single(read.Draws[0].On));
    }
}
