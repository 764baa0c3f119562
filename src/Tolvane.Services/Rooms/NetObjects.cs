namespace Tolvane.Services;

/// <summary>The objects that exist on every device of the room, and the templates that they may be made from.</summary>
public sealed class NetObjects
{
    // So that a player cannot bury the others in objects that it is entitled to make.
    const int MasterAllowance = 1000, GuestAllowance = 16;

    readonly RoomClient client;
    readonly Dictionary<string, Recipe> recipes = [];
    readonly List<NetView> views = [];
    ushort serial;

    internal NetObjects(RoomClient client) => this.client = client;

    /// <summary>Those of the scene and those that were spawned, oldest first.</summary>
    public IReadOnlyList<NetView> Views => views;

    /// <summary>Makes a template known under a path, with the number of integers that its creation data holds.</summary>
    public void Register(string path, Template template, SentBy by, int dataLength = 0, NumbersCheck? accept = null) =>
        recipes[path] = new Recipe(template, by, dataLength, accept);

    /// <summary>For a copy that is only decoration. Its view stays out of the room.</summary>
    public Template TemplateOf(string path) => recipes[path].Template;

    /// <summary>
    /// Creates an object here at once, and on the other devices when they hear of it. This device owns it.
    /// Null outside a room, or if this device may not create it.
    /// </summary>
    public NetView? Spawn(string path, Vector3 position, Quaternion rotation, params int[] data)
    {
        if (!recipes.TryGetValue(path, out var recipe) || recipe.DataLength != data.Length)
            throw new ArgumentException($"No template '{path}' with {data.Length} numbers of data is registered.");
        if (!client.InRoom || !Admits(recipe, client.LocalActor, data)) return null;

        int id;
        do id = NetView.IdOf(client.LocalActor, ++serial);
        while (Find(id) is not null);

        // The others hear of it before anything that its creation steps send.
        var view = Build(recipe, id, path, position, rotation, data);
        Announce(view, Audience.Others);
        view.Node.Spawn();
        return view;
    }

    public NetView? Find(int id)
    {
        foreach (var view in views)
            if (view.Id == id) return view;
        return null;
    }

    internal void Add(NetView view) => views.Add(view);

    internal void Remove(NetView view) => views.Remove(view);

    internal void Despawn(NetView view)
    {
        if (view.IsShared && !MayDespawn(client.LocalActor, view)) return;
        if (view.IsShared && client.Begin(PeerMessage.Despawn, Audience.Others) is { } message)
            client.Send(message.Write(view.Id));
        Discard(view);
    }

    /// <summary>Destroys what one player has spawned, or what anyone has, at the end of the frame.</summary>
    internal List<NetView> DiscardSpawned(int? owner = null)
    {
        var spawned = views.FindAll(view => !view.IsOfScene && view.Owner == (owner ?? view.Owner));
        spawned.ForEach(Discard);
        return spawned;
    }

    /// <summary>Tells a newcomer of this device's objects. The server keeps no record of them.</summary>
    internal void Introduce(RoomPlayer newcomer)
    {
        foreach (var view in views)
            if (view is { IsOfScene: false, IsOwned: true }) Announce(view, Audience.One, newcomer.Actor);
    }

    internal void ReceiveSpawn(int sender, ref WireReader message)
    {
        var (id, path) = (message.ReadInt(), message.ReadText());
        var (position, rotation, data) = (message.ReadVector(), message.ReadRotation(), message.ReadNumbers());
        message.ExpectEnd();

        // A newcomer hears twice of what was spawned while it was coming in.
        if (Find(id) is not null) return;

        if (NetView.CreatorOf(id) != sender || !recipes.TryGetValue(path, out var recipe)
            || recipe.DataLength != data.Length)
            client.Refuse(sender, "an unknown object");
        else if (Admits(recipe, sender, data))
            Build(recipe, id, path, position, rotation, data).Node.Spawn();
    }

    internal void ReceiveDespawn(int sender, ref WireReader message)
    {
        int id = message.ReadInt();
        message.ExpectEnd();
        if (Find(id) is { } view && MayDespawn(sender, view)) Discard(view);
    }

    bool Admits(Recipe recipe, int sender, int[] data)
    {
        int allowance = sender == client.Room!.MasterActor ? MasterAllowance : GuestAllowance;
        bool admitted = recipe.By.Admits(client.Room, sender, data, owner: sender)
            && (recipe.Accept?.Invoke(sender, data) ?? true)
            && views.Count(view => view.Owner == sender) < allowance;
        return admitted || client.Refuse(sender, "an object");
    }

    bool MayDespawn(int sender, NetView view) =>
        (!view.IsOfScene && (sender == view.Owner || sender == client.Room!.MasterActor))
        || client.Refuse(sender, $"the removal of {view.Node.Name}");

    NetView Build(Recipe recipe, int id, string path, Vector3 position, Quaternion rotation, int[] data)
    {
        var node = recipe.Template.Build();
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        var view = node.Find<NetView>() ?? node.Add<NetView>();
        view.Share(client, id, path, data);
        return view;
    }

    void Announce(NetView view, Audience audience, int actor = 0)
    {
        if (client.Begin(PeerMessage.Spawn, audience, actor) is { } message)
            client.Send(message.Write(view.Id).Write(view.Path).Write(view.Node.Position).Write(view.Node.Rotation)
                .WriteNumbers(view.Data));
    }

    static void Discard(NetView view)
    {
        view.Unshare();
        view.Node.Destroy();
    }

    sealed record Recipe(Template Template, SentBy By, int DataLength, NumbersCheck? Accept);
}
