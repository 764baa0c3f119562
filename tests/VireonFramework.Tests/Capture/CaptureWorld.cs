namespace Vireon.Tests;

/// <summary>A world whose cameras see what a test paints, and a camera node to put capture components on.</summary>
public sealed class CaptureWorld : FrameworkWorld, IStageCapture
{
    public static readonly Color32 Red = new(255, 0, 0), Blue = new(0, 0, 255);

    public CaptureWorld() => World.Stage.Capture = this;

    public Node CameraNode => field ??= new Node("Camera", new Camera()).Spawn();

    /// <summary>By place from the lower left, over the camera's background. At first, blue over red.</summary>
    public Func<Vector2, Color> Scene { get; set; } = uv => uv.Y < 0.5f ? Red : Blue;

    public static string InDataFolder(string name) => Path.Join(Device.DataFolder, name);

    public static Texture Read(string? path) => Texture.Decode(File.ReadAllBytes(path!))!;

    public Texture Frame(int scale = 1) => Texture.Generate(Screen.Width * scale, Screen.Height * scale, Scene);

    public Texture View(Camera camera, RenderTarget target) => Texture.Generate(target.Width, target.Height, uv =>
        Color.Lerp(camera.Backdrop == Backdrop.Color ? camera.BackgroundColor : Blue, Scene(uv).WithAlpha(1), Scene(uv).A));

    public Texture Model(Node model, ModelShot shot) => throw new NotSupportedException();
}
