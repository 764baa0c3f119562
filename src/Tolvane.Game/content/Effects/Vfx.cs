using System.Collections.Immutable;

namespace Tolvane.Game;

/// <summary>
/// The game's effects. One that plays once destroys itself afterwards. Nearly all are blended by alpha, since added
/// light is lost on sunny grass, and they keep to few and small quads, since filling pixels is what costs.
/// </summary>
public static partial class Vfx
{
    /// <summary>From the centre of a resting bowl to just above the green.</summary>
    const float ToGround = 0.02f - BowlMesh.Radius;

    /// <summary>Above shadows, and below all that flies.</summary>
    const int OnGround = -50;

    static readonly Color Sun = Color.Hex(0xffe45c);
    static readonly ImmutableArray<Color> Clippings = [Color.Hex(0xb8f06a), Color.Hex(0x8fdc4c), Color.Hex(0x3f9a36)];
    static readonly ImmutableArray<Color> Party =
        [Palette.Danger, Palette.Gold, Palette.Primary, Palette.Pink, Palette.Teal, Palette.Purple, Color.White];

    static readonly Curve Shrink = Curve.Smooth((0, 1), (0.5f, 0.85f), (1, 0));
    static readonly Curve PopAndShrink = Curve.Smooth((0, 0.2f), (0.15f, 1), (0.6f, 0.85f), (1, 0));
    static readonly Curve Blink = Curve.Smooth((0, 0.4f), (0.35f, 1), (1, 0));
    static readonly Curve Swell = new(new(0, 0.15f, SlopeOut: 2.5f), new(1, 1));
    static readonly Curve Close = new(new(0, 1), new(1, 0.15f, SlopeIn: -1.6f));

    static readonly Gradient Solid = Gradient.Of(Color.White);
    static readonly Gradient Fade = new((0.25f, Color.White), (1, Color.White.WithAlpha(0)));
    static readonly Gradient FadeInAndOut = new(
        (0, Color.White.WithAlpha(0)), (0.3f, Color.White), (0.75f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// Every picture that effects and markings draw, but the words of a reward: the curtain copies them to the
    /// graphics card before a match shows, since each would otherwise be copied in the frame that first shows it.
    /// Each is made as it is reached, since together they take longer than a frame.
    /// </summary>
    public static IEnumerable<Texture> Pictures
    {
        get
        {
            yield return ParticleTextures.Dot;
            yield return ParticleTextures.Ring;
            yield return ParticleTextures.Star;
            yield return ParticleTextures.Sparkle;
            yield return ParticleTextures.Puff;
            yield return EffectPictures.RoundAura;
            yield return EffectPictures.SpikedAura;
            yield return EffectPictures.Arrow;
            yield return EffectPictures.Bolt;
            yield return EffectPictures.Drop;
            yield return EffectPictures.Slipstream;
            yield return EffectPictures.Bang;
            yield return EffectPictures.Swirl;
            yield return AimLine.Chevrons;
            yield return JackPin.Picture;
            foreach (var icon in EmojiIcons) yield return FaceOf(icon);
        }
    }

    static Node Once(string name, params ReadOnlySpan<Entity?> parts) => new Node(name, new ParticleOneshot()).With(parts);

    static Node Layer(ParticleSettings settings, float y = 0) =>
        new("Particles", new ParticleEmitter(settings)) { LocalPosition = new(0, y, 0) };

    /// <summary>A ring that races outwards over the ground.</summary>
    static ParticleSettings Wave(Color color, float width, float seconds) => new()
    {
        Bursts = [new(1)],
        Lifetime = seconds,
        Size = width,
        SizeOverLife = Swell,
        Colors = [color],
        ColorOverLife = Fade,
        Texture = ParticleTextures.Ring,
        Facing = ParticleFacing.Flat,
        Order = OnGround,
    };

    static ParticleSettings Flash(Color color, float width, float seconds = 0.22f) => new()
    {
        Bursts = [new(1)],
        Lifetime = seconds,
        Size = width,
        SizeOverLife = Blink,
        Angle = (0, 360),
        Colors = [color],
        ColorOverLife = Solid,
        Texture = EffectPictures.Bang,
        Order = -1,
        AlwaysOnTop = true,
    };

    /// <summary>Stars that are flung up and out about this far, and fall.</summary>
    static ParticleSettings Stars(int count, float reach, params ImmutableArray<Color> colors) => new()
    {
        Bursts = [new(count)],
        Nozzle = Nozzle.Cone(75),
        Speed = (2.5f * reach, 5 * reach),
        Drag = 3.5f,
        Gravity = 3 * reach,
        Lifetime = (0.45f, 0.8f),
        Size = (0.13f * MathF.Sqrt(reach), 0.24f * MathF.Sqrt(reach)),
        SizeOverLife = Shrink,
        Angle = (0, 360),
        Spin = (-300, 300),
        Colors = colors,
        ColorOverLife = Solid,
        Texture = ParticleTextures.Star,
    };

    /// <summary>Streaks that shoot out about this far.</summary>
    static ParticleSettings Sparks(int count, float reach, params ImmutableArray<Color> colors) => new()
    {
        Bursts = [new(count)],
        Nozzle = Nozzle.Cone(88),
        Speed = (5 * reach, 8 * reach),
        Drag = 7,
        Lifetime = (0.25f, 0.4f),
        Size = 0.05f * MathF.Sqrt(reach),
        SizeOverLife = Shrink,
        Colors = colors,
        ColorOverLife = Solid,
        Texture = ParticleTextures.Dot,
        Facing = ParticleFacing.Flight,
        Stretch = 0.06f,
    };

    /// <summary>A skirt of puffs that rolls about this far over the ground.</summary>
    static ParticleSettings Dust(int count, float reach) => new()
    {
        Bursts = [new(count)],
        Nozzle = Nozzle.Ring(0.15f * reach, 12),
        Speed = (3.5f * reach, 5 * reach),
        Drag = 5,
        Lifetime = (0.4f, 0.65f),
        Size = (0.28f * reach, 0.42f * reach),
        SizeOverLife = PopAndShrink,
        Angle = (-25, 25),
        Colors = [Color.White, Palette.Cream],
        Texture = ParticleTextures.Puff,
        Order = -2,
    };

    /// <summary>Glints that come and go for ever round something precious.</summary>
    internal static Node Glints(Color color, float radius) => Layer(new()
    {
        Loops = true,
        Rate = 4,
        Nozzle = Nozzle.Sphere(radius),
        Speed = 0.25f,
        Lifetime = 0.7f,
        Size = (0.16f, 0.28f),
        SizeOverLife = Curve.ThereAndBack,
        Colors = [color],
        ColorOverLife = Solid,
        Texture = ParticleTextures.Sparkle,
    }, y: 0.1f);
}
