using System.Net;
using Tolvane.Game;
using Tolvane.Protocol;

namespace Tolvane.Testing;

/// <summary>
/// Another player, who now and then enters the room in which the game is waiting, says nothing and goes again. A real
/// opponent would play in real time, and no run would repeat.
/// </summary>
sealed class Stranger(Uri server, Dice dice, Diary diary) : IDisposable
{
    BareClient? client;

    static RoomClient Rooms => Device.Rooms;

    public void AfterFrame()
    {
        if (dice.Value > (client is null ? 0.001f : 0.005f)) return;
        if (client is not null) Leave(client);
        else if (Rooms is { IsOffline: false, Room.IsOpen: true } && FindByTag(Tags.MatchingMenu) is not null) Enter();
    }

    public void Dispose() => client?.Dispose();

    void Enter()
    {
        diary.Note("a stranger enters the room");
        client = new(IPEndPoint.Parse(server.Authority), BareClient.HelloOf(Rooms.Region, Rooms.GameVersion));
        Assert.NotNull(client.Enter(ClientMessage.Search, BowlsRoom.GetStakes()));
        SlowServer.Await(() => World.Current.FindAll<MatchedMenu>() is not []);
    }

    void Leave(BareClient leaving)
    {
        diary.Note("the stranger leaves");
        leaving.Send(BareClient.Message(ClientMessage.Leave));
        SlowServer.Await(() => Rooms.Others is []);
        leaving.Dispose();
        client = null;
    }
}
