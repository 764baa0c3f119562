namespace Tolvane.Game;

// Room for levels 751 to 1000, which have not been designed. Like the finished sets from 501 on, they are not loaded.
public static partial class Challenge
{
    public static List<CL> InitToL0800() => PlaceholderSet();
    public static List<CL> InitToL0850() => PlaceholderSet();
    public static List<CL> InitToL0900() => PlaceholderSet();
    public static List<CL> InitToL0950() => PlaceholderSet();
    public static List<CL> InitToL1000() => PlaceholderSet();

    static List<CL> PlaceholderSet() => [.. Enumerable.Range(0, LevelSetSize).Select(_ => new CL(ChType.Milestone, 500, true, null))];
}
