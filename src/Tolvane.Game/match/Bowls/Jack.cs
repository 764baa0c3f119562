namespace Tolvane.Game;

/// <summary>The target. It starts the first turn, and whoever knocks it into the ditch has lost.</summary>
public sealed class Jack : Bowl
{
    public static readonly Template<Jack> Template = new(() =>
    {
        var model = Models.Jack.Build();
        var jack =
            new Jack { Rend = model.Get<MeshRenderer>(), PfbLeaderFx = LeaderFx.Template, PfbJackFx = JackFx.Template };
        return Dress(Build(Tags.Jack, jack), model);
    });

    public required Template PfbLeaderFx { get; init; }
    public required Template PfbJackFx { get; init; }

    public static Jack? Find() => FindByTag(Tags.Jack)?.Find<Jack>();

    public override void OnContact(in Contact contact)
    {
        base.OnContact(contact);
        if (IsMaster && contact.Other.Node.Find<Ball>() is { } ball) Versus.RaiseEvent(NetEvt.TouchJack, ball.OwnerId);
    }

    public override void SetGuttered(bool on)
    {
        base.SetGuttered(on);
        if (on && IsMaster && BallTracker.Find()?.GetCurrentBall() is { } thrown)
            Versus.RaiseResult(Versus.GetOpponentId(thrown.OwnerId));
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Not left until the start: after a hitch on the line, a guest hears of the first ball in this very frame.
        PfbLeaderFx.Spawn(Node.Position, Quaternion.Identity);
    }

    protected override void OnStart()
    {
        PfbJackFx.Spawn(Node.Position + 2 * Vector3.Up, Quaternion.Identity);
        StartRoutine(TurnManager.OpenPlay(Node.World!));
    }
}
