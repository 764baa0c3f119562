namespace Tolvane.Game;

/// <summary>Has a model swell into being, with a slight overshoot, instead of being there from one frame to the next.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.3f;
    const float Seed = 0.02f;

    Vector3 fullSize;
    float elapsed;

    protected override void OnCreate()
    {
        fullSize = Node.LocalScale;
        Node.LocalScale *= Seed;
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        Node.LocalScale = fullSize * Math.Max(Curve.Overshoot.Evaluate(elapsed / Seconds), Seed);
        Enabled = elapsed < Seconds;
    }
}
