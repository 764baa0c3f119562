/*
 * Shows a product's picture, title and price in a window whose buttons, Cancel and Confirm, call
 * the inherited No and Yes; the answer callback goes to the base screen.
 */
namespace Tolvane.Game;

/// <summary>Asks the player to confirm a purchase, and says plainly that it costs nothing.</summary>
public sealed class PurchaseSheet(Action<bool> answer) : DeviceScreen(answer)
{
    public static void Open(Product product, Action<bool> answer)
    {
        var sheet = new PurchaseSheet(answer);
        // A product without a shop pack still gets a sheet, with a general title, icon and colour.
        var pack = ShopPack.Of(product.Id) ?? new("Store", Icons.Shop, Palette.Primary);
        Show(Ui.Overlay(sheet, Ui.Window(Ui.Title("SheetTitle"), Palette.Neutral, close: null,
            Ui.Showcase(pack.Color, Ui.Icon(pack.Thumb, 132)),
            Ui.Card(Ui.Row(Ui.Heading(pack.Title, 21).Leading().Grow(), Ui.Value(product.PriceText, 23).NoShrink())),
            Ui.Well(Ui.Row(Ui.Disc(Palette.Teal, 40, Ui.Icon(Icons.Info, 24)), Ui.Text("SheetFree", 18).Leading().Grow())),
            Ui.EvenRow(
                Ui.Button("Cancel", Palette.Neutral, sheet.No),
                Ui.Button("Confirm", Palette.Accent, sheet.Yes)))));
    }
}
