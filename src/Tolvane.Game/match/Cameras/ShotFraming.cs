namespace Tolvane.Game;

/// <summary>How a shot is composed in one shape of window.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
/// <param name="ScreenPoint">Where the subject appears, from (0, 0) at the lower left.</param>
/// <param name="Height">Of a following camera above its subject.</param>
/// <param name="Back">How far behind its subject a following camera stays.</param>
public readonly record struct Framing(float FieldOfView, Vector2 ScreenPoint, float Height = 0, float Back = 0)
{
    public static Framing Lerp(Framing from, Framing to, float share) => new(
        float.Lerp(from.FieldOfView, to.FieldOfView, share), Vector2.Lerp(from.ScreenPoint, to.ScreenPoint, share),
        float.Lerp(from.Height, to.Height, share), float.Lerp(from.Back, to.Back, share));
}

/// <summary>Composes the shot on its node for the window as it is now. The sideways offset is left to others.</summary>
public class ShotFraming : Component
{
    const float WideAspect = 1.3f, TallAspect = 0.625f;

    public required Framing Wide { get; init; }
    public required Framing Tall { get; init; }

    protected CameraShot Shot { get; private set; } = null!;
    protected ShotAim Aim { get; private set; } = null!;
    protected ShotFollow? Follow { get; private set; }

    protected static float Aspect => (float)Screen.Width / Math.Max(Screen.Height, 1);

    protected override void OnCreate() =>
        (Shot, Aim, Follow) = (Node.Get<CameraShot>(), Node.Get<ShotAim>(), Node.Find<ShotFollow>());

    // After all updates, so that a shot which one of them has just given a target is composed for that target.
    protected override void OnLateUpdate()
    {
        var framing = Framing.Lerp(Wide, Tall, Maths.InverseLerp(WideAspect, TallAspect, Aspect));
        (Shot.FieldOfView, Aim.ScreenPoint) = (framing.FieldOfView, framing.ScreenPoint);
        Follow?.Axes = ArManager.RinkRotation;
        Position(framing);
    }

    protected virtual void Position(Framing framing) =>
        Follow?.Offset = new(Follow.Offset.X, framing.Height, -framing.Back);
}
