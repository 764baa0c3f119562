namespace Tolvane.Game;

/// <summary>
/// A heap of billows that hides the jack from every side. They are solid: nothing shows through, and they
/// draw as one mesh without the cost of layer upon layer of blended smoke.
/// </summary>
sealed class SmokeCloud : Component
{
    const float GrowTime = 0.55f, DelayPerUnit = 0.14f;

    readonly List<(Node Node, Vector3 Place, float Radius)> billows = [];
    float age;

    SmokeCloud() { }

    static Shape Billow => field ??= Shape.Group(
        Shape.Sphere(0.85f),
        Shape.Sphere(0.5f).At(new(0.55f, 0.3f, 0.15f), new(-0.45f, 0.35f, 0.35f), new(-0.1f, 0.25f, -0.62f)))
        .Detail(0.5f).Paint(Color.Hex(0x9d97b8), Color.White);

    // Half of its brightness is its own, since full shading would make it look like a heap of balls.
    static Material Vapour => field ??= new() { Name = "Smoke", Emission = Color.Hex(0x737280), Color = Color.Hex(0x7d7d80) };

    public static Node Build()
    {
        var cloud = new SmokeCloud();
        var node = new Node("Cloud", cloud, new BlobShadow { Radius = 2.1f, Opacity = 0.3f });
        AddTier(count: 1, spread: 0, height: 0.35f, radius: 1.25f);
        AddTier(count: 9, spread: 1.6f, height: 0.35f, radius: 0.8f);
        AddTier(count: 6, spread: 1.05f, height: 1.15f, radius: 0.82f);
        AddTier(count: 2, spread: 0.4f, height: 1.65f, radius: 0.8f);
        return node;

        void AddTier(int count, float spread, float height, float radius)
        {
            for (int i = 0; i < count; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / count + height);
                var billow = new Node("Billow",
                    new MeshRenderer(Billow.SharedMesh, Vapour) { CastsShadows = false, ReceivesShadows = false })
                {
                    LocalScale = Vector3.Zero,
                    LocalEuler = new(0, 137 * cloud.billows.Count, 0),
                };
                node.With(billow);
                float oddity = MathF.Sin(i * 2.4f);
                var place = new Vector3(sin * spread, height + 0.16f * spread * MathF.Sin(i * 4.1f + 1), cos * spread);
                cloud.billows.Add((billow, place, radius * (1 + 0.22f * oddity)));
            }
        }
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        var drift = Quaternion.FromAngle(7 * age, Vector3.UnitY);
        for (int i = 0; i < billows.Count; i++)
        {
            var (node, place, radius) = billows[i];
            float grown = Curve.Overshoot.Evaluate((age - DelayPerUnit * place.Length()) / GrowTime);
            node.LocalPosition = drift.Rotate(place) * grown + Vector3.UnitY * 0.06f * MathF.Sin(1.3f * age + i);
            node.LocalScale = new(MathF.Max(radius * grown * (1 + 0.07f * MathF.Sin(1.9f * age + 2.1f * i)), 1e-3f));
        }
    }
}
