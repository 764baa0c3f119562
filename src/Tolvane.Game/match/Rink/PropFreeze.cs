namespace Tolvane.Game;

/// <summary>Holds whatever spins or travels on and below its node while a power-up runs.</summary>
public sealed class PropFreeze : Component
{
    public IReadOnlyList<PropRotate> PrpRot { get; private set; } = [];
    public IReadOnlyList<PropTranslate> PrpTrans { get; private set; } = [];

    // A travel goes on from where it stood. Starting it afresh would make an obstacle jump, perhaps onto a bowl.
    public void Freeze(bool on)
    {
        foreach (var spin in PrpRot) spin.Enabled = !on;
        foreach (var travel in PrpTrans) travel.IsHeld = on;
    }

    protected override void OnCreate() =>
        (PrpRot, PrpTrans) = (Node.FindAllBelow<PropRotate>(), Node.FindAllBelow<PropTranslate>());

    protected override void OnEnable() => Device.Rooms.Events.Listen(this, OnNetEvent);

    void OnNetEvent(byte code, int[] content, int sender)
    {
        if (code is NetEvt.Powerup or NetEvt.PowerupEnd) Freeze(code == NetEvt.Powerup);
    }
}
