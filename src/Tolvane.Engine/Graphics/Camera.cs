namespace Tolvane.Engine;

/// <summary>What a camera draws behind the world. With nothing, the cameras before it show through.</summary>
public enum Backdrop { Sky, Color, Nothing }

/// <summary>Draws the world as seen along its node's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int AllLayers = ~0;

    /// <summary>
    /// The layer that no camera shows and a rehearsal draws, for stand-ins that ready the renderer for what is to come.
    /// </summary>
    public const int RehearsalLayer = 31;

    /// <summary>The enabled camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.Stage.Cameras)
                if (camera.Node.Tag == MainTag) return camera;
            return null;
        }
    }

    /// <summary>Vertical, in degrees, in a picture no narrower than <see cref="MinAspect"/>.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The width over height that is always in view. A narrower picture sees more above and below instead.</summary>
    public float MinAspect { get; set; } = 450f / 720;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>One bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>
    /// Where set, it draws only what stands within this node, as a preview's lens draws its own pieces and not a scene
    /// that has come in around it.
    /// </summary>
    public Node? Within { get; set; }

    /// <summary>Cameras are drawn from the lowest depth up.</summary>
    public int Depth { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The part of the screen or target that it fills, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Drawn also while the stage is obscured: a lens of a few pixels through which the renderer previews.</summary>
    public bool DrawsUnderCovers { get; set; }

    /// <summary>What it draws on in place of the screen.</summary>
    public RenderTarget? Target { get; set; }

    public Rect PixelRect => AreaOn(Target is null ? Screen.Size : new(Target.Width, Target.Height));

    public Viewpoint Viewpoint => ViewpointFor(PixelRect.Size);

    /// <summary>The pixels that it fills on a surface of this size.</summary>
    public Rect AreaOn(Vector2 size) =>
        Rect.Between(Vector2.Round(Viewport.Min * size), Vector2.Round(Viewport.Max * size));

    public Viewpoint ViewpointFor(Vector2 pictureSize)
    {
        float aspect = Math.Max(pictureSize.X, 1) / Math.Max(pictureSize.Y, 1);
        float halfHeight = MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * Math.Max(MinAspect / aspect, 1);
        return new(Node.Position, Node.Rotation, 2 * MathF.Atan(halfHeight) * Maths.RadToDeg, aspect, Near, Far);
    }

    /// <summary>In pixels from the lower left; z is how far ahead the point is, and negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var place = WorldToViewport(worldPoint);
        return new(PixelRect.Min + place.AsVector2() * PixelRect.Size, place.Z);
    }

    /// <inheritdoc cref="Viewpoint.Project"/>
    public Vector3 WorldToViewport(Vector3 worldPoint) => Viewpoint.Project(worldPoint);

    public Vector2 ScreenToViewport(Vector2 pixel) => (pixel - PixelRect.Min) / Vector2.Max(PixelRect.Size, Vector2.One);

    /// <summary>The point under a pixel that is so far ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => Viewpoint.Unproject(ScreenToViewport(pixel), depth);

    /// <summary>From the camera through a pixel.</summary>
    public Ray ScreenToRay(Vector2 pixel) => new(Node.Position, ScreenToWorld(pixel, 1) - Node.Position);

    protected override void OnEnable() => Node.World!.Stage.CameraList.Add(this);

    protected override void OnDisable() => Node.World!.Stage.CameraList.Remove(this);
}
