namespace Tolvane.Engine;

/// <summary>
/// Flies the <see cref="Camera"/> on its node from one <see cref="CameraShot"/> to the next, in game time. A shot
/// goes on moving while it fades out, and a blend may begin in the middle of another without a jolt.
/// </summary>
public sealed class CameraRig : Component
{
    // Oldest first: each fades in over the mix of those before it.
    readonly List<(CameraShot Shot, double Since)> layers = [];
    Camera camera = null!;

    /// <summary>The shot that the camera is at or on its way to. It stays when none is enabled.</summary>
    public CameraShot? Live => layers.Count > 0 ? layers[^1].Shot : null;

    public bool IsBlending => layers.Count > 1;

    /// <summary>Has the camera jump, in this frame, to whichever shot is then live.</summary>
    public void Cut()
    {
        foreach (var (shot, _) in layers) shot.Forget();
        layers.Clear();
    }

    protected override void OnCreate() => camera = Node.Get<Camera>();

    protected override void OnDisable() => Cut();

    protected override void OnLateUpdate()
    {
        if (Choose() is { } chosen && chosen != Live) layers.Add((chosen, Time.Now));
        for (int i = layers.Count - 1; i > 0; i--)
        {
            if (Weight(i) < 1) continue;
            layers.RemoveRange(0, i);
            break;
        }
        if (layers.Count == 0) return;

        var spread = Spread();
        float fieldOfView = 0;
        Vector3 position = default, angles = default;
        for (int i = 0; i < layers.Count; i++)
        {
            var shot = layers[i].Shot;
            shot.Pose(Time, spread);
            float weight = i == 0 ? 1 : Weight(i);
            position = Vector3.Lerp(position, shot.Node.Position, weight);
            fieldOfView = float.Lerp(fieldOfView, shot.FieldOfView, weight);

            // Angle by angle, because the shortest turn between two level views tips the horizon on the way.
            var turn = shot.Node.Euler - angles;
            angles += (turn - 360 * Vector3.Round(turn / 360)) * weight;
        }
        Node.Position = position;
        Node.Euler = angles;
        camera.FieldOfView = fieldOfView;
    }

    CameraShot? Choose()
    {
        CameraShot? best = null;
        foreach (var shot in Node.World!.Shots)
            if (best is null || shot.Priority >= best.Priority) best = shot;
        return best;
    }

    Vector2 Spread()
    {
        float aspect = camera.Viewpoint.Aspect;
        return new Vector2(aspect, 1) * Math.Max(camera.MinAspect / aspect, 1);
    }

    float Weight(int layer)
    {
        var (shot, since) = layers[layer];
        return shot.BlendTime > 0 ? Maths.SmoothStep((float)(Time.Now - since) / shot.BlendTime) : 1;
    }
}
