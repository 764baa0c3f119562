namespace Tolvane.Game;

/// <summary>
/// The events and objects that a peer may name, and who may send each. The remote calls are declared beside what they
/// do, in the constructors of the networked components.
/// </summary>
public static class MatchProtocol
{
    public static void Register(RoomClient rooms)
    {
        var events = rooms.Events;
        events.Register(NetEvt.NextTurn, length: 0, SentBy.Master);
        events.Register(NetEvt.ShowResult, length: 2, SentBy.Anyone, IsVerdictOrForfeit);
        events.Register(NetEvt.Emote, length: 2, SentBy.Self, (_, content) => Enum.IsDefined((Emote)content[1]));
        events.Register(NetEvt.PowerupRequest, length: 2, SentBy.Self, NamesPowerup);
        events.Register(NetEvt.Powerup, length: 2, SentBy.Master, NamesPowerup);
        events.Register(NetEvt.PowerupEnd, length: 0, SentBy.Master);
        events.Register(NetEvt.Throw, length: 1, SentBy.Self, HasTheTurn);
        events.Register(NetEvt.TouchJack, length: 1, SentBy.Master);

        var objects = rooms.Objects;
        objects.Register(Versus.RscMatchedMenu, MatchedMenu.Template, SentBy.Master,
            accept: AtMost(1, Versus.RscMatchedMenu));
        objects.Register(Versus.RscPlayerVoice, VoiceIcon.Template, SentBy.Anyone,
            accept: AtMost(1, Versus.RscPlayerVoice));
        objects.Register(Versus.RscRink, Rink.Template, SentBy.Master, accept: AtMost(1, Versus.RscRink));
        objects.Register(Versus.RscJack, Jack.Template, SentBy.Master, accept: AtMost(1, Versus.RscJack));
        objects.Register(Versus.RscBall, Ball.Template, SentBy.Master, dataLength: 1,
            AtMost(TurnManager.VersusTurns, Versus.RscBall));
        objects.Register(Versus.RscGuide, Guide.Template, SentBy.Self, dataLength: 1,
            (sender, data) => HasTheTurn(sender, data) && AtMost(1, Versus.RscGuide)(sender, data));
        objects.Register(Versus.RscCoin, Pickup.Coin, SentBy.Master);
        objects.Register(Versus.RscMegaCoin, Pickup.MegaCoin, SentBy.Master);
        objects.Register(Versus.RscVireon, Pickup.Vireon, SentBy.Master);
        objects.Register(Versus.RscObsArch, Obstacle.Arch, SentBy.Master);
        objects.Register(Versus.RscObsBall, Obstacle.Ball, SentBy.Master);
        objects.Register(Versus.RscObsGears, Obstacle.Gears, SentBy.Master);
        objects.Register(Versus.RscObsSweeper, Obstacle.Sweeper, SentBy.Master);

        // Looked up only when one is made, so that avatars who are not playing cost nothing.
        foreach (int id in Enum.GetValues<AvatarRsc>())
        {
            Template avatar = new(() => AvatarDef.GetModel(id)!.Build());
            objects.Register(AvatarDef.GetModelPath(id), avatar, SentBy.Self, dataLength: 1, HasNoAvatar);
        }
    }

    /// <summary>A guest's only opponent is the master.</summary>
    static bool IsVerdictOrForfeit(int sender, int[] content) =>
        Device.Rooms.Room?.MasterActor is { } master && (sender == master || content[0] == master);

    /// <summary>Out of turn, a throw would take away the other side's meter and clock, and a guide its needle.</summary>
    static bool HasTheTurn(int sender, int[] content) => BallTracker.Find()?.GetCurrentBall()?.OwnerId == content[0];

    /// <summary>Each avatar throws its side's power-ups, so a second one would double them.</summary>
    static bool HasNoAvatar(int sender, int[] data) =>
        (data[0] == sender || Versus.IsAi(data[0]))
        && !Device.Rooms.Objects.Views.Any(view => view.Node.Find<Player>() is not null && view.Data[0] == data[0]);

    /// <summary>From one sender, online. A few dozen rinks or bowls would bring the other's game to a standstill.</summary>
    static NumbersCheck AtMost(int count, string path) => (sender, _) =>
        Device.Rooms.IsOffline || Device.Rooms.Objects.Views.Count(view => view.Path == path && view.Owner == sender) < count;

    static bool NamesPowerup(int sender, int[] content) => Inventory.StackOf((Consume)content[1])?.Def.IsPowerup() ?? false;
}
