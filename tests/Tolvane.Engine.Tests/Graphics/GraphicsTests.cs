/*
 * Checks what the graphics side works out before anything reaches a renderer: camera projections,
 * the stage's lists, mesh pieces, painted textures, trails, model shots and text in the world. The
 * tests share no state but the world in the field, which xUnit makes anew with the class for each
 * test and Dispose ends. Trails and texts are examined by having them write into a QuadWriter, and
 * their quads or the texture they chose are then read back.
 */
using SkiaSharp;

namespace Tolvane.Engine.Tests;

public sealed class GraphicsTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ACameraAgreesWithItsOwnMatrixAndRays()
    {
        // The viewport is the lower right quarter of a screen of 1280 by 720, so its middle lies
        // at pixel (960, 180), with Y counted upwards.
        var camera = new Camera { Viewport = new(0.5f, 0, 0.5f, 0.5f) };
        new Node("Camera", camera) { LocalPosition = new(1, 4, -9), LocalEuler = new(20, 15, 0) }.Spawn();
        var point = camera.Node.ToWorld(new(1, 2, 10));

        var pixel = camera.WorldToScreen(point);
        Assert.True(pixel is { X: > 960 and < 1280, Y: > 180 and < 360 }, $"Right of and above the middle, not {pixel}.");
        // Z carries the depth, without which a pixel could not be turned back into one point.
        Near.Equal(point, camera.ScreenToWorld(pixel.AsVector2(), pixel.Z));
        // Using the plain distance works only if the ray starts at the camera's position and has a
        // direction of unit length.
        Near.Equal(point, camera.ScreenToRay(pixel.AsVector2()).At(Vector3.Distance(point, camera.Node.Position)));

        var clip = Vector4.Transform(point, camera.Viewpoint.WorldToClip);
        // Dividing by W gives -1 to 1, which is halved and shifted to 0 to 1. The third value is W
        // itself, the depth in front of the camera.
        Near.Equal(camera.WorldToViewport(point), new(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, clip.W));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(320, 1200)]
    public void EveryWindowShowsTheDesignedPictureAndFitsItOneWay(int width, int height)
    {
        var camera = new Node("Camera", new Camera { FieldOfView = 90, MinAspect = 0.625f }).Spawn().Get<Camera>();
        Screen.Resize(width, height);

        // At 90 degrees the view reaches 1 up at a distance of 1, and 0.625 sideways at the least
        // aspect, so this point is the corner of the designed picture. At 1280 by 720 the height
        // fits and Y is 1. At 540 by 960 the aspect is only 0.5625, so the view widens until X is
        // 1 and Y falls to 0.95.
        var corner = camera.WorldToViewport(new(0.625f, 1, 1));
        Assert.Equal(1, Math.Max(corner.X, corner.Y), 1e-4);
    }

    [Fact]
    public void TheStageListsWhatIsEnabled()
    {
        var stage = world.World.Stage;
        MeshRenderer[] parts = [new(), new(), new()];
        Camera[] cameras = [new() { Depth = 1 }, new(), new()];
        new Node("All", [.. parts, .. cameras]).Spawn();

        parts[0].Enabled = false;
        parts[2].DestroyNow();
        Assert.Equal([parts[1]], stage.Drawables);
        // Cameras go by rising depth, and those of equal depth keep the order in which they were
        // added.
        Assert.Equal([cameras[1], cameras[2], cameras[0]], stage.Cameras);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void AMeshCutIntoPiecesKeepsEachTriangleOnceInsideItsPiece()
    {
        // Two to each square of 4, and the pairs in the order that the cutting does not keep.
        var mesh = Shape.Many(12, i => Shape.Sphere(0.5f).Move(4 * (5 - i / 2) + 1.5f + i % 2, 0, 2)).ToMesh();
        // The triangles are compared as sorted text made of positions, since cutting may change
        // the order of the indices.
        var before = Triangles(mesh, new(0, mesh.Indices.Length));

        mesh.CutIntoPieces(4);
        // Each sphere lies wholly inside one square of 4: the pair nearest the origin, for
        // example, spans 1 to 3 in X and 1.5 to 2.5 in Z. Twelve spheres in pairs thus fill six
        // squares.
        Assert.Equal(6, mesh.Pieces.Length);
        Assert.Equal(before.Order(), mesh.Pieces.SelectMany(piece => Triangles(mesh, piece.Range)).Order());
        Assert.Equal(mesh.Indices.Length, mesh.Pieces.Sum(piece => piece.Range.Count));
        // Adding a point that is already inside leaves the bounds as they were, so equality shows
        // that the piece holds the vertex.
        foreach (var piece in mesh.Pieces)
            for (int i = piece.Range.Start; i < piece.Range.Start + piece.Range.Count; i++)
                Assert.True(piece.Bounds.Including(mesh.Positions[mesh.Indices[i]]) == piece.Bounds);

        // Submeshes already divide the indices into ranges, which cutting would upset, so such a
        // mesh is refused.
        var parted = Shape.Quad(1, 1).ToMesh();
        parted.SubMeshes = [new(0, 3), new(3, 3)];
        Assert.Throws<InvalidOperationException>(() => parted.CutIntoPieces(4));

        static IEnumerable<string> Triangles(Mesh mesh, SubMesh range) => Enumerable.Range(range.Start / 3, range.Count / 3)
            .Select(t => string.Join(" ", Enumerable.Range(0, 3).Select(c => mesh.Positions[mesh.Indices[3 * t + c]])));
    }

    [Fact]
    public void APaintedTextureIsUprightWithStraightAlphaAndSurvivesAFile()
    {
        using var paint = new SKPaint { Color = new SKColor(255, 0, 0, 128) };
        var painted = Texture.Paint(3, 2, canvas => canvas.DrawRect(0, 0, 1, 1, paint));

        foreach (var texture in new[] { painted, Texture.Decode(painted.ToPng())! })
        {
            // The canvas counts rows from the top and the texture from the bottom, so the top left
            // pixel of a picture 2 high is [0, 1]. Red stays 255 beside an alpha of 128, where
            // premultiplied colour would give about 128.
            Assert.Equal(new Color32(255, 0, 0, 128), texture[0, 1]);
            Assert.Equal(0, texture[0, 0].A + texture[2, 1].A);
        }
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    [Fact]
    public void ATrailIsAsLongAsItsLifetimeAndThenFadesAway()
    {
        var trail = new Trail { Lifetime = 0.5f, Spacing = 0.3f };
        var node = new Node("Ball", trail).Spawn();
        for (int i = 0; i < 100; i++)
        {
            // At 4 units a second, a lifetime of 0.5 leaves a trail 2 units long. That is no
            // multiple of the spacing of 0.3, so the tail has to end between two spaced points.
            node.Position += new Vector3(0, 0, 4 * (float)world.FrameTime);
            world.Step();
        }
        Near.Equal(node.Position, trail.Points[0]);
        Near.Equal(node.Position - new Vector3(0, 0, 2), trail.Points[^1]);

        world.Run(0.6);
        var quads = new QuadWriter();
        trail.Write(quads);
        Assert.Equal(0, quads.Count);
    }

    [Fact]
    public void AShotFillsItsPictureWithTheModelsShownParts()
    {
        var box = Shape.Box(1, 3, 1).ToNode("Box", at: new(5, 2, 0));
        var hidden = Shape.Sphere(9).ToNode("Hidden");
        hidden.Active = false;

        // The hidden sphere of radius 9 must not count, or the box would be shown far too small.
        // The box is taller than wide, so its height fills the picture from margin to margin, 0.1
        // to 0.9, and its width is only centred.
        var view = new ModelShot { Margin = 0.1f }.Frame(new Node("Model", box, hidden));

        var places = box.Get<MeshRenderer>().Mesh!.Positions.Select(vertex => view.Project(box.ToWorld(vertex))).ToList();
        Assert.Equal(0.1, places.Min(place => place.Y), 1e-3);
        Assert.Equal(0.9, places.Max(place => place.Y), 1e-3);
        Assert.Equal(1, places.Min(place => place.X) + places.Max(place => place.X), 0.03);
        Assert.All(places, place => Assert.InRange(place.Z, view.Near, view.Far));
    }

    [Fact]
    public void WorldTextIsPaintedAgainForNewWordsButNotToFadeAndSharesItsPictureWithItsLike()
    {
        var text = new Node("Text", new WorldText { Text = "+5" }).Spawn().Get<WorldText>();
        static Texture Shown(WorldText text)
        {
            // Write is what brings the texture up to date, so it has to run before the material is
            // read.
            text.Write(new QuadWriter());
            return text.Material.Texture!;
        }

        var first = Shown(text);
        text.Color = Color.White.WithAlpha(0.5f);
        Assert.Same(first, Shown(text));

        text.Text = "+500";
        Assert.True(Shown(text).Width > first.Width);
        // The text's colour is half transparent here, yet the picture holds opaque pixels: fading
        // is applied when it is drawn, which is why a new alpha needs no new picture.
        Assert.Contains(Shown(text).Pixels.ToArray(), pixel => pixel.A == 255);

        // Another text that looks the same is shown with the picture already painted, and one in another hue is not.
        var like = new Node("Like", new WorldText { Text = "+5" }).Spawn().Get<WorldText>();
        // The first text has moved on to other words by now, so its old picture must have been
        // kept for this one to find.
        Assert.Same(first, Shown(like));
        like.Color = new Color(1, 0.8f, 0.2f);
        Assert.NotSame(first, Shown(like));

        // One painted ahead is the one shown.
        WorldText.Prepare(World.Current.Stage, "+7", Color.White);
        text.Text = "+7";
        var prepared = Shown(text);
        text.Text = "+8";
        Shown(text);
        text.Text = "+7";
        Assert.Same(prepared, Shown(text));
    }

    [Fact]
    public void WorldTextShowsTheSamePictureAtItsEchoWhileTheEchoRuns()
    {
        var echo = new Node("Echo") { LocalPosition = new(4, 0, 2), LocalScale = new(2, 2, 2) }.Spawn();
        var text = new Node("Text", new WorldText { Text = "10", FacesCamera = false, Echo = echo }).Spawn().Get<WorldText>();
        Vector3[] Centres()
        {
            var quads = new QuadWriter();
            text.Write(quads);
            // Four corners make a quad, and their mean is its centre. The whole word is one quad,
            // so two centres mean the text and its echo.
            return [.. quads.Corners.ToArray().Chunk(4).Select(corners => corners.Aggregate(Vector3.Zero, (sum, c) => sum + c.Position) / 4)];
        }

        var centres = Centres();
        Assert.Equal(2, centres.Length);
        Near.Equal(Vector3.Zero, centres[0]);
        Near.Equal(echo.Position, centres[1]);
        var texture = text.Material.Texture;

        echo.Active = false;
        Assert.Single(Centres());
        Assert.Same(texture, text.Material.Texture);
    }
}
