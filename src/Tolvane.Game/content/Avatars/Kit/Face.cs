using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;

namespace Tolvane.Game;

enum EyeStyle
{
    /// <summary>Dark and glossy all over.</summary>
    Button,

    /// <summary>A white, an iris and a pupil.</summary>
    Round,

    /// <summary>A light in the colour of the face's lines.</summary>
    Lamp,

    /// <summary>A triangle cut into a lantern.</summary>
    Carved,
}

/// <summary>The mouth at rest.</summary>
enum MouthStyle { Smile, Open, Grin, Muzzle, Buck, Fangs, Frown, Wail, Hidden }

/// <summary>Eyes, brows and a mouth, in every mood, on the front of any shape.</summary>
/// <param name="Skin">The unpainted head, with its muzzle if the mouth is on one.</param>
sealed partial record Face(Shape Skin)
{
    public EyeStyle Eyes { get; init; }

    /// <summary>The middle of the right eye. At an x of 0 there is only the one.</summary>
    public (float X, float Y) EyeAt { get; init; } = (19, -2);

    /// <summary>Half an eye's width.</summary>
    public float EyeSize { get; init; } = 7.5f;

    /// <summary>The left eye's size against the right's; 0 leaves it out.</summary>
    public float LeftEye { get; init; } = 1;

    public Color Iris { get; init; } = Cocoa;
    public bool Lashes { get; init; }

    /// <summary>Degrees by which the lids slope at rest: positive is fierce, negative is weary.</summary>
    public float Scowl { get; init; }

    /// <summary>Without a colour, brows appear only in the moods that need them.</summary>
    public Color? Brows { get; init; }

    /// <summary>Of shut eyes and closed lips.</summary>
    public Color Lines { get; init; } = Ink;

    /// <summary>For shut eyes on a dark patch, where <see cref="Lines"/> would not show.</summary>
    public Color? Lids { get; init; }

    public MouthStyle Mouth { get; init; }
    public float MouthY { get; init; } = -18;

    /// <summary>Half its width.</summary>
    public float MouthSize { get; init; } = 9;

    public Color? Blush { get; init; }

    public bool Glows => Eyes is EyeStyle.Lamp or EyeStyle.Carved;

    /// <summary>The same in every mood, so they are part of the head.</summary>
    public Shape? Cheeks => Blush is not { } blush ? null
        : Print(Region.Oval(EyeAt.X + EyeSize * 1.15f, EyeAt.Y - EyeSize * 1.2f - 5, 6.5f, 4.2f), blush, 0.4f).Paired();

    public Shape Showing(Mood mood) => Shape.Group(
        Side(mood, EyeSize),
        EyeAt.X == 0 || LeftEye == 0 ? null : Side(mood, EyeSize * LeftEye, left: true).Flipped(),
        Lips(mood));

    /// <summary>A piece of the skin itself, lifted a little, so that it fits whatever the head's shape.</summary>
    Shape Print(Region region, Color color, float lift) => Skin.Keep(region).Paint(color).Move(0, 0, lift);

    Shape Side(Mood mood, float size, bool left = false)
    {
        var eye = mood switch
        {
            Mood.Blink => Shut(size, bow: -0.3f, tilt: 0),
            Mood.Joy => Shut(size, bow: 0.6f, tilt: 0),
            Mood.Sad => Shut(size, bow: -0.25f, tilt: -16) + Tears(size),
            Mood.Afraid => Staring(size * 1.15f),
            Mood.Cross => Open(size, EyeAt.X == 0 ? 1 : 28, left),
            Mood.Keen => Open(size, EyeAt.X == 0 ? 1 : 14, left),
            _ => Open(size, Scowl, left),
        };
        return (eye + Brow(mood, size)).On(Skin.Front(EyeAt.X, EyeAt.Y));
    }

    Shape Open(float size, float scowl, bool left)
    {
        // The glints are on the same side in both eyes, as one sun would put them.
        float inward = EyeAt.X == 0 ? 0 : -0.1f, sunward = left ? -1 : 1;
        var eye = Eyes switch
        {
            EyeStyle.Round => Shape.Group(
                Layer(0, Ink, 1.07f, 0, 0.09f), Layer(1, Snow, 1), Layer(2, Iris, 0.8f, inward, 0.06f),
                Layer(3, Ink, 0.54f, inward, 0.1f),
                Layer(4, Snow, 0.25f, inward + 0.28f * sunward, 0.38f)),
            EyeStyle.Button => Shape.Group(
                Layer(0, Ink, 1), Layer(1, Iris, 0.66f, 0, -0.24f), Layer(2, Ink, 0.62f, 0, 0.02f),
                Layer(3, Snow, 0.32f, 0.28f * sunward, 0.38f), Layer(3, Snow, 0.14f, -0.34f * sunward, -0.36f)),
            EyeStyle.Lamp => Layer(1, Lines, 1) + Layer(2, Lines.Lighter(0.75f), 0.36f, 0.25f * sunward, 0.35f),
            _ => Plate(Lines, 1.4f, (-1.15f, -0.7f), (1.15f, -0.7f), (0.1f, 1.1f)).Move(0, 0, 3),
        };
        if (scowl != 0)
        {
            var (sin, cos) = MathF.SinCos(scowl * Maths.DegToRad);
            eye = eye.Keep(Region.Beyond(V(sin, -cos, 0), -0.48f));
            var lid = Cord(Ink, 0.15f, V(-0.95f, 0.48f, 0.9f), V(0, 0.48f, 1.3f), V(0.95f, 0.48f, 0.9f));
            if (!Glows) eye += lid.TurnZ(scowl);
        }
        var lashes = Horn(Ink, 0.2f, 0.06f, V(0.6f, 0.9f, 0.05f), V(1.05f, 0.78f, 0), V(1.45f, 1, -0.05f));
        return Bulging(eye, size) + (Lashes ? lashes.Scale(size) : null);
    }

    Shape Staring(float size) => Bulging(Glows
        ? Shape.Disc(1, 0.55f).TurnX(90).Paint(Lines).Detail(0.7f) + Layer(1, Lines, 0.2f)
        : Layer(0, Ink, 1.1f) + Layer(1, Snow, 1) + Layer(3, Ink, 0.27f), size);

    /// <summary>A disc of the flat eye, whose radius is 1.</summary>
    static Shape Layer(int order, Color color, float radius, float x = 0, float y = 0) =>
        (radius > 0.9f ? Shape.Disc(radius, radius * 0.6f) + Shape.Disc(radius * 0.62f).Detail(0.7f) : Shape.Disc(radius))
        .Detail(1.5f).Paint(color).TurnX(90).Move(x, y, order * 0.3f);

    static Shape Bulging(Shape flat, float size) => flat.Scale(size, size * 1.2f, 1)
        .Deform(p => p with { Z = p.Z + 0.2f + size * 0.15f * (1 - (p.X * p.X + p.Y * p.Y / 1.44f) / (size * size)) });

    Shape Shut(float size, float bow, float tilt) =>
        Cord(Lids ?? Lines, 1 + size * 0.12f, V(-size, -bow * size / 2, 0), V(0, bow * size / 2, 1),
            V(size, -bow * size / 2, 0)).TurnZ(tilt);

    Shape Tears(float size) => Shape.Group(
        Horn(Azure, 2.5f, 4, V(size * 0.4f, -size * 0.5f, 0.5f), V(size * 0.6f, -size - 6, -0.5f),
            V(size * 0.7f, -size - 15, -4)),
        Petal(Ice, 7, 11, 7).TurnZ(75).Move(size + 20, 1, 5),
        Petal(Azure, 6, 9, 6).TurnZ(40).Move(size + 27, -12, 5));

    Shape? Brow(Mood mood, float size)
    {
        var (tilt, lift) = mood switch
        {
            Mood.Cross => (26, -4),
            Mood.Keen => (14, -2),
            Mood.Sad => (-24, -2),
            Mood.Afraid => (-20, 3),
            Mood.Glad or Mood.Joy => (Scowl / 2 - 8, 1),
            _ => (Scowl == 0 ? -6 : Scowl, Scowl == 0 ? 0f : -2),
        };
        if (Brows is null && mood is not (Mood.Cross or Mood.Sad or Mood.Afraid)) return null;
        float half = size * 0.85f;
        return Cord(Brows ?? Lids ?? Lines, 1.8f, V(-half, 0, -1), V(0, 1.4f, 0), V(half, 0, -1))
            .TurnZ(EyeAt.X == 0 ? 0 : tilt).Move(0, size * 1.2f + 5 + lift, -1.2f);
    }
}
