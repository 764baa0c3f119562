/*
 * Builds a power-up's tile around a component whose fields the tree fills in, and redraws its
 * count and colours from the stock when the button's state changes or a caller asks.
 */
namespace Tolvane.Game;

/// <summary>One power-up of the HUD's fan, with the player's stock. It is grey while none can be used.</summary>
public sealed class PowerupButton : Component
{
    public Button Btn = null!;
    public Image ImgIcon = null!;
    public Label TxtCount = null!;
    public Box BoxCount = null!;

    public required Consumable<BuffDef> Stock { get; init; }

    public static Node Build(Consumable<BuffDef> stock, Action click)
    {
        var button = new PowerupButton { Stock = stock };
        var face = Ui.Column(-2,
            Ui.Icon(stock.Def.Icon, 40).Bind(out button.ImgIcon),
            Ui.Heading(stock.Def.Name, 13).OneLine());
        var tile = Ui.Tile($"{stock.Def.Id}", Color.White, click, face).Bind(out button.Btn).Size(72, 70);
        face.Pad(3, 2);
        return tile.Mirrors(false).With(button,
            Ui.Pill(Palette.Purple, Ui.Value("", 15, Color.White).Bind(out button.TxtCount)).Bind(out button.BoxCount)
                .Pad(7, 1).MinSize(24, 24).IgnoreLayout().Anchor(Spot.TopLeft).Offset(-9, 3));
    }

    public void Refresh()
    {
        // Stock alone is not enough: with 3 owned and the button disabled, the tile goes grey but
        // still reads 3.
        bool ready = Stock.Owned > 0 && Btn.Interactable;
        TxtCount.Text = $"{Stock.Owned}";
        (ImgIcon.Greyed, ImgIcon.Color) = (!ready, Color.White.WithAlpha(ready ? 1 : 0.55f));
        BoxCount.Color = ready ? Palette.Purple : Palette.Neutral;
    }

    /// <summary>
    /// Listens to the button only, so code that changes the stock has to call Refresh itself.
    /// </summary>
    protected override void OnCreate() => Btn.StateChanged += _ => Refresh();
}
