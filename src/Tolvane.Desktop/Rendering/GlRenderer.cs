using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>What the cameras drew in a frame, leaving out shadows and the sky.</summary>
public readonly record struct RenderCounts(int Draws, int Triangles)
{
    public RenderCounts Plus(int triangles) => new(Draws + 1, Triangles + triangles);
}

/// <summary>
/// Draws a world's stage with OpenGL 3.3. It assumes nothing about the state of the context and restores none,
/// so whoever shares the context must set up afresh after any call.
/// </summary>
public sealed class GlRenderer : IDisposable
{
    readonly GL gl;
    readonly GpuCache cache;
    readonly SceneDrawer drawer;
    readonly ScratchSurfaces scratch;
    readonly ImagePasses passes;
    readonly List<ImageEffect> effects = [];

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        cache = new(gl);
        drawer = new(gl, cache);
        scratch = new(gl);
        passes = new(gl, cache);
    }

    /// <summary>The meshes, textures and surfaces that it holds on the graphics card.</summary>
    public int LiveResources => cache.Count + scratch.MultisampledCount;

    public RenderCounts LastFrame { get; private set; }

    /// <summary>How much smaller than the screen a rehearsal is drawn, under what hides it.</summary>
    const int RehearsalShrink = 8;

    /// <summary>Reads each pixel's middle, which at half the size is the mean of four.</summary>
    static readonly BloomMaterial Halving = new();

    /// <summary>
    /// Has the preparation link the programs for materials that the shipped list of first draws names, where nothing
    /// waits for them, once the host no longer holds it for the driver's code.
    /// </summary>
    public void LinkListedAhead(Preparation preparation) => preparation.Add(LinkingAhead, drawer.LinkListed(FirstDraws.Shipped));

    static readonly PreparationStage LinkingAhead = new("the materials' programs", 0, Idle: true);

    /// <summary>Draws all cameras. The framebuffer needs a depth buffer and one sample a pixel, and is left bound.</summary>
    /// <param name="clear">Clears the framebuffer first even where the cameras would cover it.</param>
    public void Render(World world, int width, int height, uint framebuffer = 0, bool clear = false)
    {
        var screen = new PixelArea(framebuffer, 0, 0, width, height);
        ResetState();
        CopyDue(world.Stage);
        drawer.Counts = default;
        if (world.Stage.Detail == Detail.Low) drawer.DropShadows();
        if (clear || !IsCovered(world.Stage)) ClearToBlack(screen);

        var stage = world.Stage;
        bool covered = IsCovered(stage);
        var rehearsal = screen with
        {
            Width = Math.Max(width / RehearsalShrink, 1),
            Height = Math.Max(height / RehearsalShrink, 1),
        };
        foreach (var camera in stage.Cameras)
        {
            if (camera.Target.IsAlive()) Draw(world, camera, cache.Get(camera.Target).AreaWithDepth());
            else if (camera.DrawsUnderCovers && covered)
            {
                // A preview's few pixels, which the views drawn after it cover.
                using var hidden = GlLedger.Hiding();
                Draw(world, camera, screen);
            }
            else if (!stage.IsObscured || camera.DrawsUnderCovers) Draw(world, camera, screen);
            else if (stage.IsRehearsalDue)
            {
                Draw(world, camera, rehearsal, rehearsing: true);
                MakeSurfaces(world, camera, screen);
            }
        }
        stage.IsRehearsalDue = false;
        stage.RehearsalLayers = Camera.AllLayers;

        LastFrame = drawer.Counts;

        // The screen's own surfaces are kept for when it shows again.
        if (!stage.IsObscured) scratch.EndFrame();
        cache.Sweep();
        screen.Bind(gl);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
    }

    /// <inheritdoc cref="IStageCapture.View"/>
    public Texture CaptureView(World world, Camera camera, RenderTarget target)
    {
        // What a picture takes shows, if at all, in a later frame.
        using var hidden = GlLedger.Hiding();
        ResetState();
        var surface = cache.Get(target);
        ClearToBlack(surface.Area);
        Draw(world, camera, surface.AreaWithDepth());
        return surface.Read();
    }

    /// <inheritdoc cref="IStageCapture.Model"/>
    public Texture CaptureModel(Node model, ModelShot shot)
    {
        using var hidden = GlLedger.Hiding();
        ResetState();
        var viewpoint = shot.Frame(model);
        var view = new SceneView(viewpoint, Lighting.Studio(viewpoint), null, Camera.AllLayers, Backdrop.Color, Color.Clear, 0);

        // An icon is looked at closely and drawn once, so it is worth twice the size on top of multisampling. It is
        // halved by a pass of the glow's, which the driver has ready, since for a scaled copy it would first make a
        // program of its own, at more than a frame's cost.
        var (icon, large) = (new PixelArea(0, 0, 0, shot.Width, shot.Height), new PixelArea(0, 0, 0, 2 * shot.Width, 2 * shot.Height));
        var (samples, resolved, result) = (scratch.Multisampled(large), scratch.Plain(large, 0), scratch.Plain(icon, 0));
        var (whole, halved) = (cache.Get(resolved), cache.Get(result));
        drawer.Draw(view, new([.. ModelShot.PartsOf(model)]), samples.Area);
        passes.Copy(samples, whole.Area);
        passes.Draw(resolved, result, Halving, BloomPass.Blur);
        return halved.Read();
    }

    public void Dispose()
    {
        passes.Dispose();
        scratch.Dispose();
        drawer.Dispose();
        cache.Dispose();
    }

    static bool IsCovered(Stage stage)
    {
        foreach (var camera in stage.Cameras)
            if (!camera.Target.IsAlive() && camera.Backdrop != Backdrop.Nothing && camera.Viewport == new Rect(0, 0, 1, 1))
                return true;
        return false;
    }

    void Draw(World world, Camera camera, PixelArea surface, bool rehearsing = false)
    {
        var area = camera.AreaOn(surface.Size);
        var output = new PixelArea(surface.Framebuffer, (int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        if (output.Width == 0 || output.Height == 0) return;

        var stage = world.Stage;
        bool high = stage.Detail == Detail.High;
        var view = new SceneView(camera.ViewpointFor(output.Size), Lighting.Of(stage),
            high && stage.Sun is { ShadowStrength: > 0 } ? stage.Sun : null,
            rehearsing ? stage.RehearsalLayers : camera.LayerMask & ~(1 << Camera.RehearsalLayer),
            camera.Backdrop, camera.BackgroundColor, world.Time.Now, camera.Within);

        effects.Clear();
        foreach (var component in camera.Node.Components)
            if (component is ImageEffect { IsRunning: true } effect) effects.Add(effect);

        // A camera without a backdrop adds to the picture that is there, so it cannot work on one of its own.
        if (camera.Backdrop == Backdrop.Nothing || (!high && effects.Count == 0))
        {
            drawer.Draw(view, stage.Drawables, output, rehearsing);
            return;
        }

        var plain = cache.Get(scratch.Plain(output, 0));
        var samples = high ? scratch.Multisampled(output) : null;
        drawer.Draw(view, stage.Drawables, samples?.Area ?? plain.AreaWithDepth(), rehearsing);
        if (samples is not null) passes.Copy(samples, plain.Area);
        if (effects.Count == 0) passes.Copy(plain, output);
        else ApplyEffects(output);
    }

    // Nothing that the frame shows needs them yet.
    void CopyDue(Stage stage)
    {
        if (stage.CopiesDue.Count == 0) return;
        using var hidden = GlLedger.Hiding();
        foreach (var asset in stage.CopiesDue)
            switch (asset)
            {
                case Mesh mesh when mesh.IsAlive(): cache.Get(mesh); break;
                case Texture texture when texture.IsAlive(): cache.Bind(texture); break;
                case RenderTarget target when target.IsAlive(): cache.Get(target); break;
            }
        stage.CopiesDue.Clear();
    }

    /// <summary>
    /// Makes the surfaces that a camera's first drawing on the screen will pass through, which a rehearsal, drawn
    /// smaller, does not.
    /// </summary>
    void MakeSurfaces(World world, Camera camera, PixelArea surface)
    {
        var area = camera.AreaOn(surface.Size);
        var output = new PixelArea(surface.Framebuffer, (int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        bool high = world.Stage.Detail == Detail.High;
        int effects = camera.Node.Components.Count(component => component is ImageEffect { IsRunning: true });
        if (output.Width == 0 || output.Height == 0 || camera.Backdrop == Backdrop.Nothing || (!high && effects == 0))
            return;
        cache.Get(scratch.Plain(output, 0));
        if (effects > 1) cache.Get(scratch.Plain(output, 1));
        if (high) scratch.Multisampled(output);
    }

    void ApplyEffects(PixelArea output)
    {
        passes.Redirect = (scratch.StandIn(output), output);
        for (int i = 0; i < effects.Count; i++)
        {
            var source = scratch.Plain(output, i);
            var destination = i == effects.Count - 1 ? scratch.StandIn(output) : scratch.Plain(output, i + 1);
            try
            {
                effects[i].Apply(passes, source, destination);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, effects[i]);
                passes.Copy(source, destination);
            }
        }
        effects.Clear();
    }

    void ClearToBlack(PixelArea area)
    {
        area.Bind(gl);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Undoes whatever the user interface's drawing may have left behind.</summary>
    void ResetState()
    {
        // As the painter leaves them once it has painted: the driver makes code of its own for each, so a draw before
        // the painter's first would otherwise need code that no later draw of it finds.
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.ProgramPointSize);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Multisample);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        for (uint unit = 0; unit <= GlProgram.GlowUnit; unit++) gl.BindSampler(unit, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
