namespace Tolvane.Game;

/// <summary>The ground and the light of the developers' scenes that show a world.</summary>
static class DevStage
{
    public static Node Lawn() => new("Lawn",
        Shape.Disc(200).Paint(Color.Hex(0x69B843)).Move(0, -0.03f, 0).ToNode("Grass"),
        Shape.Box(16, 0.2f, 16, bevel: 0.02f).Stripes(Vector3.UnitX, 12, Color.Hex(0x86D154), Color.Hex(0x77C54A))
            .Move(0, -0.1f, 0).ToNode("Green"),
        new Node("Ground", new BoxCollider { Size = new(40, 2, 40), Centre = new(0, -1, 0) }) { Layer = Layers.Env },
        new Node("Sun", new Light { ShadowDistance = 24 }) { LocalEuler = new(50, 32, 0) });

    public static Node Camera(string name, Camera camera, Vector3 from, Vector3 at) =>
        new(name, camera) { LocalPosition = from, LocalRotation = Quaternion.LookAlong(at - from) };

    /// <summary>An avatar that faces a camera on the -z side.</summary>
    public static Node Avatar(AvatarRsc avatar, Vector3 at)
    {
        var model = AvatarModels.Build(avatar);
        (model.LocalPosition, model.LocalEuler) = (at, new(0, 180, 0));
        return model;
    }
}
