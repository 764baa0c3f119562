/*
 * Builds the sample's scenery as one node tree and runs the ball in it. Build assembles the tree
 * from the helper methods, most of which make a mesh out of shapes. Ball wires a trail, a star
 * emitter and a sound source into a Bowler, which throws the ball, throws it again every 4 seconds
 * and answers its contacts. SampleScene finds that Bowler below the root and calls Bowl or sets
 * Power from its dialog, so the tree must hold one.
 */
namespace Tolvane.Game;

/// <summary>A small green in the sun on which a ball is bowled off the kerb, over and over.</summary>
public static class SampleWorld
{
    /// <summary>
    /// BallRadius feeds the mesh, the collider, the shadow and the spin sum in Bowler, so they
    /// agree only while all of them read it.
    /// </summary>
    const float HalfWidth = 2.4f, Length = 14, BallRadius = 0.3f;

    static readonly Color Blue = Color.Hex(0x2F7DF6), Orange = Color.Hex(0xFF8A24), Cream = Color.Hex(0xFFF4DC);
    static readonly Color Timber = Color.Hex(0xC9853F);

    static readonly ParticleSettings Stars = new()
    {
        Texture = ParticleTextures.Star,
        Nozzle = Nozzle.Cone(55),
        Colors = [Color.Hex(0xFFD93B), Color.White, Orange],
        Speed = (2.5f, 5),
        Size = (0.14f, 0.3f),
        Spin = (-300, 300),
        Lifetime = (0.7f, 1.1f),
        Gravity = 7,
    };

    /// <summary>
    /// Seven petals a second, each living 8 seconds, level off at about 56 alive. At 0.6 to 0.9 a
    /// second a petal covers 4.8 to 7.2 units, from an emitter 6 up.
    /// </summary>
    static readonly ParticleSettings Petals = new()
    {
        Loops = true,
        Rate = 7,
        HeadStart = 8,
        Lifetime = 8,
        Nozzle = Nozzle.Box(14, 0, 14),
        Speed = (-0.9f, -0.6f),
        Texture = ParticleTextures.Dot,
        Facing = ParticleFacing.Tumbling,
        Colors = [Color.Hex(0xFFC2DA), Color.White],
        Size = (0.07f, 0.12f),
        Spin = (90, 240),
        Wander = 0.4f,
    };

    public static Node Build() => new("Sample world",
        new Node("Camera", new Camera { FieldOfView = 48 }, new Vireon.MobileBloom())
        {
            Tag = Camera.MainTag,
            LocalPosition = new(0, 3.2f, -9),
            LocalEuler = new(13, 0, 0),
        },
        new Node("Sun", new Light { ShadowDistance = 36 }) { LocalEuler = new(50, 55, 0) },
        Ground(),
        Kerb(-1),
        Kerb(1),
        Trees(),
        Bunting(),
        new Node("Bowl", Bowl(Orange), new BlobShadow { Radius = BallRadius })
        {
            // Lifted by its radius so that it rests on the green. It has no collider, so the
            // moving ball passes through it.
            LocalPosition = new(-1.1f, BallRadius, 1.5f),
            LocalEuler = new(20, 0, 60),
        },
        Ball(),
        new Node("Petals", new ParticleEmitter(Petals)) { LocalPosition = new(0, 6, 2) });

    static Node Ground()
    {
        // The layers are stepped in height so that they don't flicker through each other: the
        // green at 0, the top of the sand at -0.02, the meadow at -0.08. The collider's top is at
        // 0, level with the green.
        var green = Shape.Quad(2 * HalfWidth, Length).Stripes(Vector3.UnitZ, 10, Color.Hex(0x6CCB45), Color.Hex(0x58BA3A));
        var sand = Shape.Box(2 * HalfWidth + 1.8f, 0.1f, Length + 1.4f).Paint(Color.Hex(0xF3D99A)).Move(0, -0.07f, 0);
        var meadow = Shape.Disc(240).Paint(Color.Hex(0x4DAA48)).Move(0, -0.08f, 0);
        // Nine hills in a fan from -56 to 56 degrees, alternately 95 and 125 away. i * 5 % 7 * 3
        // scatters the heights: 0, 15, 9, 3 for the first four. Move comes before TurnY, so the
        // turn swings each hill round the origin instead of spinning it on the spot.
        var hills = Shape.Many(9, i => Shape.Ellipsoid(40, 20 + i * 5 % 7 * 3, 30).Keep(Region.Above(15))
            .Paint(Color.Hex(0x4DAA48), Color.Hex(0x86D25A)).Scale(1, 0.5f, 1).Standing(-0.1f).Move(0, 0, 95 + i % 2 * 30)
            .TurnY(i * 14 - 56));
        return new("Ground",
            new MeshRenderer((green + sand + meadow + hills).ToMesh()) { CastsShadows = false },
            new BoxCollider { Size = new(60, 1, 60), Centre = new(0, -0.5f, 0) });
    }

    /// <summary>
    /// Side is -1 or 1 and picks the edge. Seven timbers at a spacing of 2 fill the Length of 14,
    /// so a new Length needs a new count. The collider is 2 high against the timber's 0.5, which
    /// stops a ball that bounces above the wood.
    /// </summary>
    static Node Kerb(int side) => new("Kerb",
        new MeshRenderer(Shape.Box(0.3f, 0.5f, 1.96f, 0.07f).Paint(Timber).Shaded().Row(7, new(0, 0, 2)).Detail(0.6f).ToMesh()),
        new BoxCollider { Size = new(0.3f, 2, Length) })
    {
        LocalPosition = new(side * (HalfWidth + 0.08f), 0.12f, 0),
    };

    static Node Trees()
    {
        // Only the crown sways, as Swaying is applied before the trunk is joined to it.
        var crown = Shape.Sphere(1.25f).Move(0, 2.9f, 0) + Shape.Sphere(0.85f).Move(0.8f, 2.2f, 0).Around(3);
        var tree = Shape.Cylinder(0.26f, 2, topRadius: 0.16f).Paint(Timber.Darker(0.25f)).Standing(-0.1f)
            + crown.Paint(Color.Hex(0x2E9A48), Color.Hex(0x9BDD4E)).Swaying(0, bottom: 0, top: 1);
        var mesh = tree.Detail(0.6f).ToMesh("Tree");
        var leaves = new Material { Sway = new(new(0.08f, 0, 0.04f), Rate: 0.3f) };

        // X and depth of each tree. All share one mesh and one material; the index varies the turn
        // by 47 degrees and the scale among 0.9, 1.04 and 1.18.
        Vector2[] places = [new(-5.5f, 1), new(6, 4), new(-7, 8), new(9.5f, 10), new(-3, 15), new(4, 17), new(-12, 14), new(15, 19)];
        return new("Trees", [.. places.Select((place, i) =>
            new Node("Tree", new MeshRenderer(mesh, leaves), new BlobShadow { Radius = 1.2f, GroundHeight = -0.02f })
            {
                LocalPosition = new(place.X, 0, place.Y),
                LocalEuler = new(0, i * 47, 0),
                LocalScale = new(0.9f + i % 3 * 0.14f),
            })]);
    }

    static Node Bunting()
    {
        // A parabola for the sagging line, with t from -1 to 1: height 2.3 in the middle and 2.9
        // at x = -3 and 3, where the poles stand.
        static Vector3 Along(float t) => new(3 * t, 2.3f + 0.6f * t * t, 0);

        var pennant = Shape.Extrude(Outline.Polygon((-0.22f, 0), (0.22f, 0), (0, -0.55f)), 0.02f, bevel: 0);
        // Each pennant is tilted to follow the line. The first has t = -5/6, where the slope is
        // about -18.4 degrees, and it is turned by -5 * 3.8 = -19. A change to the curve in Along
        // needs a new 3.8.
        var shape = Shape.Group(
            Shape.Capsule(0.07f, 3.2f).Stripes(8, Cream, Blue).Move(3, 1.5f, 0).Paired(),
            Shape.Tube(0.015f, Along(-1), Along(-0.5f), Along(0), Along(0.5f), Along(1)).Paint(Cream),
            Shape.Many(11, i => pennant.Paint(i % 2 == 0 ? Orange : Blue)
                .Swaying(i * 0.13f, bottom: 1, top: 0).TurnZ((i - 5) * 3.8f).Move(Along((i - 5) / 6f))));
        return shape.Detail(0.6f).ToNode("Bunting", new() { Sway = new(new(0.05f, 0, 0.14f), Rate: 0.8f) }, at: new(0, 0, 7.2f));
    }

    /// <summary>
    /// The Bowler comes last because its arguments are the variables that the As calls before it
    /// assign.
    /// </summary>
    static Node Ball() => new("Ball",
        Bowl(Blue),
        new BlobShadow { Radius = BallRadius },
        new SphereCollider { Radius = BallRadius },
        new Body { Bounciness = 0.6f, RollingDrag = 0.5f },
        new Trail
        {
            Material = new() { Texture = Texture.SoftDisc, Tiling = new(0, 1), Offset = new(0.5f, 0) },
            StartWidth = 0.5f,
            StartColor = Color.White.WithAlpha(0.6f),
            EndColor = Color.White.WithAlpha(0),
        }.As(out var trail),
        new ParticleEmitter(Stars).As(out var stars),
        new SoundSource().As(out var speaker),
        new Bowler(trail, stars, speaker));

    static MeshRenderer Bowl(Color color) => new(
        Shape.Sphere(BallRadius).Paint(color).Paint(Cream, Region.Between(-0.05f, 0.05f)).ToMesh("Bowl"),
        new Material { Gloss = 0.9f, Rim = 0.3f });

    internal sealed class Bowler(Trail trail, ParticleEmitter stars, SoundSource speaker) : Component, IContactListener
    {
        /// <summary>
        /// Starts at zero, so the first update bowls without waiting.
        /// </summary>
        double nextBowl;

        /// <summary>From 0 to 1.</summary>
        public float Power { get; set; } = 0.6f;

        Body Body => Node.Get<Body>();

        /// <summary>
        /// Puts the ball back at the start and throws it. Power 0 gives 0.4 of the base velocity,
        /// 0.6 exactly that velocity and 1 gives 1.4 of it, so the weakest throw still moves. A
        /// call from the dialog also restarts the 4 second wait.
        /// </summary>
        public void Bowl()
        {
            (Body.Position, Body.Velocity) = (new(-1, 0.8f, -4.5f), new Vector3(4.6f, 1, 4.4f) * (0.4f + Power));
            // Cleared after the jump, or the trail would streak from the old place to the new.
            trail.Clear();
            nextBowl = Time.Now + 4;
        }

        public void OnContact(in Contact contact)
        {
            // A normal this upright means the ground, so bounces on the green stay silent; a
            // kerb's side has a Y near 0 and goes on to the stars and the clack.
            if (contact.Normal.Y >= 0.5f) return;
            stars.Emit(16);
            speaker.PlayOneShot(Sounds.Clacks[0]);
        }

        protected override void OnUpdate()
        {
            if (Time.Now >= nextBowl) Bowl();
            // Spin of a ball that rolls without slipping, in degrees. At 3 a second along Z the
            // cross product is (3, 0, 0); divided by 0.3 that is 10 radians, about 573 degrees, a
            // second about X. Vertical speed drops out.
            Body.AngularVelocity = Vector3.Cross(Vector3.UnitY, Body.Velocity) / BallRadius * Maths.RadToDeg;
        }
    }
}
