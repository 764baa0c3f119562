namespace Tolvane.Game;

/// <summary>
/// The body of a ball or the jack. On the master it rolls by a velocity of its own, with its own drag and rebounds,
/// and leaves only gravity and the finding of contacts to the engine. The other devices mirror it.
/// </summary>
public partial class Bowl : NetComponent
{
    public const float DefaultRadius = RinkMeasures.BowlRadius;

    /// <summary>With this mass a power-up's hop is about one unit high.</summary>
    const float Mass = 4.5f;

    Vector3 rolledTo;

    public Bowl()
    {
        RemoteHit = Remote<float>(Hit, SentTo.All, SentBy.Master);
        RemoteSetGuttered = Remote<bool>(SetGuttered, SentTo.All, SentBy.Master);
        RemoteAnimateTo = Remote<Vector3, float, float>(AnimateTo, SentTo.Master, SentBy.Master);
    }

    public RemoteCall<bool> RemoteSetGuttered { get; }
    public RemoteCall<Vector3, float, float> RemoteAnimateTo { get; }

    public bool IsGuttered { get; private set; }
    public Body Rbody { get; private set; } = null!;

    /// <summary>The part that is seen, and that turns as the bowl rolls.</summary>
    public MeshRenderer? Rend { get; init; }

    /// <summary>Units a second.</summary>
    public Vector3 Vel { get; set; }

    /// <summary>Below this speed the drag doubles, so that a bowl does not creep.</summary>
    public float IncDampThreshold { get; init; } = 0.8f;

    /// <summary>At this speed a bowl stops.</summary>
    public float MagThreshold { get; init; } = 0.125f;

    /// <summary>Drag per second. A bowl rolls about its speed over this, and the power-up moves count on 2.</summary>
    public float DampVel { get; init; } = 2;

    /// <summary>Degrees for each unit travelled: just what rolling without a skid comes to.</summary>
    public float RotSpeed { get; init; } = Maths.RadToDeg / DefaultRadius;

    /// <summary>The rate at which a mirrored bowl turns to <see cref="RotTarget"/>.</summary>
    public float RotLerp { get; init; } = 25;

    public Quaternion RotTarget { get; private set; } = Quaternion.Identity;

    /// <summary>Seconds of physics since its creation.</summary>
    public float Lifetime { get; private set; }

    /// <summary>A power-up is running. The bowl keeps its <see cref="Vel"/> for afterwards.</summary>
    public bool IsFrozen { get; private set; }

    public Vector3 FreezeVel { get; private set; }
    public Vector3 FreezeAngVel { get; private set; }

    public bool IsAtRest => Vel.Length() <= MagThreshold;

    /// <summary>A dormant bowl with all that physics needs of it, and nothing to see.</summary>
    public static Node Build(string tag, Bowl bowl) =>
        new(tag, new SphereCollider { Radius = DefaultRadius }, new Body { Mass = Mass }, bowl)
        {
            Tag = tag,
            Layer = Layers.Bowl,
        };

    public float GetRadius() => Node.LocalScale.X * DefaultRadius;

    public void AddForce(Vector3 force)
    {
        if (!IsMaster) return;
        Rbody.AddImpulse(new(0, force.Y, 0));
        Vel += force with { Y = 0 };
    }

    public void Freeze(bool on)
    {
        IsFrozen = Rbody.IsKinematic = on;
        if (on)
        {
            (FreezeVel, FreezeAngVel) = (Rbody.Velocity, Rbody.AngularVelocity);
            Rbody.Velocity = Rbody.AngularVelocity = Vector3.Zero;
        }
        else
        {
            (Rbody.Velocity, Rbody.AngularVelocity) = (FreezeVel, FreezeAngVel);
            FreezeVel = FreezeAngVel = Vector3.Zero;
        }
    }

    /// <summary>A power-up's move: a hop that rolls out at the target. It takes as long as the drag makes it.</summary>
    public void AnimateTo(Vector3 target, float height, float time)
    {
        Freeze(false);
        AddForce(2 * (target - Rbody.Position + new Vector3(0, 10 * height, 0)));
    }

    public void Stop() => Vel = Rbody.Velocity = Rbody.AngularVelocity = Vector3.Zero;

    public virtual void SetGuttered(bool on)
    {
        if (on && !IsGuttered) DropSfx();
        IsGuttered = on;
    }

    /// <summary>
    /// What a ball or the jack has beyond <see cref="Build"/>: a model that pops in, a sound and a mirror.
    /// </summary>
    protected static Node Dress(Node bowl, Node model) => bowl.With(
        model.With(new PopIn()),
        new SoundSource { Group = AudioBank.Get.GrpSfx },
        new BlobShadow { Radius = DefaultRadius },
        new NetTransform { Scale = true });

    protected override void OnCreate()
    {
        Rbody = Node.Get<Body>();
        Aud = Node.Find<SoundSource>();
        Node.Find<BlobShadow>()?.GroundHeight = FindByTag(Tags.Rink)?.Position.Y ?? 0;
        rolledTo = Node.Position;
    }

    protected override void OnEnable()
    {
        if (IsMaster) Device.Rooms.Events.Listen(this, OnNetEvent);
    }

    protected override void OnPhysicsStep()
    {
        Lifetime += Time.Delta;
        float speed = Vel.Length();
        if (!IsMaster || IsFrozen || speed < MagThreshold) return;

        Rbody.MoveTo(Rbody.Position + Vel * Time.Delta);
        Vel -= Vel * (DampVel * Time.Delta * (speed < IncDampThreshold ? 2 : 1));
        if (IsAtRest) Vel = Vector3.Zero;
    }

    // By the way that the bowl is seen to move, so that it turns as smoothly as it travels at any frame rate.
    protected override void OnUpdate()
    {
        if (Rend?.Node is not { } model) return;
        var moved = (Node.Position - rolledTo) with { Y = 0 };
        rolledTo = Node.Position;
        if (!IsMaster)
            model.Rotation = Quaternion.Lerp(model.Rotation, RotTarget, Maths.Decay(RotLerp, Time.Delta));
        else if (moved != Vector3.Zero)
            model.RotateAbout(Vector3.Cross(Vector3.Up, moved), moved.Length() * RotSpeed / Node.LocalScale.X);
    }

    protected override void WriteState(WireWriter state)
    {
        if (Rend is not null) state.Write(Rend.Node.Rotation);
    }

    protected override void ReadState(ref WireReader state)
    {
        if (Rend is not null) RotTarget = state.ReadRotation();
    }

    void OnNetEvent(byte code, int[] content, int sender)
    {
        if (code is NetEvt.Powerup or NetEvt.PowerupEnd) Freeze(code == NetEvt.Powerup);
    }
}
