namespace Tolvane.Engine;

/// <param name="Spread">The picture's width and height, in units of the height that the field of view stands for.</param>
/// <param name="Snap">The shot was not seen last frame, so there is nothing to be smooth with.</param>
readonly record struct ShotFrame(CameraShot Shot, float Seconds, Vector2 Spread, bool Snap);

/// <summary>Moves or turns the <see cref="CameraShot"/> on its node. All moving comes before any turning.</summary>
public abstract class ShotStage : Component
{
    internal virtual void Move(in ShotFrame frame) { }

    internal virtual void Turn(in ShotFrame frame) { }
}

/// <summary>Keeps the shot at an offset from its <see cref="CameraShot.Follow"/> target.</summary>
public sealed class ShotFollow : ShotStage
{
    Trailer trailer;

    public Vector3 Offset { get; set; }

    /// <summary>The directions along which the offset and the lag are measured.</summary>
    public Quaternion Axes { get; set; } = Quaternion.Identity;

    /// <summary>How many seconds the shot trails behind a steady target, along each axis of the offset.</summary>
    public Vector3 Lag { get; set; }

    internal override void Move(in ShotFrame frame)
    {
        if (frame.Shot.Follow is not { IsDestroyed: false } target)
        {
            trailer.HoldAt(Node.Position);
            return;
        }
        Node.Position = trailer.Chase(target.Position + Axes.Rotate(Offset), Lag, Axes, frame);
    }
}

/// <summary>Turns the shot, without roll, to hold its <see cref="CameraShot.LookAt"/> target on a spot.</summary>
public sealed class ShotAim : ShotStage
{
    Trailer trailer;

    /// <summary>From the target to the point looked at, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Where that point appears, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 ScreenPoint { get; set; } = new(0.5f);

    /// <summary>How many seconds the aim trails behind a steady target.</summary>
    public float Lag { get; set; }

    internal override void Turn(in ShotFrame frame)
    {
        if (frame.Shot.LookAt is not { IsDestroyed: false } target)
        {
            trailer = default;
            return;
        }
        var point = trailer.Chase(target.Position + Offset, new(Lag), Quaternion.Identity, frame);
        var toPoint = (point - Node.Position).Normalized();
        if (toPoint == Vector3.Zero) return;

        // The line of sight through the screen point, as the camera sees it. Pitch gives it the height of the line
        // to the target, and yaw then swings it round.
        var halfPicture = frame.Spread * MathF.Tan(frame.Shot.FieldOfView * Maths.DegToRad / 2);
        var sight = Vector3.Normalize(new((2 * ScreenPoint - Vector2.One) * halfPicture, 1));
        float rise = Math.Clamp(toPoint.Y / float.Hypot(sight.Y, sight.Z), -1, 1);
        float pitch = MathF.Atan2(sight.Y, sight.Z) - MathF.Asin(rise);
        float ahead = sight.Y * MathF.Sin(pitch) + sight.Z * MathF.Cos(pitch);
        float yaw = MathF.Atan2(toPoint.X, toPoint.Z) - MathF.Atan2(sight.X, ahead);
        Node.Rotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }
}

/// <summary>Carries the shot along a track that lies in the space of its node's parent.</summary>
public sealed class ShotDolly : ShotStage
{
    public required DollyTrack Track { get; set; }

    /// <summary>How far along the track the shot is.</summary>
    public float Distance { get; set; }

    internal override void Move(in ShotFrame frame) => Node.LocalPosition = Track.At(Distance);
}
