namespace Vireon;

/// <summary>Base of the animations that change materials. They work on copies, so no other object changes.</summary>
public class PropMaterial : Component
{
    public MeshRenderer Rend { get; private set; } = null!;
    public Material[] Mats { get; private set; } = [];

    protected override void OnCreate()
    {
        Rend = Node.Get<MeshRenderer>();

        // Two animations on one node share the copies, or each would undo what the other does.
        var sibling = Node.Components.OfType<PropMaterial>().FirstOrDefault(other => other.Mats == Rend.Materials);
        Mats = sibling?.Mats ?? Rend.OwnMaterials();
    }

    protected override void OnDestroy()
    {
        if (Node.Components.OfType<PropMaterial>().Any(other => other != this && other.Mats == Mats)) return;
        foreach (var material in Mats) material.Destroy();
    }
}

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
        if (ShaderProperty != "") ShaderId = Enum.Parse<MaterialColor>(ShaderProperty);
    }

    protected override void OnUpdate()
    {
        if (InvalidSettings) return;
        Elapsed += Time.Delta;
        (CurrIdx, float blend) = TweenCurve.StepOfCycle((float)Elapsed, CycleTime * Colors.Length, Colors.Length);
        var color = Color.Lerp(Colors[CurrIdx], Colors[NextIdx], blend);
        foreach (var material in Mats) material[ShaderId] = color;
        Rend.Materials = Mats;

        if (LogWrap.CategoryEnabled(LogCat.PropAnim))
            LogWrap.LogFormat(
                LogCat.PropAnim, "PropColor: Elapsed {0:F3}, CurrIdx {1}, NextIdx {2}", Elapsed, CurrIdx, NextIdx);
    }
}

/// <summary>Slides a texture across its surface.</summary>
public sealed class PropScroll : PropMaterial
{
    /// <summary>Texture widths a second.</summary>
    public Vector2 Speed { get; set; }

    /// <summary>Kept between -1 and 1.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnUpdate()
    {
        var moved = Offset + Speed * Time.Delta;
        Offset = new(moved.X % 1, moved.Y % 1);
        foreach (var material in Mats) material.Offset = Offset;
        Rend.Materials = Mats;

        if (LogWrap.CategoryEnabled(LogCat.PropAnim))
            LogWrap.LogFormat(LogCat.PropAnim, "PropOffset: Offset {0}, Time {1}", TraceText.Of(Offset), (float)Time.Now);
    }
}
