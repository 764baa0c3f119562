namespace Tolvane.Engine;

/// <summary>The motion of a scroll view: dragged, coasting, gliding to a target, or springing back.</summary>
sealed class ScrollAxis
{
    const float Friction = 2.6f;
    const float FrictionPastEnd = 28;
    const float SpringRate = 13;
    const float GlideRate = 18;
    const float SpeedSmoothing = 30;
    const float RestingSpeed = 12;
    const float RestingGap = 0.1f;

    // However far it is pulled, the content comes no further than this from its end.
    const float Slack = 110;

    float? target;
    float pulledTo;

    /// <summary>Units from the start of the content. It lies outside the range while an end is pulled away.</summary>
    public float Position { get; private set; }

    public float Range { get; private set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; private set; }

    /// <summary>Where it will be once a glide is over.</summary>
    public float Destination => target ?? Clamp(Position);

    public float Fraction => Range > 0 ? Maths.Clamp01(Position / Range) : 0;

    public bool IsAtRest => Speed == 0 && target is null && Position == Clamp(Position);

    public void SetRange(float range)
    {
        // Content that is a hair too large through rounding does not scroll.
        range = range < 0.5f ? 0 : range;
        if (range == Range) return;
        Range = range;
        Position = Clamp(Position);
        if (target is { } goal) target = Clamp(goal);
    }

    public void JumpTo(float position) => (Position, pulledTo, Speed, target) = (Clamp(position), Clamp(position), 0, null);

    public void GlideTo(float position) => (Speed, target) = (0, Clamp(position));

    public void Grab()
    {
        float stretch = Position - Clamp(Position);
        pulledTo = Clamp(Position) + stretch * Slack / MathF.Max(Slack - MathF.Abs(stretch), 1);
        (Speed, target) = (0, null);
    }

    public void Pull(float distance, float seconds)
    {
        if (Range == 0) return;
        pulledTo += distance;
        float former = Position, excess = pulledTo - Clamp(pulledTo);
        Position = Clamp(pulledTo) + excess * Slack / (Slack + MathF.Abs(excess));
        if (seconds > 0) Speed += ((Position - former) / seconds - Speed) * Maths.Decay(SpeedSmoothing, seconds);
    }

    public void Advance(float seconds)
    {
        if (target is { } goal)
        {
            Approach(goal, GlideRate, seconds);
            if (Position == goal) target = null;
            return;
        }

        Position = Math.Clamp(Position + Speed * seconds, -Slack, Range + Slack);
        bool pastEnd = Position != Clamp(Position);
        Speed *= 1 - Maths.Decay(pastEnd ? FrictionPastEnd : Friction, seconds);
        if (MathF.Abs(Speed) < RestingSpeed) Speed = 0;
        if (pastEnd) Approach(Clamp(Position), SpringRate, seconds);
    }

    void Approach(float goal, float rate, float seconds)
    {
        Position += (goal - Position) * Maths.Decay(rate, seconds);
        if (MathF.Abs(goal - Position) < RestingGap) Position = goal;
    }

    float Clamp(float position) => Math.Clamp(position, 0, Range);
}
