namespace Tolvane.Game;

/// <summary>Turns a drag into the guide's line: press on the ball, pull back as on a catapult, let go.</summary>
public sealed class GuideDrag
{
    public const float RaycastDistance = 120;

    /// <summary>The line is this many times as long as the pull.</summary>
    public const float FingerFactor = 2;

    /// <summary>
    /// A ball is a small thing to hit, so a press on the ground around it will do. It is less than the shortest pull,
    /// or a mere tap would be a throw.
    /// </summary>
    const float GripRadius = 0.45f;

    const float Thickness = 0.002f;

    readonly Guide guide;
    readonly Ball ball;
    readonly Camera? camera = ArManager.View;
    readonly float startHeight;

    public GuideDrag(Guide guide, Ball ball)
    {
        (this.guide, this.ball, startHeight) = (guide, ball, ball.Node.Position.Y);
        if (camera is null) LogWrap.LogError("Camera not found for raycast on guide. Tag = " + ArManager.ViewTag);
    }

    bool IsDragging
    {
        get;
        set
        {
            guide.ObjBallDrag?.Active = field = value;
            guide.Line.Aim = Vector3.Zero;
        }
    }

    /// <summary>What the pointer's rays meet, level with the ball's centre.</summary>
    public static Node Surfaces()
    {
        BoxCollider plane = new() { Size = new(2 * RaycastDistance, Thickness, 2 * RaycastDistance), IsTrigger = true };
        CylinderCollider grip = new() { Radius = GripRadius, Height = Thickness, IsTrigger = true };
        return new("Surfaces",
            new Node("Plane", plane) { Layer = Layers.Guide },
            new Node("Grip", grip) { Layer = Layers.Bowl });
    }

    /// <summary>Follows the pointer for one frame. True when the player has let go of an aim.</summary>
    public bool Track()
    {
        if (guide.IsFrozen || MainCanvas.IsPaused)
        {
            IsDragging = false;
        }
        else if (!IsDragging)
        {
            IsDragging = XInput.IsDown && Cast(Layers.Bowl, out var hit)
                && (hit.Collider.Node == ball.Node || hit.Collider.Node.IsWithin(guide.Node));
        }
        else
        {
            // The release counts too: on a slow machine a quick drag may have no frame in which it is held.
            if ((XInput.IsHeld || XInput.IsUp) && GetVel(out var vel)) Pull(vel);
            if (XInput.IsHeld) return false;
            if (guide.Line.Aim.Length() > Guide.MagMin) return true;
            IsDragging = false;
        }
        return false;
    }

    /// <summary>From the pointer to the ball.</summary>
    bool GetVel(out Vector3 vel)
    {
        bool found = Cast(Layers.Guide, out var hit);
        var here = ball.Node.Position;

        // The camera's turn is taken out, or an aim wide enough to move it would run away from a pointer held still.
        vel = Quaternion.Inverse(guide.CameraTurn).Rotate(here - hit.Point) with { Y = here.Y - startHeight };
        return found;
    }

    void Pull(Vector3 vel)
    {
        if (vel.Length() < Guide.MagMin) guide.Line.Aim = Vector3.Zero;
        else if (vel.AngleTo(ball.Node.Forward) < Guide.ForwardAngLimit) guide.Line.Aim = Guide.Cap(FingerFactor * vel);
    }

    bool Cast(int layer, out RayHit hit)
    {
        hit = default;
        var pointer = XInput.IsHeld ? XInput.GetHeldPositionsPxlAvg() : XInput.GetUpPositionsPxlAvg();
        return camera.IsAlive() && !XInput.IsGuiSelected
            && Physics.Cast(camera.ScreenToRay(pointer), RaycastDistance, Util.GetLayerMask(layer), out hit);
    }
}
