/*
 * Builds the particle effects that power-ups leave where they land, the puffs of a clearing smoke
 * cloud, and the wake of one in flight. Reading a property makes a Template round a delegate that
 * assembles the node tree from Layer nodes. A tree rooted in Once removes itself when it has
 * played, whereas SmokeLanding has a plain root, so its owner must destroy it and can put
 * SmokeClearing in its place. Layers sit relative to the bowl's centre, so rings that belong on
 * the green are lowered by ToGround.
 */
namespace Tolvane.Game;

// A landing belongs at the centre of the bowl that the power-up came down on.
public static partial class Vfx
{
    static readonly Color Lime = Color.Hex(0xc6ff5c);
    static readonly Color Aqua = Color.Hex(0x4ff0e0);
    static readonly Color Mist = Color.Hex(0xe4dff2);

    /// <summary>
    /// The three rings start 0.22 s apart and live 0.7 s, so the last is gone at 1.14 s. Stars
    /// gives the drops their speed, 3.25 to 6.5 for a reach of 1.3, while the overrides swap the
    /// picture and stop the turning, so that drops stay upright. The arrows rise because their
    /// gravity is negative; about 15 appear over 1.5 s.
    /// </summary>
    public static Template GrowthLanding => new(() => Once("GrowthLanding",
        Layer(Wave(Lime, 3, 0.7f) with { Bursts = [new(1), new(1, 0.22f), new(1, 0.44f)] }, ToGround),
        Layer(Flash(Lime.Lighter(0.5f), 1.3f)),
        Layer(Stars(18, 1.3f, Color.Hex(0x7fd8ff), Color.Hex(0xc9f0ff)) with
        {
            Texture = EffectPictures.Drop,
            Size = (0.15f, 0.24f),
            Angle = 0,
            Spin = 0,
            Gravity = 7,
            Drag = 2,
            Nozzle = Nozzle.Cone(50),
        }),
        Layer(new()
        {
            Rate = 10,
            Duration = 1.5f,
            Nozzle = Nozzle.Ring(0.65f, 90),
            Speed = (0.5f, 0.8f),
            Gravity = -1.2f,
            Lifetime = 0.9f,
            Size = (0.34f, 0.5f),
            SizeOverLife = PopAndShrink,
            Colors = [Lime, Sun],
            ColorOverLife = Solid,
            Texture = EffectPictures.Arrow,
        }, y: -0.05f)));

    /// <summary>
    /// Close shrinks the rings from their full width of 3 to 0.45, so they run inwards. Red starts
    /// at 0, 0.3 and 0.6 s and white at 0.15 and 0.45 s, so the colours take turns. A closing ring
    /// is largest at birth, hence FadeInAndOut: with Wave's own Fade it would appear abruptly.
    /// </summary>
    public static Template MagnetLanding => new(() => Once("MagnetLanding",
        Layer(Flash(Sun, 1.3f)),
        Layer(Wave(Palette.Danger, 3, 0.6f) with
        {
            Bursts = [new(1), new(1, 0.3f), new(1, 0.6f)],
            SizeOverLife = Close,
            ColorOverLife = FadeInAndOut,
        }, ToGround),
        Layer(Wave(Color.White, 3, 0.6f) with
        {
            Bursts = [new(1, 0.15f), new(1, 0.45f)],
            SizeOverLife = Close,
            ColorOverLife = FadeInAndOut,
        }, ToGround),
        Layer(new()
        {
            Bursts = [new(6), new(4, 0.2f), new(3, 0.4f)],
            Nozzle = Nozzle.Ring(0.3f, 40),
            Speed = (4, 6),
            Drag = 5,
            Lifetime = 0.4f,
            Size = (0.45f, 0.6f),
            SizeOverLife = PopAndShrink,
            Colors = [Sun, Color.White],
            ColorOverLife = Solid,
            Texture = EffectPictures.Bolt,
            Facing = ParticleFacing.Flight,
        })));

    /// <summary>
    /// The negative speed drives the arrows from their ring towards the middle: 3 × 0.42 s is 1.26
    /// of the 1.4 radius, so they vanish just short of the centre. A longer lifetime or higher
    /// speed would carry them through and out the other side.
    /// </summary>
    public static Template PullLanding => new(() => Once("PullLanding",
        Layer(Flash(Aqua.Lighter(0.6f), 1.2f)),
        Layer(Wave(Aqua, 3, 1.2f) with
        {
            Texture = EffectPictures.Swirl,
            Spin = 420,
            SizeOverLife = PopAndShrink,
            ColorOverLife = Solid,
        }, ToGround),
        Layer(new()
        {
            Rate = 26,
            Duration = 0.7f,
            Nozzle = Nozzle.Ring(1.4f),
            Speed = -3,
            Lifetime = 0.42f,
            Size = 0.4f,
            SizeOverLife = Curve.ThereAndBack,
            Colors = [Aqua, Color.White],
            ColorOverLife = Solid,
            Texture = EffectPictures.Arrow,
            Facing = ParticleFacing.Flight,
        }, y: 0.05f)));

    /// <summary>
    /// The two flashes are concentric and equally long. The smaller one's Order of 0 puts it over
    /// the larger, which keeps Flash's -1; with equal orders the yellow core could be hidden.
    /// </summary>
    public static Template PushLanding => new(() => Once("PushLanding",
        Layer(Wave(Palette.Theirs, 4, 0.55f) with { Bursts = [new(1), new(1, 0.14f)] }, ToGround),
        Layer(Flash(Palette.Theirs, 2.1f, 0.35f), y: 0.1f),
        Layer(Flash(Sun, 1.4f, 0.35f) with { Order = 0 }, y: 0.1f),
        Layer(Dust(12, 1.3f)),
        Layer(Stars(9, 1.5f, Sun, Color.White, Palette.Theirs))));

    /// <summary>Stays until it is destroyed.</summary>
    public static Template SmokeLanding => new(() => new Node("SmokeLanding",
        SmokeCloud.Build(),
        Layer(Flash(Sun, 2)),
        Layer(Wave(Color.White, 7, 0.6f), ToGround),
        Layer(Wisps with { Nozzle = Nozzle.Cone(25, 0.8f) }, y: 2.2f),
        Layer(Wisps with { Nozzle = Nozzle.Ring(1.9f, 65), Rate = 4 }, y: 0.7f)));

    /// <summary>Takes the place of the cloud as it goes.</summary>
    public static Template SmokeClearing => new(() => Once("SmokeClearing", Layer(new()
    {
        Bursts = [new(16)],
        Nozzle = Nozzle.Cone(80, 1.6f),
        Speed = (1, 3.5f),
        Drag = 2,
        Gravity = -1.5f,
        Lifetime = (0.4f, 0.7f),
        Size = (1.3f, 1.9f),
        SizeOverLife = Shrink,
        Angle = (-20, 20),
        Colors = [Mist, Color.White],
        Texture = ParticleTextures.Puff,
    }, y: 0.9f)));

    /// <summary>
    /// One shared instance, which SmokeLanding varies through copies made by "with". It sets no
    /// nozzle, so a user supplies its own. With a lifetime of 1.8 s, a rate of 2.5 keeps about 4.5
    /// puffs in the air, and a rate of 4 about 7. Being made on first read, it does not depend on
    /// the order in which static fields such as PopAndShrink are initialised.
    /// </summary>
    static ParticleSettings Wisps => field ??= new()
    {
        Loops = true,
        Delay = 0.4f,
        Rate = 2.5f,
        Speed = (0.4f, 0.7f),
        Wander = 0.15f,
        Lifetime = 1.8f,
        Size = (0.55f, 0.9f),
        SizeOverLife = PopAndShrink,
        Angle = (-20, 20),
        Colors = [Mist, Color.White],
        Texture = ParticleTextures.Puff,
    };

    /// <summary>The stars that a power-up leaves behind it.</summary>
    internal static Node Wake(Color color) => Layer(new()
    {
        Loops = true,
        RatePerUnit = 4,
        Gravity = 3,
        Capacity = 80,
        Nozzle = Nozzle.Sphere(0.14f),
        Speed = (0.1f, 0.5f),
        Lifetime = (0.35f, 0.7f),
        Size = (0.1f, 0.2f),
        SizeOverLife = Shrink,
        Angle = (0, 360),
        Spin = (-200, 200),
        Colors = [color, color.Lighter(0.5f), Color.White],
        ColorOverLife = Solid,
        Texture = ParticleTextures.Star,
    });
}
