/*
 * Drives one colour of the node's material copies round a closed loop in game time. OnCreate
 * checks the settings once; OnUpdate then turns the summed time into two neighbouring colours and
 * a blend, and writes the result to each copy. With fewer than two colours, the materials are left
 * alone.
 */
namespace Vireon;

/// <summary>Blends each colour into the next, and the last into the first.</summary>
public sealed class PropColor : PropMaterial
{
    public Color[] Colors { get; init; } = [];

    /// <summary>Seconds from one colour to the next.</summary>
    public float CycleTime { get; set; } = 2;

    /// <summary>The name of a <see cref="MaterialColor"/>; empty for the main colour.</summary>
    public string ShaderProperty { get; init; } = "";

    public MaterialColor ShaderId { get; private set; }
    public double Elapsed { get; private set; }

    /// <summary>The colour being left.</summary>
    public int CurrIdx { get; private set; }

    public int NextIdx => CurrIdx + 1 == Colors.Length ? 0 : CurrIdx + 1;
    public bool InvalidSettings { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        InvalidSettings = Colors.Length < 2;
        if (InvalidSettings) LogWrap.LogError("At least 2 colors need to be defined on " + Node.Name);
        if (CycleTime <= 0)
        {
            CycleTime = 1;
            LogWrap.LogErrorFormat(
                "Cycle time is invalid on {0} (less than or equal to zero), it was reset to {1}", Node.Name, CycleTime);
        }
        // A name that is no MaterialColor throws here; an empty one leaves the enum's zero value.
        if (ShaderProperty != "") ShaderId = Enum.Parse<MaterialColor>(ShaderProperty);
    }

    protected override void OnUpdate()
    {
        if (InvalidSettings) return;
        Elapsed += Time.Delta;
        (CurrIdx, float blend) = TweenCurve.StepOfCycle((float)Elapsed, CycleTime * Colors.Length, Colors.Length);
        // With three colours and a CycleTime of 2, the loop lasts 6 seconds: at 5 seconds CurrIdx
        // is 2, NextIdx is 0 and the blend is 0.5.
        var color = Color.Lerp(Colors[CurrIdx], Colors[NextIdx], blend);
        foreach (var material in Mats) material[ShaderId] = color;
        Rend.Materials = Mats;

        if (LogWrap.CategoryEnabled(LogCat.PropAnim))
            LogWrap.LogFormat(
                LogCat.PropAnim, "PropColor: Elapsed {0:F3}, CurrIdx {1}, NextIdx {2}", Elapsed, CurrIdx, NextIdx);
    }
}
