/*
 * Builds the sparkle of a pickup, the number that floats off it, and the confetti, fireworks and
 * emojis of a match's end. Most templates are made anew when read, but the emoji arrays are made
 * once and kept. An emoji's face is painted from its icon by FaceOf and stored in EmojiFaces,
 * which Pictures fills ahead of a match; otherwise the first emoji built with that icon pays for
 * the painting.
 */
namespace Tolvane.Game;

// Pickups, and the end of a match.
public static partial class Vfx
{
    const float RewardTextTime = 0.9f;
    /// <summary>
    /// Shared by RewardText and PrepareRewardText: the outlines must agree, or the text painted in
    /// advance would not be the text shown.
    /// </summary>
    const float RewardOutline = 0.12f;
    /// <summary>
    /// Seconds that a rocket climbs. It is both the life of the rising spark and the delay of the
    /// burst, so the two meet.
    /// </summary>
    const float FireworkFuse = 0.22f;

    /// <summary>
    /// Firework picks by the clock: the index moves on about every 0.24 s and comes round after
    /// 1.19 s. At a time of 10 s, 42 % 5 gives index 2, the third colour.
    /// </summary>
    static readonly Color[] FireworkColors =
        [Color.Hex(0xff4f7b), Palette.Gold, Color.Hex(0x3fb6ff), Color.Hex(0xc56bff), Palette.Theirs];
    /// <summary>
    /// Overshoots to 1.25, dips to 0.92, then settles at 1 until the last 15 percent. On an emoji's
    /// 2.2 s life, it settles at 0.57 s and starts to shrink at 1.87 s.
    /// </summary>
    static readonly Curve Bounce = Curve.Smooth((0, 0), (0.1f, 1.25f), (0.18f, 0.92f), (0.26f, 1), (0.85f, 1), (1, 0));

    public static Template CoinSparkle => new(() => PickupSparkle("CoinSparkle", Palette.Gold));

    public static Template VireonSparkle => new(() => PickupSparkle("VireonSparkle", Color.Hex(0xc47dff)));

    /// <summary>A number that pops up from where it is put, floats off and goes.</summary>
    public static Template<Text3d> RewardText => new(() => new Node("RewardText",
        new Node("Body", new WorldText { Size = 0.38f, OutlineWidth = RewardOutline, OutlineColor = Palette.Ink }.As(out var body)),
        new Text3d { TxtBody = body },
        new FloatAway { Body = body.Node, Seconds = RewardTextTime, Size = Bounce }));

    /// <summary>Paints what <see cref="RewardText"/> will show, before the busy moment that shows it.</summary>
    public static void PrepareRewardText(Stage stage, string text, Color color) =>
        WorldText.Prepare(stage, text, color, RewardOutline, Palette.Ink);

    /// <summary>Shoots along its node's up axis.</summary>
    public static Template Confetti => new(() => Once("Confetti",
        Layer(Paper),
        Layer(Paper with { Bursts = [new(10)], Size = (0.04f, 0.05f), Aspect = 8, Spin = (150, 350) }),
        Layer(Dust(5, 0.7f) with { Nozzle = Nozzle.Cone(50) })));

    /// <summary>A rocket that climbs to just above its node and bursts there. One after another, they differ in colour.</summary>
    public static Template Firework => new(() => Rocket(FireworkColors[(int)(Time.Now * 4.2 % FireworkColors.Length)]));

    public static Template[] EmojiWon { get; } =
        Emojis(happy: true, Icons.EmoteCheer, Icons.EmoteLaugh, Icons.EmoteWave, Icons.Crown);

    public static Template[] EmojiLost { get; } =
        Emojis(happy: false, Icons.EmoteCry, Icons.EmoteAngry, Icons.EmoteScared);

    /// <summary>
    /// Shared by Confetti's two paper layers, the second being a copy with few, long strips. Solid
    /// keeps the colour from fading, so the shrinking from 85 percent of a life onwards is what
    /// makes a piece vanish.
    /// </summary>
    static ParticleSettings Paper => field ??= new()
    {
        Bursts = [new(70)],
        Nozzle = Nozzle.Cone(24, 0.1f),
        Speed = (5, 13),
        Drag = 2.8f,
        Gravity = 3.2f,
        Wander = 0.2f,
        Lifetime = (2.2f, 3.2f),
        Size = (0.11f, 0.17f),
        Aspect = 1.5f,
        Angle = (0, 360),
        Spin = (300, 700),
        Colors = Party,
        ColorOverLife = Solid,
        SizeOverLife = Curve.Straight((0.85f, 1), (1, 0)),
        Texture = null,
        Facing = ParticleFacing.Tumbling,
    };

    /// <summary>
    /// Wave lies flat on the ground by default; here it is turned to the camera and drawn on top,
    /// to ring something in the air. The second set of stars loses its turning and gravity and so
    /// becomes upright glints.
    /// </summary>
    static Node PickupSparkle(string name, Color color) => Once(name,
        Layer(Wave(color.Lighter(0.5f), 1.5f, 0.35f) with { Facing = ParticleFacing.Camera, AlwaysOnTop = true }),
        Layer(Stars(8, 1, color, color.Lighter(0.4f))),
        Layer(Stars(6, 0.8f, Color.White) with
        {
            Texture = ParticleTextures.Sparkle,
            Size = (0.2f, 0.35f),
            Angle = 0,
            Spin = 0,
            Gravity = 0,
        }));

    static Node Rocket(Color color)
    {
        // Heights from the node. The spark starts at 0.15 - 1.2 = -1.05 and covers 1.2 in 0.22 s,
        // a speed of about 5.5, so it arrives at the burst height as the fuse runs out.
        const float burstHeight = 0.15f, climb = 1.2f;
        var shell = new ParticleSettings
        {
            Delay = FireworkFuse,
            Bursts = [new(90)],
            Speed = (4.6f, 5.2f),
            Drag = 3.6f,
            Gravity = 1.2f,
            Lifetime = (1, 1.4f),
            Size = 0.065f,
            SizeOverLife = Shrink,
            Colors = [color, color, color.Lighter(0.45f)],
            ColorOverLife = Solid,
            Texture = ParticleTextures.Dot,
            Facing = ParticleFacing.Flight,
            Stretch = 0.12f,
        };
        // The spark is a copy of the shell, so whatever must differ is overridden, the fuse delay
        // above all. The 22 slower sparks form a smaller ball inside the big one. The glitter
        // waits until 0.62 s, when the shell has spread, and sits 0.2 lower, where gravity is
        // taking it.
        return Once("Firework",
            Layer(shell with
            {
                Delay = 0,
                Bursts = [new(1)],
                Nozzle = Nozzle.Cone(0),
                Speed = climb / FireworkFuse,
                Drag = 0,
                Lifetime = FireworkFuse,
                Colors = [Sun],
                SizeOverLife = null,
                Stretch = 0.06f,
            }, burstHeight - climb),
            Layer(Flash(Color.White, 1.3f) with { Delay = FireworkFuse }, burstHeight),
            Layer(shell, burstHeight),
            Layer(shell with { Bursts = [new(22)], Speed = (2.2f, 2.6f), Colors = [Color.White, Sun] }, burstHeight),
            Layer(new()
            {
                Delay = FireworkFuse + 0.4f,
                Duration = 0.7f,
                Rate = 36,
                Nozzle = Nozzle.Sphere(1.4f),
                Gravity = 1,
                Lifetime = 0.4f,
                Size = (0.16f, 0.3f),
                SizeOverLife = Curve.ThereAndBack,
                Colors = [Color.White, Sun],
                Texture = ParticleTextures.Sparkle,
            }, burstHeight - 0.2f));
    }

    static Template[] Emojis(bool happy, params Sprite[] icons) => [.. icons.Select(icon => Emoji(icon, happy))];

    /// <summary>
    /// Must hold the icons given to EmojiWon and EmojiLost, since Pictures prepares just these
    /// faces. One left out would still work, but be painted when its emoji is first built.
    /// </summary>
    static readonly Sprite[] EmojiIcons =
        [Icons.EmoteCheer, Icons.EmoteLaugh, Icons.EmoteWave, Icons.Crown, Icons.EmoteCry, Icons.EmoteAngry, Icons.EmoteScared];

    static readonly Dictionary<Sprite, Texture> EmojiFaces = [];

    static Texture FaceOf(Sprite icon) =>
        EmojiFaces.TryGetValue(icon, out var face) ? face : EmojiFaces[icon] = EffectPictures.Of(icon, 192);

    /// <summary>
    /// A happy face drifts up among stars. A sad one has gravity to pull it down, and sheds about 9
    /// drops from 0.25 s on, the last of which go at about 2.25 s, as the face does.
    /// </summary>
    static Template Emoji(Sprite icon, bool happy)
    {
        // FaceOf must stay inside the delegate: EmojiWon and EmojiLost are initialised before
        // EmojiFaces, which is still null at that point.
        return new(() => Once("Emoji",
            Layer(new()
            {
                Bursts = [new(1)],
                Nozzle = Nozzle.Cone(0),
                Speed = 0.3f,
                Drag = 1,
                Gravity = happy ? 0 : 0.35f,
                Wander = 0.08f,
                Lifetime = 2.2f,
                Size = 0.68f,
                SizeOverLife = Bounce,
                Angle = (-10, 10),
                Spin = (-8, 8),
                ColorOverLife = Solid,
                Texture = FaceOf(icon),
                Order = 1,
            }),
            Layer(happy ? Stars(8, 1.1f, Sun, Palette.Pink, Color.White) with { Nozzle = Nozzle.Sphere(0.1f) } : new()
            {
                Delay = 0.25f,
                Rate = 7,
                Duration = 1.3f,
                Nozzle = Nozzle.Ring(0.3f, 30),
                Speed = (0.4f, 0.8f),
                Gravity = 3.5f,
                Lifetime = 0.7f,
                Size = (0.1f, 0.15f),
                Colors = [Color.Hex(0x9ad3ff)],
                Texture = EffectPictures.Drop,
            })));
    }
}
