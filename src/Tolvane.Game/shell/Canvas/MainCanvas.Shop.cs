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

    void InstanceShopMenu(ShopEventArgs e) => ShopMenu.Template.Spawn(Node).Populate(e.Items);

    void InstanceInventoryMenu(InventoryEventArgs e) => InventoryMenu.Template.Spawn(Node).Init(e);

    void InstanceAvatarInfoMenu(AvatarInfoEventArgs e) => AvatarInfoMenu.Template.Spawn(Node).Set(e.Id);

    void InstanceAdTrackingMenu() => AdTrackingMenu.Template.Spawn(Node);
}
