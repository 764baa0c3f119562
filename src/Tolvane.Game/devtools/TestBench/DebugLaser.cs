/*
 * Turns its node towards the player in every frame, and fires when Activate starts the Shoot
 * routine. The beam's tip flies out for a quarter of a second, a blast test around the struck
 * point may throw the body upwards, and the tail then follows before the line is hidden.
 * Deactivate can cut this short at any yield, so it hides the line itself.
 */
namespace Tolvane.Game;

/// <summary>Keeps its aim on a body, and knocks it into the air with a beam that strikes the ground beside it.</summary>
public sealed class DebugLaser : Component
{
    const float Range = 30, ShotTime = 0.25f, BlastRadius = 1, Impulse = 250;

    public required Node TfmPlayer { get; init; }
    public required LineRenderer Line { get; init; }

    public void Activate() => StartRoutine(Shoot());

    public void Deactivate()
    {
        StopRoutines();
        Line.Enabled = false;
    }

    protected override void OnUpdate() => Node.LookAt(TfmPlayer.Position);

    IEnumerator<Wait> Shoot()
    {
        var (start, direction) = (Line.Node.Position, Line.Node.Forward);
        // A velocity: over a distance of 5 it is 5 / 0.25 = 20 units a second, so the tip arrives
        // as ShotTime ends.
        var travel = direction * Vector3.Distance(start, TfmPlayer.Position) / ShotTime;
        var struck = Physics.Cast(new Ray(start, direction), Range, Util.GetLayerMask(Layers.Env), out var hit)
            ? hit.Point
            : Vector3.Zero;

        Line.Points.Clear();
        Line.Points.AddRange([start, start]);
        Line.Enabled = true;
        yield return Wait.Frame;

        for (float elapsed = Time.Delta; elapsed < ShotTime; elapsed += Time.Delta)
        {
            Line.Points[1] = start + travel * elapsed;
            yield return Wait.Frame;
        }

        if (Physics.Overlaps(struck, BlastRadius, Util.GetLayerMask(Layers.Player)))
        {
            TfmPlayer.Get<Body>().AddImpulse(Vector3.UnitY * Impulse);
            Log.Info("Hit the player");
        }

        for (float elapsed = 0; elapsed < ShotTime; elapsed += Time.Delta)
        {
            Line.Points[0] = start + travel * elapsed;
            yield return Wait.Frame;
        }
        Line.Enabled = false;
    }
}
