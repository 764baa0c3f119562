/*
 * Checks the order, targets and parameters of MobileBloom's image passes without drawing anything.
 * Apply is given a Recorder in place of a renderer, which appends a Step for each Copy or Draw and
 * answers Supports from Able. The tests then read the list of steps, and the state of the render
 * targets in it, to see what was passed on, reused or destroyed.
 */
namespace Vireon.Tests;

public class MobileBloomTests
{
    [Fact]
    public void ReducesBlursAndCombinesAtAQuarterOfTheScreen() => Fresh.Run<FrameworkWorld>(_ =>
    {
        Screen.Resize(400, 200);
        var bloom = new Node("Camera", new MobileBloom { extraBlurry = true }).Spawn().Get<MobileBloom>();
        var passes = new Recorder();
        RenderTarget source = new(400, 200), destination = new(400, 200);

        bloom.Apply(passes, source, destination);

        // This is the recorder's live list, not a copy: indices 0 to 5 belong to the first Apply,
        // and index 6 opens the second.
        var steps = passes.Steps;
        Assert.Equal("Reduce Blur Blur Blur Blur Combine", string.Join(' ', steps.Select(step => step.Pass)));
        Assert.Equal(2.8, bloom.bloomMaterial.Parameter.W, 1e-4);
        // The offsets are 1.5 texels of the 100 by 50 target: 1.5 / 100 = 0.015 across, then 1.5 /
        // 50 = 0.03 down.
        Near.Equal(new(0.015f, 0, -0.015f), steps[1].Offsets.AsVector3(), 1e-6f);
        Near.Equal(new(0, 0.03f, 0), steps[2].Offsets.AsVector3(), 1e-6f);
        // Each pass must read what the one before it wrote, or a blur would be lost.
        Assert.All(Enumerable.Range(1, 4), i => Assert.Same(steps[i - 1].To, steps[i].From));
        Assert.Equal((source, destination, steps[4].To), (steps[5].From, steps[5].To, bloom.bloomMaterial.Glow));
        Assert.Equal((100, 50), (steps[0].To.Width, steps[0].To.Height));

        Screen.Resize(800, 200);
        bloom.Apply(passes, source, destination);
        // A new screen size drops the old target and makes one a quarter as wide, 800 / 4 = 200.
        Assert.True(steps[0].To.IsDestroyed && steps[6].To.Width == 200);

        bloom.Enabled = false;
        Assert.True(steps[6].To.IsDestroyed && steps[7].To.IsDestroyed);
    });

    [Fact]
    public void WhereItCannotRunItPassesThePictureOnAndSwitchesOff() => Fresh.Run<FrameworkWorld>(_ =>
    {
        var bloom = new Node("Camera", new MobileBloom()).Spawn().Get<MobileBloom>();
        var passes = new Recorder { Able = false };
        RenderTarget source = new(8, 8), destination = new(8, 8);

        bloom.Apply(passes, source, destination);

        Assert.Equal([new Step(null, source, destination, default)], passes.Steps);
        Assert.False(bloom.Enabled);
    });

    /// <summary>
    /// A null Pass marks a plain copy. Being a record, it compares by value, so whole lists can be
    /// asserted.
    /// </summary>
    sealed record Step(BloomPass? Pass, RenderTarget From, RenderTarget To, Vector4 Offsets);

    sealed class Recorder : IImagePasses
    {
        public bool Able { get; init; } = true;
        public List<Step> Steps { get; } = [];

        public bool Supports(BloomMaterial material) => Able;

        public void Copy(RenderTarget source, RenderTarget destination) => Steps.Add(new(null, source, destination, default));

        /// <summary>
        /// The offsets are stored at the call because the same material is given new ones between
        /// passes.
        /// </summary>
        public void Draw(RenderTarget source, RenderTarget destination, BloomMaterial material, BloomPass pass) =>
            Steps.Add(new(pass, source, destination, material.OffsetsA));
    }
}
