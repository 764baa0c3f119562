/*
 * Shows one product with its picture, contents, price and discount, and passes clicks on to the
 * store. The template builds the nodes and binds them to the card's fields, OnCreate finds the
 * shop, and Set then fills everything from the product's ShopPack and the store's prices. Set must
 * come before the buttons are of use, since they act on Item.
 */
namespace Tolvane.Game;

/// <summary>One product's card in the store. It is filled once and follows no later change.</summary>
public sealed class ShopItemMenu : Component
{
    public const string KeySale = "Sale";

    /// <summary>
    /// A pack with more gifts than this has its buffs merged. The five kinds of pow0 stay apart,
    /// while the starter's ten gifts become coins 5000, vireons 20, boosters 3 + 2 + 1 = 6 and
    /// power-ups 2 + 2 + 1 + 1 + 3 = 9.
    /// </summary>
    const int MostChips = 5;

    public static readonly Template<ShopItemMenu> Template = new(() =>
    {
        var card = new ShopItemMenu();
        return Ui.Card(Ui.Column(3,
            Ui.Showcase(Palette.Primary, Ui.Icon(null, 112).Bind(out card.ImgItem)).Pad(6).Bind(out card.ground).With(
                Ui.Pill(Palette.Gold, Ui.Heading(null, 15).OneLine().Bind(out card.TxtTagline)).Pad(8, 2)
                    .With(card.TwnTagline).IgnoreLayout().Anchor(Spot.TopLeft).Margin(4),
                Ui.Pill(Palette.Danger, Ui.Value("", 16, Color.White).Bind(out card.TxtDiscount)).Pad(6, 2)
                    .IgnoreLayout().Anchor(Spot.TopRight).Margin(3)),
            Ui.Heading(null, 20).OneLine().Bind(out card.locName).Height(28),
            card.contents.Height(44),
            Ui.Row(6,
                Ui.IconButton("Info", Icons.Info, Palette.Primary, card.ClkInfo, 46),
                Ui.Button("Buy", Palette.Accent, card.ClkBuy, Ui.Row(
                    Ui.Icon(null, 26).Bind(out card.ImgBuy).Shown(false),
                    Ui.Value("", 22, Color.White).Embossed().Bind(out card.TxtBuy))).Bind(out card.BtnBuy).Grow())))
            .Pad(new Edges(7, 7, 7, 11)).With(card);
    });

    /// <summary>
    /// This and the contents row are created with the object, because the template places them in
    /// the layout before anything is bound.
    /// </summary>
    public readonly TweenCollection TwnTagline = Motion.Breathe(1.12f);
    public Image ImgItem = null!;
    public Label TxtDiscount = null!;
    public Button BtnBuy = null!;
    public Image ImgBuy = null!;
    public Label TxtBuy = null!;
    public LocText TxtTagline = null!;
    readonly Node contents = Ui.Row(2).Named("Contents");
    Box ground = null!;
    LocText locName = null!;

    public Shop MgrShop { get; private set; } = null!;
    public ShopItem Item { get; private set; }
    public Sprite SprLocked { get; init; } = Icons.Lock;

    /// <summary>Stands in for a price that is not known.</summary>
    public Sprite SprPurchase { get; init; } = Icons.Cart;

    /// <summary>
    /// Null for a value that is no product, after logging it; the card then has no picture.
    /// </summary>
    public static Sprite? GetThumb(ShopItem item)
    {
        var thumb = ShopPack.Of(item)?.Thumb;
        if (thumb is null) LogWrap.LogError($"Could not find sprite for unhandled item {item}");
        return thumb;
    }

    public void Set(ShopItem item)
    {
        (Item, Node.Name, ImgItem.Sprite) = (item, $"{item}", GetThumb(item));
        // A value without a pack keeps the template's name and colours and gets no chips.
        if (ShopPack.Of(item) is { } pack) ShowPack(pack);

        TxtDiscount.Text = Shop.GetDiscount(item);
        // The parent is the red pill, which would otherwise remain as an empty badge.
        TxtDiscount.Node.Parent!.Active = TxtDiscount.Text != "";
        TxtBuy.Text = Shop.GetPriceString(item);
        // The price text is empty while the store is closed or does not know the product.
        if (TxtBuy.Text == "") ShowIcon(SprPurchase);

        // Switches the whole tagline pill, on which the tween sits, so ordinary products show
        // neither badge nor motion.
        TwnTagline.Node.Active = Shop.IsSaleItem(item);
        if (Shop.IsSaleItem(item)) TxtTagline.SetKey(KeySale);
    }

    public void DisableBuyButton(Sprite newIcon)
    {
        BtnBuy.Interactable = false;
        ShowIcon(newIcon);
    }

    public void ClkBuy()
    {
        MgrShop.BuyProductId(Shop.GetPid(Item));
        // Keeps a one-time product from being ordered twice from this card. While the store is
        // closed IsOneTime is false, so the button stays usable for another try.
        if (Shop.IsOneTime(Item)) DisableBuyButton(SprLocked);
    }

    public void ClkInfo() => Shop.DisplayInfo(Item);

    protected override void OnCreate() => MgrShop = Shop.Find();

    /// <summary>What is inside, at a glance. In a pack of many kinds, boosters and power-ups get one chip each.</summary>
    static IEnumerable<Node> Chips(Gift[] gifts) => gifts is [var only]
        ? [Ui.Row(4, Ui.Icon(only.Def.Icon, 30), Ui.Value($"{only.Amt}", 24))]
        : gifts
            .GroupBy(gift => gifts.Length <= MostChips || gift.Def is not BuffDef ? gift.Def.Icon
                : gift.Def.IsBooster() ? Icons.BoosterPack
                : Icons.PowerupPack)
            .Select(kind => Ui.Column(-3, Ui.Icon(kind.Key, 28), Ui.Value($"{kind.Sum(gift => gift.Amt)}", 15))
                .Prefer(width: 42));

    void ShowPack(ShopPack pack)
    {
        (ground.Color, ground.BottomColor) = (pack.Color.Lighter(0.55f), pack.Color.Lighter(0.25f));
        locName.SetKey(pack.Title);
        // Chips are added to the row and none are removed, so a second call would show the
        // contents twice.
        foreach (var chip in Chips(pack.Contents)) chip.Spawn(contents);
    }

    /// <summary>Puts a picture on the button in place of the price.</summary>
    void ShowIcon(Sprite icon)
    {
        (TxtBuy.Text, TxtBuy.Node.Active) = ("", false);
        (ImgBuy.Sprite, ImgBuy.Node.Active) = (icon, true);
    }
}
