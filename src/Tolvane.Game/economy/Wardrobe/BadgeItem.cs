/*
 * Shows a badge on the card that PricedItem builds, adding only the node's name, the badge
 * container and the announcement once one is equipped.
 */
namespace Tolvane.Game;

public sealed class BadgeItem : PricedItem<BadgeDef>
{
    public static readonly Template<BadgeItem> Template = new(() => new BadgeItem().Build());

    protected override Equipment<BadgeDef> Container => Inventory.Badges;

    protected override bool Fill()
    {
        Node.Name = $"Badge{Idx}";
        return base.Fill();
    }

    protected override void Announce()
    {
        MnuInventory.HighlightBadge(Idx);
        EventManager.FireBadge(new(Def));
    }
}
