namespace Tolvane.Game;

// What happens round the balls and the jack.
public static partial class Vfx
{
    /// <summary>Lies on the ground under the local player's waiting ball.</summary>
    public static Template BallAuraLoc => new(() => Aura("BallAuraLoc", MyAura, spin: 60));

    /// <summary>Lies on the ground under the opponent's waiting ball.</summary>
    public static Template BallAuraOpp => new(() => Aura("BallAuraOpp", TheirAura, spin: -45));

    /// <summary>A small, still aura that stays under a ball, since the two sides may well play with the same one.</summary>
    public static Node BallCollar(bool mine)
    {
        var collar = AuraShape.ToNode("Collar", mine ? MyAura : TheirAura, at: new(0, ToGround, 0));
        collar.LocalScale = new(0.56f);
        return collar;
    }

    /// <summary>Power gathers in the ball for as long as this is active. At the ball's centre.</summary>
    public static Template BallDrag => new(() => new Node("BallDrag",
        Layer(Wave(Color.White, 1.5f, 0.6f) with
        {
            Loops = true,
            Duration = 0.3f,
            SizeOverLife = Close,
            ColorOverLife = FadeInAndOut,
        }, ToGround),
        Layer(new()
        {
            Loops = true,
            Rate = 30,
            Nozzle = Nozzle.Ring(0.75f),
            Speed = -1.7f,
            Lifetime = 0.36f,
            Size = 0.035f,
            Colors = [Color.White, Sun],
            ColorOverLife = FadeInAndOut,
            Texture = ParticleTextures.Dot,
            Facing = ParticleFacing.Flight,
            Stretch = 0.09f,
        })));

    /// <summary>At the ball's centre, facing down the rink.</summary>
    public static Template BallThrow => new(() => Once("BallThrow",
        Layer(Wave(Color.White, 2.2f, 0.4f), ToGround),
        Layer(Dust(10, 0.75f)),
        new Node("Kick",
            new ParticleEmitter(Sparks(10, 1.6f, Color.White, Sun) with { Nozzle = Nozzle.Cone(14, 0.25f) }))
        { LocalEuler = new(82, 0, 0) },
        Layer(Grass with { Bursts = [new(16)], Speed = (1.5f, 3) }, ToGround)));

    /// <summary>At the point of contact.</summary>
    public static Template BallHit => new(() => Once("BallHit",
        Layer(Flash(Color.Hex(0xfff6c2), 0.85f, 0.18f)),
        Layer(Sparks(9, 0.7f, Color.White, Sun)),
        Layer(Stars(5, 0.65f, Sun, Palette.Gold, Color.White))));

    /// <summary>Follows a ball's centre, and starts afresh whenever it is switched on.</summary>
    public static Template BallTrail => new(() => new Node("BallTrail",
        new Node("Streak", new Trail
        {
            Flat = true,
            Lifetime = 0.24f,
            Spacing = 0.25f,
            StartWidth = 0.36f,
            EndWidth = 0.04f,
            StartColor = Color.White,
            EndColor = Color.White.WithAlpha(0),
            Material = Streak,
        })
        { LocalPosition = new(0, ToGround, 0) },
        Layer(Grass with { Loops = true, RatePerUnit = 3.5f, Capacity = 90 }, ToGround)));

    /// <summary>On the ground under the jack. It is big, since it is seen from the far end of the rink.</summary>
    public static Template JackSpawn => new(() => Once("JackSpawn",
        Layer(Wave(Color.White, 4, 0.8f) with { Bursts = [new(1), new(1, 0.2f)] }),
        Layer(Flash(Sun, 1.8f, 0.3f), y: 0.2f),
        Layer(Dust(10, 1.1f), y: 0.1f),
        Layer(Stars(12, 2, Sun, Palette.Gold, Color.White) with { Nozzle = Nozzle.Cone(35), Size = (0.25f, 0.45f) })));

    /// <summary>Belongs 1 above the jack's centre.</summary>
    public static Template JackMarker => new(() => new Node("JackMarker", new JackPin()));

    /// <summary>A ring whose radius is its scale. Its emitter's start colour is that of the whole ring.</summary>
    public static Template LeadRing => new(() => new Node("LeadRing",
        new ParticleEmitter(new()
        {
            Loops = true,
            Rate = 14,
            FollowsEmitter = true,
            Nozzle = Nozzle.Ring(1, 90),
            Speed = (0.04f, 0.1f),
            Lifetime = 0.7f,
            Size = (0.04f, 0.07f),
            SizeOverLife = Curve.ThereAndBack,
            ColorOverLife = Solid,
            Texture = ParticleTextures.Sparkle,
        }).As(out var sparkles),
        new LeadBand { ColorSource = sparkles }));

    /// <summary>For the local player's lead, then for the opponent's.</summary>
    public static Color32[] LeadRingColors => [(Color32)Palette.Mine, (Color32)Palette.Theirs];

    static Shape AuraShape => field ??= Shape.Quad(1.1f, 1.1f);
    static Material MyAura => field ??= Marking(EffectPictures.RoundAura);
    static Material TheirAura => field ??= Marking(EffectPictures.SpikedAura);
    static Material Streak => field ??= Marking(EffectPictures.Slipstream);

    static ParticleSettings Grass => field ??= new()
    {
        Nozzle = Nozzle.Cone(45, 0.1f),
        Speed = (0.8f, 1.8f),
        Gravity = 6,
        Lifetime = (0.3f, 0.55f),
        Size = (0.02f, 0.032f),
        Aspect = 2.6f,
        Angle = (0, 360),
        Spin = (400, 900),
        Colors = Clippings,
        Texture = null,
        Facing = ParticleFacing.Tumbling,
    };

    static Material Marking(Texture picture) =>
        new() { Texture = picture, Unlit = true, Blend = Blend.Alpha, Order = OnGround };

    static Node Aura(string name, Material material, float spin) => new(name,
        AuraShape.ToNode("Ring", material).With(
            new PropRotate { Speed = new(0, spin, 0) },
            new PropScale { Curve = Curve.ThereAndBack, LoopTime = 1.2f, Target = new(1.1f) }),
        Layer(Wave(Color.White, 1.6f, 1) with { Loops = true, Duration = 1.2f, Order = OnGround - 1 }));
}
