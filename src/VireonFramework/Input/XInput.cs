namespace Vireon;

/// <summary>
/// The pointers of this frame, read the same way whether they are fingers or the mouse. "Pxl" is in pixels and "Pct"
/// in fractions of the screen. A list of pixels or pressures is reused, and good until the same query is made again.
/// </summary>
public static class XInput
{
    public const int LMB = 0;
    public const int RMB = 1;
    public const int MMB = 2;

    public const string MouseScroll = "Mouse ScrollWheel";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    static readonly List<Vector2> HeldPositionsPxl = [];
    static readonly List<Vector2> DownPositionsPxl = [];
    static readonly List<Vector2> UpPositionsPxl = [];
    static readonly List<float> Pressures = [];

    enum State { Held, Down, Up }

    /// <summary>The drag threshold that <see cref="PxlThreshOverride"/> last replaced.</summary>
    public static int DefaultPdt { get; private set; }

    public static bool IsTouch => Device.Platform is Platform.Android or Platform.Ios;
    public static bool IsStandalone => Util.IsStandalone;
    public static bool IsPressure => Input.HasPressure;

    /// <summary>Fingers, one that is just lifting included, or mouse buttons.</summary>
    public static int HeldCount => Count(State.Held);

    public static int DownCount => Count(State.Down);
    public static int UpCount => Count(State.Up);

    public static bool IsHeld => HeldCount > 0;
    public static bool IsDown => DownCount > 0;
    public static bool IsUp => UpCount > 0;

    public static bool IsMoving => IsTouch
        ? Time.RealDelta > 0 && AnyTouch(static touch => touch.Delta != Vector2.Zero)
        : Axis(MouseX) != 0 || Axis(MouseY) != 0 || Axis(MouseScroll) != 0;

    public static bool IsGuiOver =>
        IsTouch ? AnyTouch(static touch => Gui.HitTest(touch.Position) is not null) : Gui.IsPointerOverUi;

    public static bool IsGuiSelected => Gui.Selected is not null;

    static Gui Gui => World.Current.Gui;

    static bool ReadsPressure => IsTouch && IsPressure;

    /// <summary>The mouse is always there, whether or not a button is held.</summary>
    public static List<Vector2> GetHeldPositionsPxl() => Positions(State.Held, HeldPositionsPxl);

    public static Vector2 GetHeldPositionsPxlAvg() => Util.GetAvg(GetHeldPositionsPxl());
    public static List<Vector2> GetHeldPositionsPct() => ToScreenPct(GetHeldPositionsPxl());
    public static Vector2 GetHeldPositionsPctAvg() => Util.GetAvg(GetHeldPositionsPct());

    public static List<Vector2> GetDownPositionsPxl() => Positions(State.Down, DownPositionsPxl);
    public static Vector2 GetDownPositionsPxlAvg() => Util.GetAvg(GetDownPositionsPxl());
    public static List<Vector2> GetDownPositionsPct() => ToScreenPct(GetDownPositionsPxl());
    public static Vector2 GetDownPositionsPctAvg() => Util.GetAvg(GetDownPositionsPct());

    public static List<Vector2> GetUpPositionsPxl() => Positions(State.Up, UpPositionsPxl);
    public static Vector2 GetUpPositionsPxlAvg() => Util.GetAvg(GetUpPositionsPxl());
    public static List<Vector2> GetUpPositionsPct() => ToScreenPct(GetUpPositionsPxl());
    public static Vector2 GetUpPositionsPctAvg() => Util.GetAvg(GetUpPositionsPct());

    // A minimised window may report no size at all.
    public static Vector2 ToScreenPct(Vector2 pxlCoords) => pxlCoords / Vector2.Max(Screen.Size, Vector2.One);

    public static List<Vector2> ToScreenPct(List<Vector2> pxlCoords) => pxlCoords.ConvertAll(ToScreenPct);

    /// <summary>One for each finger where pressure is measured, and otherwise a single 1.</summary>
    public static List<float> GetPressures()
    {
        Pressures.Clear();
        if (!ReadsPressure) Pressures.Add(1);
        else foreach (var touch in Input.Touches) Pressures.Add(touch.Pressure);
        return Pressures;
    }

    public static float GetPressuresAvg() => Util.GetAvg(GetPressures());
    public static float GetPressuresMax() => Util.GetMax(GetPressures());
    public static float GetPressureMaxPossible() => ReadsPressure && Input.Touches is [var first, ..] ? first.MaxPressure : 1;

    /// <summary>Lets a press wander further before it counts as a drag, so that taps in a list are not lost.</summary>
    public static void PxlThreshOverride()
    {
        DefaultPdt = Gui.DragThreshold;
        Gui.DragThreshold = Math.Min(Screen.Width, Screen.Height) / 25;
    }

    public static void PxlThreshRestore()
    {
        if (DefaultPdt > 0) Gui.DragThreshold = DefaultPdt;
    }

    static float Axis(string name) => name switch
    {
        MouseX => Input.MouseDelta.X,
        MouseY => Input.MouseDelta.Y,
        _ => Input.Wheel.Y,
    };

    static bool AnyTouch(Func<Touch, bool> test)
    {
        foreach (var touch in Input.Touches)
            if (test(touch)) return true;
        return false;
    }

    static bool Is(Touch touch, State state) => state switch
    {
        State.Down => touch.Phase == TouchPhase.Began,
        State.Up => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled,
        _ => true,
    };

    static bool Is(MouseButton button, State state) => state switch
    {
        State.Down => Input.WentDown(button),
        State.Up => Input.WentUp(button),
        _ => Input.IsHeld(button),
    };

    static int Count(State state)
    {
        int count = 0;
        if (IsTouch)
        {
            foreach (var touch in Input.Touches)
                if (Is(touch, state)) count++;
        }
        else
        {
            for (int button = LMB; button <= MMB; button++)
                if (Is((MouseButton)button, state)) count++;
        }
        return count;
    }

    static List<Vector2> Positions(State state, List<Vector2> positions)
    {
        positions.Clear();
        if (IsTouch)
        {
            foreach (var touch in Input.Touches)
                if (Is(touch, state)) positions.Add(touch.Position);
        }
        else if (state == State.Held || Count(state) > 0)
        {
            positions.Add(Input.MousePosition);
        }
        return positions;
    }
}
