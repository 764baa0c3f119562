namespace Tolvane.Engine;

/// <summary>A point that trails a moving goal by the same amount at any frame rate, even or not.</summary>
struct Trailer
{
    Vector3 point, lastGoal;
    bool placed;

    public void HoldAt(Vector3 place) => (point, lastGoal, placed) = (place, place, true);

    /// <param name="lag">The time constant along each of the given axes.</param>
    public Vector3 Chase(Vector3 goal, Vector3 lag, Quaternion axes, in ShotFrame frame)
    {
        if (frame.Snap || !placed) HoldAt(goal);
        var toAxes = Quaternion.Conjugate(axes);
        Vector3 behind = toAxes.Rotate(point - lastGoal), moved = toAxes.Rotate(goal - lastGoal);
        for (int axis = 0; axis < 3; axis++) behind[axis] = Behind(behind[axis], moved[axis], lag[axis], frame.Seconds);
        lastGoal = goal;
        return point = goal + axes.Rotate(behind);
    }

    // Exact for a goal that moved steadily through the frame. Treating it as a jump would shake with the frame time.
    static float Behind(float before, float moved, float lag, float seconds)
    {
        if (lag <= 0) return 0;
        if (seconds <= 0) return before - moved;
        double kept = Math.Exp(-(double)seconds / lag);
        return (float)(before * kept - moved * (1 - kept) * lag / seconds);
    }
}
