namespace Tolvane.Game;

// The store and the inventory.
public sealed partial class MainCanvas
{
    void ListenForShop()
    {
        EventManager.OnShop.Listen(this, InstanceShopMenu);
        EventManager.OnInventory.Listen(this, InstanceInventoryMenu);
        EventManager.OnAvatarInfo.Listen(this, InstanceAvatarInfoMenu);
    }

    void InstanceShopMenu(ShopEventArgs e)
    {
        // Without a store the request can only come from a price that the player cannot pay.
        if (Shop.IsSupported()) ShopMenu.Template.Spawn(Node).Populate(e.Items);
        else EventManager.FireModalMsg(new(Localised: true, "ShortTitle", "ShortBody"));
    }

    void InstanceInventoryMenu(InventoryEventArgs e) => InventoryMenu.Template.Spawn(Node).Init(e);

    void InstanceAvatarInfoMenu(AvatarInfoEventArgs e) => AvatarInfoMenu.Template.Spawn(Node).Set(e.Id);

    void InstanceAdTrackingMenu() => AdTrackingMenu.Template.Spawn(Node);
}
