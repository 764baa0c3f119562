namespace Tolvane.Tools;

/// <summary>A patch of grass with a sun and a camera, far from whatever scene is open, for pictures of single things.</summary>
sealed class Studio
{
    const int OwnLayer = 30;

    readonly Camera camera = new() { Enabled = false, FieldOfView = 40, LayerMask = 1 << OwnLayer };
    readonly Node root;

    public Studio() => root = new Node("Studio",
        new Node("Camera", camera),
        new Node("Sun", new Light { ShadowDistance = 20 }) { LocalEuler = new(50, 35, 0) },
        Shape.Quad(60, 60).Stripes(Vector3.UnitZ, 40, Color.Hex(0x5cb843), Color.Hex(0x6ac64c)).ToNode("Grass"))
    {
        LocalPosition = new(1000, 0, 0),
    }.Spawn();

    /// <summary>Puts a dormant tree on the grass.</summary>
    public Node Show(Node thing, float height = 0)
    {
        thing.LocalPosition = new(0, height, 0);
        return thing.Spawn(root);
    }

    /// <summary>A square picture that is about so many units wide where the things stand.</summary>
    public Texture Picture(int pixels, float span, float height = 0.15f, float pitch = 25, float yaw = 0)
    {
        foreach (var node in root.Tree(includeInactive: true)) node.Layer = OwnLayer;
        camera.Node.LocalEuler = new(pitch, yaw, 0);
        camera.Node.LocalPosition = new Vector3(0, height, 0) - camera.Node.Forward * span * 1.37f;
        var target = new RenderTarget(pixels, pixels);
        var picture = World.Current.Stage.Capture.View(camera, target);
        target.Destroy();
        return picture;
    }
}
