/*
 * Keeps a marker above the jack in each frame and removes itself once the jack is gone. Room
 * events hide and show the pin meanwhile, and a routine begun at the start plays the jack's
 * arrival once.
 */
namespace Tolvane.Game;

/// <summary>The pin that hovers over the jack.</summary>
public sealed class JackFx : Component
{
    const float SpawnFxDelay = 0.6f;
    const float SpawnFxLift = 0.02f;

    public static readonly Template<JackFx> Template = new(() =>
        new Node("JackFx", Vfx.JackMarker.Build().As(out var pin), new JackFx { Pin = pin }));

    public Node? TfmJack { get; private set; }
    public Vector3 VfxOffset { get; init; } = Vector3.Up;
    public required Node Pin { get; init; }

    /// <summary>
    /// The jack spawns this from its own start, so its tag can already be found.
    /// </summary>
    protected override void OnCreate() => (Node.Euler, TfmJack) = (ArManager.GetRot(Node.Euler), FindByTag(Tags.Jack));

    protected override void OnEnable() => Device.Rooms.Events.Listen(this, OnNetEvent);

    protected override void OnStart() => StartRoutine(ShowArrival());

    protected override void OnUpdate()
    {
        if (TfmJack.IsAlive()) Node.Position = TfmJack.Position + VfxOffset;
        else Node.Destroy();
    }

    // The pin would stand out above the smoke and give the jack away.
    void OnNetEvent(byte code, int[] content, int sender)
    {
        // Only the pin is switched, so the node still follows the jack while hidden.
        if (code == NetEvt.Powerup && content[1] == (int)Consume.Smoke) Pin.Active = false;
        else if (code == NetEvt.NextTurn) Pin.Active = true;
    }

    IEnumerator<Wait> ShowArrival()
    {
        yield return Wait.Seconds(SpawnFxDelay);
        // The jack may have gone during the wait.
        if (!TfmJack.IsAlive() || FindByTag(Tags.Rink) is not { } rink) yield break;
        // Height comes from the rink, not the jack: a rink at 0 gives 0.02.
        var ground = TfmJack.Position with { Y = rink.Position.Y + SpawnFxLift };
        Prefabs.I!.VfxJackSpawn.Spawn(ground, Quaternion.Identity);
        TfmJack.Get<Jack>().DropSfx();
    }
}
