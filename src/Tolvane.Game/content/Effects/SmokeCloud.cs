namespace Tolvane.Game;

/// <summary>
/// A heap of billows that hides the jack and its pin from every side. They are solid: nothing shows through, and they
/// draw as one mesh without the cost of layer upon layer of blended smoke.
/// </summary>
sealed class SmokeCloud : Component
{
    const float GrowTime = 0.55f, DelayPerUnit = 0.14f;

    readonly List<(Node Node, Vector3 Place, float Radius)> billows = [];
    float age;

    SmokeCloud() { }

    static Shape Billow => field ??= Shape.Sphere(1).Detail(0.55f).Paint(Color.Hex(0xb3a9d6), Color.Hex(0xffffff));

    static Material Vapour => field ??= new() { Name = "Smoke", Emission = Color.Hex(0x242030), Color = Color.Hex(0xdedaea) };

    public static Node Build()
    {
        var cloud = new SmokeCloud();
        var node = new Node("Cloud", cloud, new BlobShadow { Radius = 2.1f, Opacity = 0.3f });
        AddTier(count: 1, spread: 0, height: 0.35f, radius: 1.25f);
        AddTier(count: 9, spread: 1.6f, height: 0.25f, radius: 0.72f);
        AddTier(count: 6, spread: 0.95f, height: 1.15f, radius: 0.78f);
        AddTier(count: 3, spread: 0.4f, height: 1.85f, radius: 0.72f);
        return node;

        void AddTier(int count, float spread, float height, float radius)
        {
            for (int i = 0; i < count; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / count + height);
                var billow = new Node("Billow", new MeshRenderer(Billow.SharedMesh, Vapour) { CastsShadows = false, ReceivesShadows = false })
                {
                    LocalScale = Vector3.Zero,
                };
                node.With(billow);
                cloud.billows.Add((billow, new(sin * spread, height, cos * spread), radius * (1 + 0.14f * MathF.Sin(i * 2.4f))));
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
