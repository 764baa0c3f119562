/*
 * Renders small scenes through the real renderer and compares pixels, draw counts and triangle
 * counts with values worked out by hand. A test spawns nodes, then asks the studio for the colour
 * at a point of the world or draws a frame and reads the renderer's LastFrame. The scenes mostly
 * use unlit materials, so that a pixel equals the material's colour; the shadow tests use a sun
 * and measure brightness instead. Counts tell apart what pixels cannot, such as which copy of a
 * mesh was drawn.
 */
using System.Runtime.CompilerServices;
using Vireon;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// The class both joins and defines the collection, whose tests do not run in parallel with any
/// others.
/// </summary>
[Collection(nameof(RendererTests)), CollectionDefinition(nameof(RendererTests), DisableParallelization = true)]
public sealed class RendererTests : IDisposable
{
    static readonly Color32 Black = new(0, 0, 0), Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255);

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each has a studio of
    /// its own and starts from an empty scene.
    /// </summary>
    readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    static Material Plain(Color color, Blend blend = Blend.Opaque) => new() { Color = color, Unlit = true, Blend = blend };

    /// <summary>
    /// A tile lies flat and reaches 1 to each side of its centre; it has two triangles, on which
    /// the counts below rely.
    /// </summary>
    static Node Tile(Material material, float x = 0, float y = 0, float z = 0) =>
        Shape.Quad(2, 2).ToNode("Tile", material, new(x, y, z)).Spawn();

    [Fact]
    public void LooksPaintedAheadAreCoveredByTheFrameThatFollows()
    {
        var whole = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        new Node("Ahead", new Canvas { PaintedAhead = true }, new Node("Red", whole, new Box(new Color(1, 0, 0)))).Spawn();
        studio.Step();
        Assert.True(studio.World.Gui.PaintsAhead);
        // The red box spans the whole window, so any of it left uncovered would show at this
        // pixel.
        Assert.Equal(Black, studio.PaintWindow(80, 80));

        // Where the world is not drawn, as under a cover, the screen is cleared first.
        studio.Stage.IsObscured = true;
        studio.Step();
        Assert.Equal(Black, studio.PaintWindow(80, 80));
    }

    [Theory]
    [InlineData(Detail.Low)]
    [InlineData(Detail.High)]
    public void SurfacesShowWhereAndHowTheyShould(Detail detail)
    {
        studio.Stage.Detail = detail;
        var picture = Plain(Color.White);
        picture.Texture = Texture.Generate(16, 16, uv => uv is { X: > 0.5f, Y: > 0.5f } ? Red : Blue);
        Tile(picture, x: -3, z: 3);
        // Mirroring reverses the winding of the triangles, yet the tile must still show. The next
        // one is turned over, and its back must not.
        Tile(Plain(Green), x: 3, z: 3).LocalScale = new(-1, 1, 1);
        Tile(Plain(Green), x: 3, z: -3).LocalEuler = new(180, 0, 0);
        Tile(Plain(Green), x: -3, z: -3).Layer = 5;
        studio.Camera.LayerMask = ~(1 << 5);
        // The three stacked tiles are spawned from the top down, so the right colour needs sorting
        // by depth. Blue plus additive green is (0, 255, 255); red at 0.6 over that gives 0.6 ×
        // 255 = 153 and 0.4 × 255 = 102 twice. Blending in spawn order would leave green at 255.
        Tile(Plain(new Color(1, 0, 0, 0.6f), Blend.Alpha), y: 2);
        Tile(Plain(Green, Blend.Additive), y: 1);
        Tile(Plain(Blue));

        Assert.Equal((Red, Blue, Blue), (studio.At(-2.5f, 0, 3.5f), studio.At(-3.5f, 0, 3.5f), studio.At(-2.5f, 0, 2.5f)));
        Assert.Equal((Green, Black, Black), (studio.At(3, 0, 3), studio.At(3, 0, -3), studio.At(-3, 0, -3)));
        Assert.Equal(new Color32(153, 102, 102), studio.At(0, 0, 0));
    }

    [Fact]
    public void AShrunkenTextureShowsTheMeanOfItsPixels()
    {
        // Fine red and blue squares, of a size that does not halve evenly, shown far smaller than they are.
        var (width, height) = (1250, 750);
        var squares = new Texture(width, height);
        // Column plus row, odd or even, makes a chequerboard with squares of one pixel.
        for (int i = 0; i < squares.Pixels.Length; i++) squares.Pixels[i] = (i % width + i / width) % 2 == 0 ? Red : Blue;
        var picture = Plain(Color.White);
        picture.Texture = squares;
        Tile(picture);

        var shown = studio.At(0, 0, 0);
        // The mean of red and blue is about 127 in each of the two channels; picking single pixels
        // would give one pure colour.
        Assert.True(shown is { R: > 100 and < 155, G: < 20, B: > 100 and < 155 }, $"Purple, not {shown}.");
    }

    [Fact]
    public void CopiesInViewShareADrawAndKeepTheirOwnTints()
    {
        var (mesh, material) = (Shape.Quad(1, 1).ToMesh(), Plain(Color.White));
        foreach (var (x, tint) in new[] { (-2, Red), (2, Blue), (50, Green) })
            new Node("Copy", new MeshRenderer(mesh, material) { Tint = tint }) { LocalPosition = new(x, 0, 0) }.Spawn();

        Assert.Equal((Red, Blue), (studio.At(-2, 0, 0), studio.At(2, 0, 0)));
        // Two copies of two triangles each make the 4. The third copy, at x = 50, is out of view
        // and must not be counted.
        Assert.Equal(new RenderCounts(Draws: 1, Triangles: 4), studio.Renderer.LastFrame);
    }

    [Fact]
    public void AViewDrawsOnlyThePiecesOfAMeshThatItMaySee()
    {
        // A row of tiles, one in each square, of which the camera sees from x = -5.8 to 5.8: four, side by side.
        var row = Shape.Many(11, i => Shape.Quad(2, 2).Move(4 * (i - 5) + 2, 0, 2)).ToMesh();
        row.CutIntoPieces(4);
        new Node("Row", new MeshRenderer(row, Plain(Red))).Spawn();

        Assert.Equal((Red, Red), (studio.At(-5.5f, 0, 2), studio.At(2, 0, 2)));
        // The tiles in view are centred at -6, -2, 2 and 6; the outer two reach in to -5 and 5.
        // Their pieces are neighbours, so 4 × 2 triangles go out in one draw.
        Assert.Equal(new RenderCounts(Draws: 1, Triangles: 8), studio.Renderer.LastFrame);
    }

    [Fact]
    public void AMeshSeenSmallIsDrawnFromItsDistantCopy()
    {
        var ball = Shape.Sphere(0.3f).Paint(Color.White).ToMesh();
        ball.Distant = Shape.Sphere(0.3f).Detail(0.3f).Paint(Color.White).ToMesh();
        var node = new Node("Ball", new MeshRenderer(ball, Plain(Blue))).Spawn();

        // At height 0 the ball is far from the camera and looks small; at 8.5 it is close enough
        // to need the full mesh. Both look blue, so the triangle count tells which was drawn.
        foreach (var (height, shown) in new[] { (0f, ball.Distant), (8.5f, ball) })
        {
            node.LocalPosition = new(0, height, 0);
            Assert.Equal(Blue, studio.At(0, height, 0));
            Assert.Equal(shown.TriangleCount, studio.Renderer.LastFrame.Triangles);
        }
        var parted = new Mesh { Positions = [], Indices = [], SubMeshes = [new(0, 0), new(0, 0)] };
        // A distant copy with unsuitable submeshes is turned down when it is assigned, not at a
        // later draw.
        Assert.Throws<ArgumentException>(() => ball.Distant = parted);
    }

    [Fact]
    public void AnObscuredScreenIsDrawnOnlyInARehearsalWhichAloneShowsItsStandIns()
    {
        Tile(Plain(Red));
        Tile(Plain(Blue), x: 3).Layer = Camera.RehearsalLayer;
        var (none, one, both) = (default(RenderCounts), new RenderCounts(Draws: 1, Triangles: 2), new RenderCounts(Draws: 2, Triangles: 4));

        var seen = new List<RenderCounts>();
        foreach (var (obscured, rehearsal) in new[] { (false, false), (true, false), (true, true), (true, false), (false, true) })
        {
            (studio.Stage.IsObscured, studio.Stage.IsRehearsalDue) = (obscured, rehearsal);
            studio.Draw();
            seen.Add(studio.Renderer.LastFrame);
            Assert.False(studio.Stage.IsRehearsalDue);
        }
        Assert.Equal([one, none, both, none, one], seen);
        Assert.Equal((Red, Black), (studio.At(0, 0, 0), studio.At(3, 0, 0)));
    }

    [Fact]
    public void ACameraWithinANodeDrawsOnlyWhatStandsWithinIt()
    {
        var lens = new Node("Lens").Spawn();
        Tile(Plain(Red)).SetParent(lens);
        Tile(Plain(Blue), x: 3);

        // The blue tile stands outside the lens, so it goes missing while the limit is set and
        // returns once it is null.
        studio.Camera.Within = lens;
        Assert.Equal((Red, Black), (studio.At(0, 0, 0), studio.At(3, 0, 0)));
        Assert.Equal(new RenderCounts(Draws: 1, Triangles: 2), studio.Renderer.LastFrame);

        studio.Camera.Within = null;
        Assert.Equal(Blue, studio.At(3, 0, 0));
    }

    [Fact]
    public void ARehearsalDrawsAllThatTheViewCouldComeToShowOrOnlyTheLayersAskedFor()
    {
        var ball = Shape.Sphere(0.3f).Paint(Color.White).ToMesh();
        ball.Distant = Shape.Sphere(0.3f).Detail(0.3f).Paint(Color.White).ToMesh();
        new Node("Ball", new MeshRenderer(ball, Plain(Blue))).Spawn();
        Tile(Plain(Red), x: 60);
        Tile(Plain(Green), z: 3).Layer = Camera.RehearsalLayer;
        int all = ball.TriangleCount + ball.Distant.TriangleCount + 2 + 2;

        studio.Stage.IsObscured = true;
        var seen = new List<int>();
        foreach (int layers in new[] { Camera.AllLayers, 1 << Camera.RehearsalLayer })
        {
            (studio.Stage.RehearsalLayers, studio.Stage.IsRehearsalDue) = (layers, true);
            studio.Draw();
            seen.Add(studio.Renderer.LastFrame.Triangles);
            // Drawing sets the layers back to all, so a rehearsal of certain layers must name them
            // each time.
            Assert.Equal(Camera.AllLayers, studio.Stage.RehearsalLayers);
        }
        Assert.Equal([all, 2], seen);

        // The tile far off is out of sight, and a ball this size is drawn from its distant copy.
        studio.Stage.IsObscured = false;
        studio.Draw();
        Assert.Equal(ball.Distant.TriangleCount, studio.Renderer.LastFrame.Triangles);
    }

    [Fact]
    public void AShadowFollowsItsCasterAndLeavesNothingBehind()
    {
        // The sun shines down at 45 degrees towards positive x, so a ball at (-2, 2, z) casts its
        // shadow on (0, 0, z), and one at (-20, 20, -3) on (0, 0, -3).
        new Node("Sun", new Light()) { LocalEuler = new(45, 90, 0) }.Spawn();
        Shape.Quad(30, 30).Paint(new Color(0.8f, 0.8f, 0.8f)).ToNode("Ground").Spawn();
        byte sunlit = studio.At(0, 0, 0).R;
        // Tells at which of the three points the ground is more than 30 darker than in the open.
        // The reference is measured before there is a ball; 0.8 × 255 = 204 lies in the range
        // checked next.
        int[] Shaded() => [.. new[] { -3, 0, 3 }.Where(z => studio.At(0, 0, z).R < sunlit - 30)];
        Assert.InRange(sunlit, 195, 215);

        // Out of view itself, and nearer the sun than anything that is in it.
        var ball = Shape.Sphere(0.7f).ToNode("Ball", at: new(-20, 20, -3)).Spawn();
        Assert.Equal([-3], Shaded());
        foreach (int z in new[] { 0, 3 })
        {
            ball.Position = new(-2, 2, z);
            Assert.Equal([z], Shaded());
        }

        // Low detail has no shadows; going back to high must bring the shadow back at z = 3, where
        // the ball was last put.
        studio.Stage.Detail = Detail.Low;
        Assert.Empty(Shaded());
        studio.Stage.Detail = Detail.High;
        Assert.Equal([3], Shaded());
        ball.DestroyNow();
        Assert.Empty(Shaded());
    }

    [Fact]
    public void WhatStandsStillKeepsItsShadowWhenANeighbourGoesOrComesOrARehearsalShowsAStandIn()
    {
        new Node("Sun", new Light()) { LocalEuler = new(45, 90, 0) }.Spawn();
        Shape.Quad(30, 30).Paint(new Color(0.8f, 0.8f, 0.8f)).ToNode("Ground").Spawn();
        byte sunlit = studio.At(0, 0, 0).R;
        // With a radius of 0.7, the ball at z = 0 shades -0.4 and 0.5, and its neighbour at 0.9
        // shades 0.5 and 1.2. The point at 0.5 lies in both shadows, so it shows whether the
        // neighbour's is redrawn whole when the ball goes.
        float[] along = [-3, -0.4f, 0.5f, 1.2f];
        float[] Shaded() => [.. along.Where(z => studio.At(0, 0, z).R < sunlit - 30)];

        // Two balls whose shadows meet, both at rest from the first.
        var ball = Shape.Sphere(0.7f).ToNode("Ball", at: new(-2, 2, 0)).Spawn();
        Shape.Sphere(0.7f).ToNode("Neighbour", at: new(-2, 2, 0.9f)).Spawn();
        Assert.Equal([-0.4f, 0.5f, 1.2f], Shaded());
        ball.DestroyNow();
        Assert.Equal([0.5f, 1.2f], Shaded());
        Shape.Sphere(0.7f).ToNode("Newcomer", at: new(-2, 2, -3)).Spawn();
        Assert.Equal([-3, 0.5f, 1.2f], Shaded());

        // Would shade the point at -0.4 if it were visible. It is drawn in a rehearsal, after
        // which the shadows must be as before.
        var standIn = Shape.Sphere(0.7f).ToNode("StandIn", at: new(-2, 2, -0.4f)).Spawn();
        standIn.Layer = Camera.RehearsalLayer;
        (studio.Stage.IsObscured, studio.Stage.RehearsalLayers, studio.Stage.IsRehearsalDue) = (true, 1 << Camera.RehearsalLayer, true);
        studio.Draw();
        studio.Stage.IsObscured = false;
        Assert.Equal([-3, 0.5f, 1.2f], Shaded());
    }

    [Fact]
    public void BloomSpillsFromWhatIsBrightOnly()
    {
        Tile(Plain(Color.White), x: -3);
        Tile(Plain(Blue), x: 3);
        // The white tile ends at x = -2, so this point lies 0.2 outside it and is black until
        // bloom is added.
        Assert.Equal(Black, studio.At(-1.8f, 0, 0));

        studio.Camera.Node.Add<MobileBloom>();
        Assert.InRange(studio.At(-1.8f, 0, 0).R, 8, 100);
        // The matching point beside the blue tile stays black, and the tile keeps its colour, as
        // blue is not bright enough to spill.
        Assert.Equal((Black, Blue), (studio.At(1.8f, 0, 0), studio.At(3, 0, 0)));
    }

    [Fact]
    public void ALaterCameraFillsItsOwnViewportOnly()
    {
        var inset = new Camera { Depth = 1, Backdrop = Backdrop.Color, BackgroundColor = Red, Viewport = new(0.5f, 0.5f, 0.5f, 0.5f) };
        new Node("Inset", inset).Spawn();

        // The viewport is the quarter with positive x and z. The other points stay black, so the
        // red background must not be cleared beyond it.
        Assert.Equal((Red, Black, Black), (studio.At(2, 0, 2), studio.At(-2, 0, 2), studio.At(2, 0, -2)));
        inset.Enabled = false;
        // A disabled camera takes no part in the frame but can still be captured on request.
        Assert.Equal(Red, studio.Stage.Capture.View(inset, new RenderTarget(40, 20))[30, 15]);
    }

    [Fact]
    public void AnIconIsCutOutWithoutADarkFringe()
    {
        var icon = studio.Stage.Capture.Model(Shape.Sphere(1).ToNode("Ball", Plain(Red)), new ModelShot(64, 64));

        Assert.Equal((Red, default(Color32)), (icon[32, 32], icon[2, 2]));
        var edge = icon.Pixels.ToArray().Where(pixel => pixel.A is > 0 and < 255).ToList();
        Assert.NotEmpty(edge);
        // Partly transparent edge pixels must hold the full red. Had the empty background been
        // mixed in, they would be darker and show as a fringe on a light ground.
        Assert.All(edge, pixel => Assert.True(pixel.R > 250));
    }

    [Fact]
    public void ChangedAssetsAreSentAgainAndGoneOnesAreFreed()
    {
        studio.Draw();
        // Counted after a first draw, so that what the renderer makes for itself is already
        // included.
        int before = studio.Renderer.LiveResources;
        var material = Plain(Color.White);
        material.Texture = new Texture(1, 1, [Red]);
        var tile = Tile(material);
        var mesh = tile.Get<MeshRenderer>().Mesh!;
        Assert.Equal(Red, studio.At(0, 0, 0));

        material.Texture[0, 0] = Green;
        // The tile grows from 1 to 3 on each side, so the point at (2, 2) is covered only if the
        // new positions were sent, and green only if the new pixel was.
        mesh.Positions = [.. mesh.Positions.Select(position => position * 3)];
        mesh.MarkChanged();
        Assert.Equal(Green, studio.At(2, 0, 2));

        material.Texture.Destroy();
        mesh.Destroy();
        DrawAndForgetATile();
        // The destroyed texture and mesh are freed. The one left over is the mesh of the forgotten
        // tile, whose node is gone but which was not destroyed itself; it goes at the first draw
        // after the garbage collector has found it unreachable.
        Assert.Equal(before + 1, studio.Renderer.LiveResources);
        GC.Collect();
        studio.Draw();
        Assert.Equal(before, studio.Renderer.LiveResources);
    }

    [Fact]
    public void DrawingABusyWorldAllocatesNothing()
    {
        // The world built below brings its own main camera, with bloom.
        studio.Camera.Node.DestroyNow();
        var swaying = new Material { Sway = new(new(0.1f, 0, 0), Rate: 0.3f), Gloss = 0.9f };
        new Node("World",
            new Node("Camera", new Camera(), new Vireon.MobileBloom()) { Tag = Camera.MainTag, LocalPosition = new(0, 3, -9) },
            new Node("Sun", new Light()) { LocalEuler = new(50, 55, 0) },
            new Node("Ground", new MeshRenderer(Shape.Quad(20, 20).ToMesh())),
            new Node("Ball",
                new MeshRenderer(Shape.Sphere(0.3f).Swaying(0, bottom: 0, top: 1).ToMesh(), swaying),
                new BlobShadow(),
                new Trail(),
                new SphereCollider { Radius = 0.3f },
                new Body { Velocity = new(0, 22, 2) },
                new ParticleEmitter(new() { Loops = true, Rate = 20, Lifetime = 1, Texture = ParticleTextures.Star })),
            new WorldText { Text = "20" }).Spawn();
        long allocated = 0;
        for (int frame = 0; frame < 70; frame++)
        {
            studio.Step(4);
            long before = GC.GetAllocatedBytesForCurrentThread();
            studio.Draw();
            // The first 60 frames may allocate while buffers grow and code is compiled; the last
            // 10 are counted. The step is left out, as the measurement starts after it, and the
            // figure covers this thread alone.
            if (frame >= 60) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AClockAtAnyFillPaintsWithTheProgramsOfItsFirstFills()
    {
        var ring = Sprite.Painted(64, 64, canvas => canvas.Clear(SkiaSharp.SKColors.White));
        var spent = new Image(ring, Color.Hex(0x3366ff)) { FillDirection = FillDirection.Clockwise };
        new Node("Canvas", new Canvas(), new Node("Clock", spent).Size(120)).Spawn();
        // Counts the live shader programs by asking OpenGL about each name from 1 to 10,000, since
        // drivers hand out small numbers.
        int Programs() => Enumerable.Range(1, 10_000).Count(name => studio.Gl.IsProgram((uint)name));
        void PaintAt(float fill)
        {
            spent.FillAmount = fill;
            studio.Step();
            studio.Stage.Capture.Frame().Destroy();
        }

        // One fill below a half and one above it bring in the programs a clock needs; the count
        // after them is the limit for the fills that follow.
        PaintAt(0.25f);
        PaintAt(0.75f);
        int programs = Programs();

        // Half a turn, and each side of it by a little, as frames of any length may bring a clock to.
        foreach (float fill in (float[])[0.5f, MathF.BitDecrement(0.5f), 0.49999f, 0.49996f, 0.50004f, 0.1f, 0.99f])
        {
            PaintAt(fill);
            // Fills next to a half give very thin slivers of shape, where a different way of
            // drawing could be chosen. The format R prints enough digits to tell 0.5 from the
            // float just below it.
            Assert.True(programs == Programs(), $"A fill of {fill:R} takes a program of its own.");
        }
    }

    /// <summary>
    /// Kept out of line so that the tile's local variable dies with this call; inlined, it could
    /// keep the mesh reachable during the collection in the caller.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void DrawAndForgetATile()
    {
        var tile = Tile(Plain(Blue));
        studio.Draw();
        tile.DestroyNow();
        studio.Step();
    }
}
