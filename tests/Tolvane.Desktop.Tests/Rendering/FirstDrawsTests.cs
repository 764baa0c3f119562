using Silk.NET.OpenGL;

namespace Tolvane.Desktop.Tests;

[Collection(nameof(RendererTests))]
public sealed class FirstDrawsTests
{
    [Fact]
    public void TheShippedListIsDrawnOnAWorkerOfItsOwnAndTheWindowKeepsItsContext()
    {
        var shipped = FirstDraws.Shipped;
        Assert.NotEmpty(shipped.Draws);
        Assert.Contains(shipped.Draws, draw => draw.Blit is not null);
        Assert.All(shipped.Draws.Where(draw => draw.Blit is null),
            draw => Assert.Contains(shipped.Programs, program => program.Name == draw.Program));

        using var screen = new VirtualScreen(new(64, 64));
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        using var window = new GlWindow(screen.Size);
        (int Drawn, int Refused)? result = null;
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
        Assert.Equal([0, 255, 0], pixel[..3].ToArray());
        Assert.Equal(GLEnum.NoError, gl.GetError());
    }

    [Fact]
    public void ListsMergeInTurnKeepWhatTheyShareOnceAndSurviveBeingWritten()
    {
        static DrawRecipe Draw(string key, string program) => new(key, null) { Program = program };
        static ProgramRecipe Program(string name) => new(name, [new(0x8B30, "void main() {}")], [new("position", 0)], [], []);
        var menus = new FirstDraws([Program("p"), Program("q")], [Draw("a", "p"), Draw("b", "q"), Draw("c", "p")]);
        var match = new FirstDraws([Program("p"), Program("r")], [Draw("a", "p"), Draw("d", "r")]);

        var merged = FirstDraws.Merge([menus, match]);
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
