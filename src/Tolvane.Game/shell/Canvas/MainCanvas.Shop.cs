namespace Tolvane.Game;

// The store and the inventory.
public sealed partial class MainCanvas
{
    void ListenForShop()
    {
        EventManager.OnShop.Listen(this, InstanceShopMenu);
    }

    void InstanceShopMenu(ShopEventArgs e) => ShopMenu.Template.Spawn(Node).Populate(e.Items);

    void InstanceAdTrackingMenu() => AdTrackingMenu.Template.Spawn(Node);
}
