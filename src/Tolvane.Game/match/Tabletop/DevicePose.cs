namespace Tolvane.Game;

/// <summary>
/// Where the device is held in the room, in metres. W, A, S and D carry it, Q and E lower and raise it, and the arrows
/// turn it. The letters go by their places on a US keyboard, so that on a French one Z, Q, S and D carry it. A drag
/// with the right button turns it too, and one with the middle button slides it.
/// </summary>
public sealed class DevicePose : Component
{
    const float Speed = 0.7f, TurnRate = 50, WalkRate = 4, SteepestPitch = 85;

    // For a drag over the whole height of the window.
    const float DragTurn = 70, DragSlide = 1.2f;

    /// <summary>How near it comes to the walls, the floor and the table.</summary>
    const float Clearance = 0.12f;

    (Vector3 Position, float Pitch, float Yaw)? goal;

    /// <summary>At first it stands back from the end of the table, and points at its middle.</summary>
    public Vector3 Position { get; set; } = new(0, 1.55f, -3.2f);

    public float Pitch { get; set; } = 13.9f;
    public float Yaw { get; set; }
    public Quaternion Rotation => Quaternion.FromEuler(Pitch, Yaw, 0);
    public bool IsWalking => goal is not null;

    /// <summary>Carries it somewhere by the shorter turn, unless the player takes over on the way.</summary>
    public void WalkTo(Vector3 position, float pitch, float yaw) =>
        goal = (position, pitch, Yaw + Maths.Repeat(yaw - Yaw + 180, 360) - 180);

    protected override void OnUpdate()
    {
        float seconds = Time.RealDelta;
        var drag = Input.MouseDelta / Math.Max(Screen.Height, 1);
        var move = Speed * seconds * new Vector3(Axis(Key.A, Key.D), Axis(Key.Q, Key.E), Axis(Key.S, Key.W));
        var turn = TurnRate * seconds * new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));
        if (Input.IsHeld(MouseButton.Right)) turn += DragTurn * drag;
        if (Input.IsHeld(MouseButton.Middle)) move -= DragSlide * new Vector3(drag.X, 0, drag.Y);

        if (move != Vector3.Zero || turn != Vector2.Zero) Steer(move, turn);
        else if (goal is { } to) Approach(to, Maths.Decay(WalkRate, seconds));
    }

    static float Axis(Key less, Key more) =>
        World.Current.Gui.IsTyping ? 0 : (Input.IsHeldAt(more) ? 1 : 0) - (Input.IsHeldAt(less) ? 1 : 0);

    /// <summary>The labels that the player's layout puts on the keys for walking, in the order of the controls' text.</summary>
    public static object[] KeyLabels(IWindowServices window) =>
        [.. ((Key[])[Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E]).Select(window.KeyLabel)];

    void Steer(Vector3 move, Vector2 turn)
    {
        goal = null;
        (Yaw, Pitch) = (Yaw + turn.X, Math.Clamp(Pitch - turn.Y, -SteepestPitch, SteepestPitch));
        var next = Vector3.Clamp(Position + Quaternion.FromEuler(0, Yaw, 0).Rotate(move),
            Parlour.Space.Min + new Vector3(Clearance), Parlour.Space.Max - new Vector3(Clearance));

        // Coming from above, it stops over the table. From below it may pass, as it must round a rink on the floor.
        float lowest = Parlour.TableTop.Centre.Y + Clearance;
        if (Position.Y >= lowest && Parlour.Spans(Parlour.TableTop, next)) next.Y = Math.Max(next.Y, lowest);
        Position = next;
    }

    void Approach((Vector3 Position, float Pitch, float Yaw) to, float share)
    {
        Position = Vector3.Lerp(Position, to.Position, share);
        (Pitch, Yaw) = (float.Lerp(Pitch, to.Pitch, share), float.Lerp(Yaw, to.Yaw, share));
        if (Vector3.Distance(Position, to.Position) < 0.002f && MathF.Abs(Yaw - to.Yaw) < 0.1f) goal = null;
    }
}
