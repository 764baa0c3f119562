namespace Tolvane.Game;

/// <summary>The one trail of a match, which each new ball takes over.</summary>
public sealed class BallTrail : Component
{
    public static readonly Template<BallTrail> Template = new(() =>
        new Node("BallTrail", Vfx.BallTrail.Build().As(out var pfx), new BallTrail { Pfx = pfx })
            .Tagged(Tags.BallTrail));

    public required Node Pfx { get; init; }
    public Node? TfmFollow { get; private set; }
    public BallDef? Def { get; private set; }

    public void Set(Node t, BallDef def)
    {
        // Off for the jump, which would otherwise be drawn too.
        Pfx.Active = false;
        (TfmFollow, Def, Node.Position) = (t, def, t.Position);
        Pfx.Active = true;
    }

    protected override void OnCreate() => Pfx.Active = false;

    protected override void OnUpdate()
    {
        if (TfmFollow.IsAlive()) Node.Position = TfmFollow.Position;
    }
}
