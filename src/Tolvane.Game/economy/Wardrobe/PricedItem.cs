/*
 * Takes the card of a ball or badge from locked, through for sale, to owned. Build gives it three
 * feet, of which RefreshButtonLabel shows one at a time. A subclass calls Build from its template,
 * and Set then leads to Fill. A tap reaches ClkBuyEquip, which equips an owned item or tries to
 * buy it.
 */
namespace Tolvane.Game;

/// <summary>The card of a ball or a badge: locked, for sale or owned.</summary>
public abstract class PricedItem<T> : EquipmentItem<T> where T : PricedDef
{
    public Image ImgIcon = null!;
    public Button BtnEquip = null!;
    public Node ImgEquip = null!;
    public Node PnlLocked = null!;
    public Label TxtLocked = null!;
    public Node PnlCost = null!;
    public Label TxtCost = null!;
    public Image ImgCurr = null!;

    public void ClkBuyEquip()
    {
        if (IsOwned) Equip();
        else Buy();
    }

    public void Buy()
    {
        // Pay opens the store when the currency is short, and the card then stays as it was.
        if (!MnuInventory.Pay(Def.Curr, Def.Cost)) return;
        Container.SetOwned(Idx);
        // Needs SetOwned to have run, since it asks IsOwned. It swaps the price for the owned foot
        // and hides the marker, which Equip would not do.
        RefreshButtonLabel();
        Equip();
    }

    /// <returns>Whether it counts as new.</returns>
    public bool RefreshButtonLabel()
    {
        // Ownership outweighs the level, so an owned item is not locked even if its level has not
        // been reached.
        bool locked = !IsOwned && !Def.IsUnlocked();
        (ImgEquip.Active, PnlCost.Active, PnlLocked.Active) = (IsOwned, !IsOwned && !locked, locked);
        (BtnEquip.Interactable, ImgIcon.Color) = (!locked, locked ? ItemCard.Faded : Color.White);
        if (IsOwned) RefreshOwned();
        // New means for sale at exactly the level that unlocks it: an item for level 4 is marked
        // at 4, but not at 5.
        return ObjNew.Active = PnlCost.Active && Def.LevelReq == Profile.Level;
    }

    /// <param name="details">What stands between the picture and the foot.</param>
    protected Node Build(Node? details = null) => ItemCard.Build(ClkBuyEquip,
        Ui.Icon(null, 104).Bind(out ImgIcon),
        details,
        ItemCard.Foot(Palette.Teal, Ui.Icon(Icons.Check, 19), Ui.Caption(null, 16).OneLine().Bind(out locOwned))
            .As(out ImgEquip),
        ItemCard.Foot(Palette.Accent,
            Ui.Icon(null, 24).Bind(out ImgCurr), Ui.Value("", 19, Color.White).Embossed().Bind(out TxtCost)).As(out PnlCost),
        ItemCard.Foot(Palette.Disabled, Ui.Icon(Icons.Lock, 19), Ui.LevelStar(34).Bind(out TxtLocked)).As(out PnlLocked))
        .Bind(out BtnEquip).With(this, ItemCard.NewMarker().As(out ObjNew));

    /// <summary>
    /// Overrides pass this result on, as the menu uses it to mark the tab and to choose which card
    /// to open the page at.
    /// </summary>
    protected override bool Fill()
    {
        (ImgIcon.Sprite, ImgCurr.Sprite) = (Def.Icon, Inventory.GetIcon(Def.Curr));
        (TxtCost.Text, TxtLocked.Text) = ($"{Def.Cost}", $"{Def.LevelReq}");
        return RefreshButtonLabel();
    }
}
