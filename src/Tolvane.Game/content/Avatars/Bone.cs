namespace Tolvane.Game;

/// <summary>The names of the rig's parts. A body has only those that it needs.</summary>
static class Bone
{
    /// <summary>Everything, from the ground between the feet.</summary>
    public const string Whole = "Whole";

    /// <summary>Lifts those who never touch the ground.</summary>
    public const string Hover = "Hover";

    public const string Torso = "Torso", Head = "Head", Tail = "Tail";
    public const string ArmL = "ArmL", ArmR = "ArmR", LegL = "LegL", LegR = "LegR";
    public const string EarL = "EarL", EarR = "EarR", WingL = "WingL", WingR = "WingR";

    /// <summary>Something springy on the head: leaves, an aerial, a ponytail.</summary>
    public const string Plume = "Plume";

    public const string Rotor = "Rotor";
}
