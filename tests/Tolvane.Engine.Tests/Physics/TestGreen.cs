namespace Tolvane.Engine.Tests;

/// <summary>A green between two kerbs. It may be turned and shifted, and tests speak in its own coordinates.</summary>
sealed class TestGreen : TestWorld
{
    public const int BallLayer = 9, WallLayer = 15;
    public const float Radius = 0.15f;

    public TestGreen(bool turned = false)
    {
        // The floor is in two halves, so that every long throw crosses a join.
        Root = new Node("Rink",
            new Node("Green",
                new BoxCollider { Centre = new(0, -1, -25), Size = new(12, 2, 50) },
                new BoxCollider { Centre = new(0, -1, 50), Size = new(12, 2, 100) }),
            new Node("Kerbs",
                new BoxCollider { Centre = new(-4.25f, 1, 25), Size = new(0.2f, 4, 150) },
                new BoxCollider { Centre = new(4.25f, 1, 25), Size = new(0.2f, 4, 150) })
            { Layer = WallLayer });
        if (turned) (Root.LocalPosition, Root.LocalEuler) = (new(2.7f, -1.3f, 31), new(0, 217, 0));
        Root.Spawn();
    }

    public Node Root { get; }

    public Node Put(Vector3 place, int layer, params ReadOnlySpan<Entity?> parts) =>
        new Node("Thing", parts) { LocalPosition = place, Layer = layer }.Spawn(Root);

    public TestBall Ball(float x, float z, Vector3 throwing = default, float y = Radius)
    {
        var ball = new TestBall { Vel = Root.Rotation.Rotate(throwing) };
        Put(new(x, y, z), BallLayer, new SphereCollider { Radius = Radius }, new Body { Mass = 4.5f }, ball);
        return ball;
    }

    public TriggerLog Coin(float x, float z) =>
        Put(new(x, 0.25f, z), 0, new SphereCollider { Radius = 0.25f, IsTrigger = true }, new TriggerLog()).Get<TriggerLog>();

    public Vector3 PlaceOf(TestBall ball) => Root.ToLocal(ball.Body.Position);
}

/// <summary>Rolls, rebounds and trades speed by its own rules, as a bowl does.</summary>
sealed class TestBall : Component, IContactListener
{
    const float RestSpeed = 0.125f;
    bool handledByOther;

    public Vector3 Vel { get; set; }
    public float Damp { get; set; } = 2;
    public Body Body => Node.Get<Body>();

    /// <summary>Contacts with walls and balls, each with where this ball then was.</summary>
    public List<(Contact Contact, Vector3 At)> Hits { get; } = new(64);

    public int Landings { get; private set; }

    public void OnContact(in Contact contact)
    {
        if (contact.Other.Node.Layer == 0)
        {
            Landings++;
            return;
        }

        Hits.Add((contact, Node.LocalPosition));
        if (contact.Other.Node.Find<TestBall>() is not { } other)
        {
            Vel = Vector3.Reflect(Vel, contact.Normal) * 0.8f;
        }
        else if (handledByOther)
        {
            handledByOther = false;
        }
        else
        {
            other.handledByOther = true;
            var between = (Node.Position - other.Node.Position).Normalized();
            Vel = Vector3.Reflect(Vel - other.Vel, between) * 0.3f;
            if (!other.Body.IsKinematic) other.Vel = -Vel;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Body.IsKinematic || Vel.Length() < RestSpeed) return;
        Body.MoveTo(Node.Position + Vel * Time.Delta);
        Vel *= 1 - Damp * Time.Delta * (Vel.Length() < 0.8f ? 2 : 1);
        if (Vel.Length() <= RestSpeed) Vel = Vector3.Zero;
    }
}

sealed class TriggerLog : Component, ITriggerListener
{
    /// <summary>A plus for each entry and a minus for each exit.</summary>
    public string Text { get; private set; } = "";

    public Action<Collider>? Entered { get; set; }

    public void OnEnter(Collider visitor)
    {
        Text += "+";
        Entered?.Invoke(visitor);
    }

    public void OnLeave(Collider visitor) => Text += "-";
}
