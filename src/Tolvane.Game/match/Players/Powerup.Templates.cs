namespace Tolvane.Game;

public sealed partial class Powerup
{
    /// <summary>In flight it is larger than in the hand, since the camera follows from some way off.</summary>
    const float FlightScale = 1.7f;

    // Side on to the camera all the way, so that it can be told by its outline.
    static readonly Vector3 Tumble = new(0, 0, -360);

    public static Template<Powerup> Growth =>
        Of(Catalogue.Growth, Models.Growth, Vfx.GrowthLanding, Sounds.Grow, Palette.Gold);
    public static Template<Powerup> Magnet =>
        Of(Catalogue.Magnet, Models.Magnet, Vfx.MagnetLanding, Sounds.Magnet, Palette.Danger);
    public static Template<Powerup> Pull =>
        Of(Catalogue.Pull, Models.Pull, Vfx.PullLanding, Sounds.Pull, Palette.Teal);
    public static Template<Powerup> Push =>
        Of(Catalogue.Push, Models.Push, Vfx.PushLanding, Sounds.Push, Palette.Theirs);
    public static Template<Powerup> Smoke =>
        Of(Catalogue.Smoke, Models.Smoke, Vfx.SmokeLanding, Sounds.Smoke, Palette.Neutral);

    public static Template<Powerup>? GetPrefab(Consume con)
    {
        var prefab = con switch
        {
            Consume.Growth => Prefabs.I!.PowGrowth,
            Consume.Magnet => Prefabs.I!.PowMagnet,
            Consume.Pull => Prefabs.I!.PowPull,
            Consume.Push => Prefabs.I!.PowPush,
            Consume.Smoke => Prefabs.I!.PowSmoke,
            _ => null,
        };
        if (prefab is null) LogWrap.LogError($"Could not find prefab for unhandled power-up {con}");
        return prefab;
    }

    /// <summary>Frees it from the hand, where it is, and sets it tumbling.</summary>
    public void LeaveHand()
    {
        var place = Node.Position;
        Node.SetParent(null);
        (Node.Position, Rend.Node.LocalScale) = (place, new(FlightScale));
        Rend.Node.With(new PopIn { From = 1 / FlightScale }, new PropRotate { Speed = Tumble },
            new BlobShadow { Radius = 0.2f });
    }

    static Template<Powerup> Of(BuffDef buff, Template model, Template landing, Sound sound, Color wake) => new(() =>
        new Node($"Pow{buff.Id}",
            model.Build().With(new PopIn()).As(out var look),
            Vfx.Wake(wake),
            new SoundSource { Clip = sound, Group = AudioBank.Get.GrpSfx, RingsOut = true }.As(out var speaker),
            new Powerup { Buff = buff, PfbFx = landing, Rend = look.Get<MeshRenderer>(), Aud = speaker }));
}
