namespace Vireon;

/// <summary>The game's speed. The physics step shrinks with it, so that slow motion stays smooth.</summary>
public static class TimeScale
{
    /// <summary>The physics step at normal speed, taken from the engine by the first <see cref="Set"/>.</summary>
    public static float BaseFDT { get; private set; } = 0.02f;

    public static bool Init { get; private set; }

    public static float Get() => Time.Scale;

    public static void Set(float timeScale)
    {
        if (!Init) (BaseFDT, Init) = (Time.PhysicsStep, true);
        Time.Scale = timeScale;
        if (timeScale > 0) Time.PhysicsStep = BaseFDT * timeScale;
    }
}
