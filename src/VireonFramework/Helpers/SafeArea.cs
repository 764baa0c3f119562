/*
 * Polls the safe area each frame and turns it into anchors for the node's rectangle, as fractions
 * of the screen. Refresh compares the area, size and orientation with the last ones and calls
 * ApplySafeArea only on a change. The area comes from the screen, or from a table of fractions
 * when a phone is simulated.
 */
using System.Globalization;

namespace Vireon;

/// <summary>Keeps its node's rectangle on the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeArea : Component
{
    // In fractions of the screen: first upright, then on its side.
    static readonly Rect[] NSA_iPhoneX = [new(0, 0.04187192f, 1, 0.9039409f), new(0.05418719f, 0.056f, 0.8916256f, 0.944f)];
    static readonly Rect[] NSA_iPhoneXsMax =
        [new(0, 0.03794643f, 1, 0.9129464f), new(0.04910714f, 0.05072464f, 0.9017857f, 0.9492754f)];
    /// <summary>
    /// The two Pixel tables differ only on their side: this one leaves the strip at the right free,
    /// the next the same width at the left.
    /// </summary>
    static readonly Rect[] NSA_Pixel3XL_LSL = [new(0, 0, 1, 0.9422297f), new(0, 0, 0.9422297f, 1)];
    static readonly Rect[] NSA_Pixel3XL_LSR = [new(0, 0, 1, 0.9422297f), new(0.05777027f, 0, 0.9422297f, 1)];

    public enum SimDevice { None, iPhoneX, iPhoneXsMax, Pixel3XL_LSL, Pixel3XL_LSR }

    /// <summary>The phone whose safe area stands in for the screen's own, on the developers' platform only.</summary>
    public static SimDevice Sim { get; set; }

    public UiRect? Panel { get; private set; }
    public Rect LastSafeArea { get; private set; }
    public (int Width, int Height) LastScreenSize { get; private set; }
    public ScreenOrientation LastOrientation { get; private set; } = ScreenOrientation.Automatic;

    public bool ConformX { get; set; } = true;
    public bool ConformY { get; set; } = true;
    public bool Logging { get; set; }

    /// <summary>In pixels.</summary>
    public static Rect GetSafeArea()
    {
        var table = Device.Platform != Platform.Editor ? null : Sim switch
        {
            SimDevice.iPhoneX => NSA_iPhoneX,
            SimDevice.iPhoneXsMax => NSA_iPhoneXsMax,
            SimDevice.Pixel3XL_LSL => NSA_Pixel3XL_LSL,
            SimDevice.Pixel3XL_LSR => NSA_Pixel3XL_LSR,
            _ => null,
        };
        if (table is null) return Screen.SafeArea;
        // A square screen counts as lying on its side.
        var shares = table[Screen.Height > Screen.Width ? 0 : 1];
        // For iPhoneX on a 1000x2000 screen, Y is 0.0419 * 2000, about 84 pixels, and the height
        // about 1808.
        return new Rect(shares.Min * Screen.Size, shares.Size * Screen.Size);
    }

    /// <summary>Fits the panel again if the safe area or the screen has changed.</summary>
    public void Refresh()
    {
        var (area, size) = (GetSafeArea(), (Screen.Width, Screen.Height));
        // ConformX and ConformY are not compared, so changing them alone has no effect until the
        // area or screen changes.
        if (area == LastSafeArea && size == LastScreenSize && Screen.Orientation == LastOrientation) return;
        (LastScreenSize, LastOrientation) = (size, Screen.Orientation);
        ApplySafeArea(area);
    }

    public void ApplySafeArea(Rect r)
    {
        // Keeps the area as it was before the axes below are widened; Refresh would otherwise see
        // a change on each frame.
        LastSafeArea = r;
        if (!ConformX) r = r with { X = 0, Width = Screen.Width };
        if (!ConformY) r = r with { Y = 0, Height = Screen.Height };

        // The size check keeps the division below from dividing by zero.
        if (Panel is not null && Screen is { Width: > 0, Height: > 0 })
        {
            // On 1000x2000, an area at Y 100 with height 1800 gives anchors from 0.05 to 0.95
            // vertically.
            var (min, max) = (r.Min / Screen.Size, r.Max / Screen.Size);
            if (min is { X: >= 0, Y: >= 0 } && max is { X: >= 0, Y: >= 0 }) (Panel.AnchorMin, Panel.AnchorMax) = (min, max);
        }

        if (Logging)
        {
            Log.Info(string.Format(
                CultureInfo.InvariantCulture,
                "New safe area applied to {0}: x={1}, y={2}, w={3}, h={4} on full extents w={5}, h={6}",
                Node.Name, r.X, r.Y, r.Width, r.Height, Screen.Width, Screen.Height));
        }
    }

    protected override void OnCreate()
    {
        // Has to be found before Refresh, which would otherwise record the area without setting
        // anchors.
        Panel = Node.Find<UiRect>();
        if (Panel is not null)
        {
            Refresh();
            return;
        }
        Log.Error("Cannot apply safe area - no RectTransform found on " + Node.Name);
        Node.Destroy();
    }

    protected override void OnUpdate() => Refresh();
}
