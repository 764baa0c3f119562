namespace Tolvane.Game;

/// <summary>
/// Chases a thrown ball and keeps the jack in the picture with it, however short, long or wide the throw. Near the
/// mat it rises over the avatars, so that it never looks at the ball through one of them nor skims their heads.
/// </summary>
public sealed class BallFraming : ShotFraming
{
    /// <summary>What stands in for the jack in a level without one: a spot a little ahead.</summary>
    static readonly Vector3 Ahead = new(0, 0, 7);

    /// <summary>The share of the picture's width that the two may spread over.</summary>
    const float Spread = 0.66f;

    /// <summary>
    /// How much room the line to the ball leaves beside and above an avatar, and over how much more to the side the
    /// rise that it takes fades out, so that the camera eases up and down instead of jumping.
    /// </summary>
    const float SightRoom = 0.3f, SightFade = 0.8f;

    /// <summary>Degrees above the level: for a ball at an avatar's feet the camera looks almost down.</summary>
    const float SteepestRise = 78;

    /// <summary>
    /// How high over an avatar's head the camera stays while it is near, and how near that is: the whole width of the
    /// green by the mat, and from the aiming view's place behind them. Behind them it is higher, so that their heads
    /// leave the bottom of the picture before it comes up to them.
    /// </summary>
    const float HeadRoom = 2.5f, HeadRoomBehind = 3.5f, OverFrom = 4.5f, OverFull = 2;

    /// <summary>How far beside an avatar the camera passes.</summary>
    const float AsideRoom = 0.5f;

    /// <summary>
    /// Ahead of the avatars it keeps that height for not quite so long while it blends from the aiming view, which
    /// trails the chase. Once the blend is over their heads are behind it, and it lets that height go.
    /// </summary>
    const float AheadStretch = 1.6f, AheadAfterwards = 0.25f;

    /// <summary>How far the camera rises before the ball has the first claim on the picture.</summary>
    const float FullyRisen = 0.5f;

    /// <summary>The lowest that the ball may be in the picture when the jack has to wait: above the HUD.</summary>
    const float LowestBall = CameraCrew.HudStrip + 0.1f;

    Node? ball, jack;
    Column[] avatars = [];

    /// <summary>Of the camera to each avatar, in this frame.</summary>
    (float Share, float Over)[] closeness = [];

    /// <summary>Where the ball was thrown from.</summary>
    Vector3 mat;

    /// <summary>The shot has been posed for this throw, so that where it is now counts.</summary>
    bool isPosed;

    /// <summary>Seconds of this throw so far.</summary>
    float sinceThrow;

    /// <summary>An avatar as the camera keeps clear of it: an upright cylinder, on the ground's plane.</summary>
    readonly record struct Column(Vector2 Centre, float Radius, float Top)
    {
        public static Column Around(Node avatar)
        {
            Bounds? all = null;
            foreach (var part in avatar.FindAllBelow<MeshRenderer>())
                if (part.Mesh is not null) all = all?.Including(part.Bounds) ?? part.Bounds;
            var box = all ?? Bounds.Around(avatar.Position, default);
            return new(Flat(box.Centre), Math.Max(box.Size.X, box.Size.Z) / 2, box.Max.Y);
        }
    }

    protected override void Position(Framing framing)
    {
        if (Shot.Follow is not { IsDestroyed: false } thrown)
        {
            // So that a match which has ended is not kept alive by its last throw.
            (ball, jack, avatars, closeness) = (null, null, [], []);
            return;
        }
        if (thrown != ball)
        {
            (ball, jack) = (thrown, FindByTag(Tags.Jack));
            avatars = [.. FindAllByTag(Tags.Player).Select(Column.Around)];
            closeness = new (float, float)[avatars.Length];
            (mat, isPosed, sinceThrow) = (thrown.Position, false, 0);
        }
        sinceThrow += Time.Delta;
        var toJack = jack.IsAlive() ? (jack.Position - thrown.Position) with { Y = 0 } : Ahead;

        // While the jack is far off, the camera keeps to the ball's line; then it slides over to between the two.
        float nearness = Maths.SmoothStep(Maths.InverseLerp(16, 3, toJack.Z));
        float widthPerUnit = 2 * MathF.Tan(framing.FieldOfView / 2 * Maths.DegToRad) * Aspect;
        float back = Math.Max(framing.Back, nearness * MathF.Abs(toJack.X) / (Spread * widthPerUnit));

        // Behind whichever is nearer, and higher the farther the ball has run past.
        float overshoot = Math.Max(-toJack.Z, 0);
        var eye = new Vector3(toJack.X * nearness / 2, framing.Height * back / framing.Back + 0.08f * overshoot,
            -back - overshoot);
        MeasureCloseness(thrown.Position, eye);
        float chaseHeight = eye.Y;
        eye = BesideAvatars(thrown.Position, eye);
        eye = OverHeads(SeenPast(thrown.Position, eye));

        // From where the camera is, which trails its mark. Once it has risen over the avatars the ball lies far below
        // the jack, and could sink out of the picture, so then the ball comes first.
        var from = isPosed ? Node.Position - thrown.Position : eye;
        Vector3 toBall = (-from).Normalized(), toTarget = (toJack - from).Normalized();
        var between = (toBall + toTarget).Normalized();
        float risen = Maths.SmoothStep(Maths.InverseLerp(0, FullyRisen, eye.Y - chaseHeight));
        float most = float.Lerp(180, MostBelowAim(framing), risen);
        if (toBall.Y < toTarget.Y && between.AngleTo(toBall) > most)
            between = Quaternion.FromAngle(most, Vector3.Cross(toBall, between)).Rotate(toBall);
        (Follow!.Offset, Aim.Offset) = (eye, from + between * from.Length());
        isPosed = true;
    }

    /// <summary>
    /// Swings the camera up about the ball, at the same distance, until the line between them passes over every
    /// avatar that stands on it.
    /// </summary>
    Vector3 SeenPast(Vector3 at, Vector3 eye)
    {
        var flat = Flat(eye);
        float reach = flat.Length();
        if (reach < 1e-3f || avatars.Length == 0) return eye;
        var way = flat / reach;
        float rise = MathF.Atan2(eye.Y, reach), wanted = rise;
        foreach (var avatar in avatars)
        {
            var toAvatar = avatar.Centre - Flat(at);
            float along = Vector2.Dot(toAvatar, way), aside = MathF.Abs(way.X * toAvatar.Y - way.Y * toAvatar.X);
            float radius = avatar.Radius + SightRoom, chord = MathF.Sqrt(Math.Max(radius * radius - aside * aside, 0));
            float enters = along - chord, leaves = along + chord;

            // Fully in the way, or passed to one side, nearly behind the camera or wholly behind the ball.
            float share = Maths.SmoothStep(Maths.InverseLerp(radius + SightFade, radius, aside))
                * Maths.SmoothStep(Maths.InverseLerp(enters - SightFade, enters, reach))
                * Maths.SmoothStep(Maths.InverseLerp(0, SightFade, leaves));
            if (share <= 0) continue;
            float over = MathF.Atan2(avatar.Top + SightRoom - at.Y, Math.Max(enters, 0.05f));
            wanted = Math.Max(wanted, float.Lerp(rise, Math.Min(over, SteepestRise * Maths.DegToRad), share));
        }
        if (wanted <= rise) return eye;
        float distance = eye.Length();
        var level = way * (distance * MathF.Cos(wanted));
        return new(level.X, distance * MathF.Sin(wanted), level.Y);
    }

    /// <summary>
    /// Finds how near the camera is to each avatar, from 0 when well clear to 1, and how high above the ball it should
    /// be when that is 1, both where it is going and where it is, since it trails its mark. The aiming view lies
    /// behind the avatars, and the blend from it trails the chase, so nearness reaches farther ahead of them than to
    /// the sides.
    /// </summary>
    void MeasureCloseness(Vector3 at, Vector3 eye)
    {
        ReadOnlySpan<Vector3> places = isPosed ? [at + eye, Node.Position] : [at + eye];
        Array.Clear(closeness);
        float ahead = float.Lerp(AheadStretch, AheadAfterwards,
            Maths.SmoothStep(Maths.InverseLerp(Shot.BlendTime, 2 * Shot.BlendTime, sinceThrow)));
        for (int i = 0; i < avatars.Length; i++)
            foreach (var place in places)
            {
                var from = Flat(place) - avatars[i].Centre;
                float behind = Maths.SmoothStep(Maths.InverseLerp(1, -1, from.Y));
                float over = avatars[i].Top + float.Lerp(HeadRoom, HeadRoomBehind, behind) - at.Y;
                if (from.Y > 0) from.Y /= ahead;
                float near = from.Length() - avatars[i].Radius;
                float share = Maths.SmoothStep(Maths.InverseLerp(OverFrom, OverFull, near));
                if (share > closeness[i].Share) closeness[i] = (share, over);
            }
    }

    /// <summary>Near the avatars the camera keeps to the side of each that the mat is on: between them.</summary>
    Vector3 BesideAvatars(Vector3 at, Vector3 eye)
    {
        float x = at.X + eye.X;
        for (int i = 0; i < avatars.Length; i++)
        {
            var avatar = avatars[i];
            float side = MathF.Sign(mat.X - avatar.Centre.X);
            float edge = avatar.Centre.X + side * (avatar.Radius + AsideRoom);
            if (side != 0) x = float.Lerp(x, side > 0 ? Math.Max(x, edge) : Math.Min(x, edge), closeness[i].Share);
        }
        return eye with { X = x - at.X };
    }

    /// <summary>
    /// Keeps the camera well above the heads of the avatars that it is near. It rises where it is rather than back
    /// away, which would keep them in the picture for longer.
    /// </summary>
    Vector3 OverHeads(Vector3 eye)
    {
        float wanted = eye.Y;
        foreach (var (share, over) in closeness) wanted = Math.Max(wanted, float.Lerp(eye.Y, over, share));
        return eye with { Y = wanted };
    }

    /// <summary>Degrees from the point aimed at down to the lowest place in the picture for the ball.</summary>
    static float MostBelowAim(Framing framing)
    {
        float halfHeight = MathF.Tan(framing.FieldOfView / 2 * Maths.DegToRad);
        return (MathF.Atan((2 * framing.ScreenPoint.Y - 1) * halfHeight)
            - MathF.Atan((2 * LowestBall - 1) * halfHeight)) * Maths.RadToDeg;
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
