namespace Tolvane.Game;

/// <summary>Lifts a part of its node up and aside, clear of the rolling ball, and destroys the node when the time is up.</summary>
sealed class FloatAway : Component
{
    static readonly Vector3 From = new(0.25f, 0.25f, 0), To = new(0.8f, 0.9f, 0);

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
        Body.LocalPosition = Vector3.Lerp(From, To, Curve.EaseOut.Evaluate(age / Seconds));
        Body.LocalScale = new(Size.Evaluate(age / Seconds));
    }
}
