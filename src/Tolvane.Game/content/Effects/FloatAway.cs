namespace Tolvane.Game;

/// <summary>Lifts a part of its node, and destroys the node when the time is up.</summary>
sealed class FloatAway : Component
{
    const float StartHeight = 0.35f, EndHeight = 1.1f;

    float age;

    public required Node Body { get; init; }
    public required float Seconds { get; init; }

    /// <summary>The part's scale from start to end.</summary>
    public required Curve Size { get; init; }

    protected override void OnCreate() => Show();

    protected override void OnUpdate()
    {
        age += Time.Delta;
        Show();
        if (age >= Seconds) Node.Destroy();
    }

    void Show()
    {
        Body.LocalPosition = Vector3.UnitY * float.Lerp(StartHeight, EndHeight, Curve.EaseOut.Evaluate(age / Seconds));
        Body.LocalScale = new(Size.Evaluate(age / Seconds));
    }
}
