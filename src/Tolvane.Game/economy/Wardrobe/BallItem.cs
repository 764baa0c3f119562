/*
 * Adds lines of bonuses to the priced card of a ball. StatLines makes three empty lines and hands
 * back their texts, which ShowStats then fills for a given ball. Both are static, so that
 * OutfitView can show the same lines without a card.
 */
namespace Tolvane.Game;

public sealed class BallItem : PricedItem<BallDef>
{
    public static readonly Template<BallItem> Template = new(() =>
    {
        var card = new BallItem();
        return card.Build(StatLines(14, out card.LocStats).Height(54));
    });

    public LocText[] LocStats = null!;

    protected override Equipment<BallDef> Container => Inventory.Balls;

    /// <summary>Room for the most bonuses that a ball can have, for <see cref="ShowStats"/> to fill.</summary>
    public static Node StatLines(float size, out LocText[] lines)
    {
        Node[] nodes = [.. Enumerable.Range(0, 3).Select(_ => Ui.Heading(null, size).OneLine().Height(size * 1.28f))];
        lines = Array.ConvertAll(nodes, node => node.Get<LocText>());
        return new Node("Stats", nodes).Column(justify: Align.Centre);
    }

    public static void ShowStats(BallDef ball, LocText[] lines)
    {
        var stats = ball.GetStats();
        BallDef.SetStats(lines, stats);
        if (stats is []) lines[0].SetKeyVars("InvPlain");
        foreach (var (i, line) in lines.Index()) line.Node.Active = i == 0 || i < stats.Count;
    }

    protected override bool Fill()
    {
        Node.Name = $"Ball{Idx}";
        ShowStats(Def, LocStats);
        // The same test by which the base class fades the picture, so text and picture look locked
        // together.
        if (!IsOwned && !Def.IsUnlocked())
            foreach (var line in LocStats) line.TxtLoc.Color = Palette.Muted;
        return base.Fill();
    }

    protected override void Announce()
    {
        MnuInventory.HighlightBall(Idx);
        EventManager.FireBall(new(Def));
    }
}
