namespace Tolvane.Engine;

/// <param name="Delta">The movement since the last frame, in pixels.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public float Pressure { get; init; } = 1;
    public float MaxPressure { get; init; } = 1;
}

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }
