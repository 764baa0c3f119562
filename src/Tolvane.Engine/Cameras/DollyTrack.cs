namespace Tolvane.Engine;

/// <summary>A smooth path through waypoints, measured by distance so that a steady pace along it looks steady.</summary>
public sealed class DollyTrack
{
    const int SamplesPerSpan = 32;

    readonly Vector3[] waypoints;
    readonly float[] distances;

    /// <param name="looped">The last waypoint leads back to the first. Otherwise travel stops at the ends.</param>
    public DollyTrack(bool looped, params Vector3[] waypoints)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(waypoints.Length, 2);
        (IsLooped, this.waypoints) = (looped, waypoints);
        distances = new float[(looped ? waypoints.Length : waypoints.Length - 1) * SamplesPerSpan + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public bool IsLooped { get; }
    public float Length => distances[^1];

    public Vector3 At(float distance)
    {
        if (IsLooped && Length > 0) distance = Maths.Repeat(distance, Length);
        int found = Array.BinarySearch(distances, distance);
        int before = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Length - 2);
        return AtSample(before + Maths.InverseLerp(distances[before], distances[before + 1], distance));
    }

    Vector3 AtSample(float sample)
    {
        int span = (int)(sample / SamplesPerSpan);
        float t = sample / SamplesPerSpan - span;
        return Maths.CatmullRom(Waypoint(span - 1), Waypoint(span), Waypoint(span + 1), Waypoint(span + 2), t);
    }

    Vector3 Waypoint(int index) =>
        waypoints[IsLooped ? (index + waypoints.Length) % waypoints.Length : Math.Clamp(index, 0, waypoints.Length - 1)];
}
