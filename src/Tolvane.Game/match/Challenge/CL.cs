using System.Globalization;

namespace Tolvane.Game;

public enum ChType
{
    /// <summary>Take every pickup. The level's value is the number of balls.</summary>
    Collect,

    /// <summary>Claimed in the picker, never played. The value is its reward in coins.</summary>
    Milestone,

    /// <summary>Beat the computer. The value is its strength, 1 to 100.</summary>
    Versus,
}

public enum ChRsc { Coin, Vireon, Jack, MegaCoin, ObsArch, ObsBall, ObsGears }

/// <summary>A challenge level. Its text is the C# in which the level sets are written.</summary>
/// <param name="GuttersOn">Keeps the kerbs at the sides; without them a stray ball drops into the ditch.</param>
/// <param name="Spawns">In the order of creation; null for a milestone.</param>
public sealed record CL(ChType GameType, int MetaVal, bool GuttersOn, CS[]? Spawns)
{
    public static string StrType(ChType t) => $"{nameof(ChType)}.{t}";

    /// <param name="isLogicalId">The id is a level's number, counted from 1, and not its index.</param>
    public static string GetLevelHeader(int levelId, bool isLogicalId)
    {
        int index = isLogicalId ? levelId - 1 : levelId;
        return FormattableString.Invariant($"\t\t\t// Level {index + 1} (ID {index})\n");
    }

    public override string ToString()
    {
        string spawns = Spawns is null or []
            ? "null"
            : $"new CS[] {{ \n{string.Join(", \n", Spawns.AsEnumerable())} }}";
        return FormattableString.Invariant(
            $"\t\t\tnew CL ({StrType(GameType)}, {MetaVal}, {(GuttersOn ? "true" : "false")}, {spawns})");
    }
}

/// <summary>One thing that a challenge level puts on the green.</summary>
/// <param name="Pos">Relative to the rink.</param>
/// <param name="Rot">Euler angles in degrees, relative to the rink.</param>
public sealed record CS(ChRsc Rsc, Vector3 Pos, Vector3 Rot)
{
    public static string StrRsc(ChRsc r) => $"{nameof(ChRsc)}.{r}";

    public static string StrV3(Vector3 v) => $"new Vector3 ({Number(v.X)}f, {Number(v.Y)}f, {Number(v.Z)}f)";

    public override string ToString() => $"\t\t\t\tnew CS ({StrRsc(Rsc)}, {StrV3(Pos)}, {StrV3(Rot)})";

    static string Number(float value) => value.ToString("F3", CultureInfo.InvariantCulture).Replace("-0.000", "0.000");
}
