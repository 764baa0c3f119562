namespace Tolvane.Game;

/// <summary>
/// Has a model swell into being, with a slight overshoot, instead of being there from one frame to the next.
/// </summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.3f;

    Vector3 fullSize;
    float elapsed;

    /// <summary>The share of its size that it starts from.</summary>
    public float From { get; init; } = 0.02f;

    protected override void OnCreate()
    {
        fullSize = Node.LocalScale;
        Node.LocalScale *= From;
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        Node.LocalScale = fullSize * float.Lerp(From, 1, Curve.Overshoot.Evaluate(elapsed / Seconds));
        Enabled = elapsed < Seconds;
    }
}
