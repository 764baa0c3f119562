/*
 * Each press of the key moves SimIdx one step through Sims and writes that entry to the static
 * SafeArea.Sim, which OnCreate may already have set from StartupSim.
 */
namespace Vireon;

/// <summary>Lets a developer step through the simulated safe areas with a key.</summary>
public sealed class SafeAreaDemo : Component
{
    public Key KeySafeArea { get; set; } = Key.A;
    public SafeArea.SimDevice StartupSim { get; set; }

    /// <summary>
    /// Ordered by numeric value, which is the order the key follows.
    /// </summary>
    public IReadOnlyList<SafeArea.SimDevice> Sims { get; } = Enum.GetValues<SafeArea.SimDevice>();
    public int SimIdx { get; private set; }

    public static void SetSafeArea(SafeArea.SimDevice sim)
    {
        SafeArea.Sim = sim;
        Log.Info($"Switched to sim device {sim}");
    }

    public void ToggleSafeArea()
    {
        // The remainder wraps the index: with four devices, 3 becomes 4 % 4 = 0.
        SimIdx = (SimIdx + 1) % Sims.Count;
        SafeArea.Sim = Sims[SimIdx];
        Log.Info($"Switched to sim device {SafeArea.Sim} with debug key '{KeySafeArea}'");
    }

    protected override void OnCreate()
    {
        if (Device.Platform != Platform.Editor) Node.Destroy();
        // None leaves SafeArea.Sim as it stands.
        if (StartupSim == SafeArea.SimDevice.None) return;
        Log.Info("Setting startup safe area sim device");
        SetSafeArea(StartupSim);
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(KeySafeArea)) ToggleSafeArea();
    }
}
