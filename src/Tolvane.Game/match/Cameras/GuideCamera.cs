namespace Tolvane.Game;

/// <summary>Puts the aiming camera back in the middle after the guide has steered it aside.</summary>
public sealed class GuideCamera : Component
{
    /// <summary>By then the view has moved on to the ball, so nobody sees the jump.</summary>
    const float ResetDelay = 1.5f;

    public ShotFollow? GuideTrans { get; private set; }
    public Vector3 StartupPos { get; private set; }
    public Quaternion StartupRot { get; private set; }

    protected override void OnCreate() =>
        (GuideTrans, StartupPos, StartupRot) = (Node.Find<ShotFollow>(), Node.Position, Node.Rotation);

    protected override void OnEnable()
    {
        EventManager.OnGameOver.Listen(this, OnGameOver);
        Device.Rooms.Events.Listen(this, OnNetEvent);
    }

    void OnNetEvent(byte code, int[] content, int sender)
    {
        if (code == NetEvt.Throw) StartRoutine(WaitToReset());
    }

    void OnGameOver() => StartRoutine(WaitToReset());

    IEnumerator<Wait> WaitToReset()
    {
        yield return Wait.Seconds(ResetDelay);
        if (GuideTrans is null) yield break;
        GuideTrans.Offset = GuideTrans.Offset with { X = 0 };
        (Node.Position, Node.Rotation) = (StartupPos, StartupRot);
    }
}
