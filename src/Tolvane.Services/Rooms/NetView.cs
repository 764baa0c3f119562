namespace Tolvane.Services;

/// <summary>
/// A node's identity in the room: the same id on every device. A spawned object is given one; a node of the scene
/// carries one with a <see cref="SceneId"/>. It serves the <see cref="NetComponent"/>s on its own node.
/// </summary>
public sealed class NetView : Component
{
    RoomClient? client;
    int[] data = [];

    /// <summary>For a node that every device builds with its scene: 1 or more, and unique. The master owns it.</summary>
    public ushort SceneId { get; init; }

    /// <summary>0 on a copy that the room service did not make.</summary>
    public int Id { get; private set; }

    /// <summary>The template that it was spawned from.</summary>
    public string Path { get; private set; } = "";

    /// <summary>The creation data, in place before any creation step runs.</summary>
    public ReadOnlySpan<int> Data => data;

    /// <summary>The actor number of the player who created it, and who alone streams its state.</summary>
    public int Owner => IsOfScene ? client?.Room?.MasterActor ?? 0 : CreatorOf(Id);

    public bool IsOwned => IsShared && Owner == client!.LocalActor;

    /// <summary>Whether it is part of a room right now. If not, calls on it do nothing.</summary>
    public bool IsShared => client is { InRoom: true };

    public bool IsOfScene => SceneId != 0;

    internal NetComponent[] Parts { get; private set; } = [];
    internal RemoteCallBase[] Calls { get; private set; } = [];

    /// <summary>What the owner last streamed, and whether it has since gone out reliably.</summary>
    internal WireWriter SentState => field ??= new();

    internal bool IsSettled { get; set; } = true;

    /// <summary>When, on the owner's clock, the newest state to arrive was written.</summary>
    internal double StateTime { get; set; } = double.MinValue;

    /// <summary>Destroys the object on every device at the end of the frame. For its owner and the master.</summary>
    public void Despawn()
    {
        if (client is null) Node.Destroy();
        else client.Objects.Despawn(this);
    }

    protected override void OnCreate()
    {
        if (IsOfScene) Share(Device.Rooms, SceneId, "", []);
    }

    protected override void OnDestroy() => Unshare();

    // The creator is part of the id, so devices never pick the same one and nobody can pose as another's creator.
    internal static int IdOf(int creator, ushort serial) => creator << 16 | serial;

    internal static int CreatorOf(int id) => id >>> 16;

    internal void Share(RoomClient rooms, int id, string path, int[] creationData)
    {
        (client, Id, Path, data) = (rooms, id, path, creationData);
        Parts = [.. Node.Components.OfType<NetComponent>()];
        Calls = [.. Parts.SelectMany(part => part.Calls)];
        rooms.Objects.Add(this);
    }

    internal void Unshare()
    {
        client?.Objects.Remove(this);
        client = null;
    }
}
