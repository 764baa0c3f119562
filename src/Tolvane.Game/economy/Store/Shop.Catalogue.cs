/*
 * Holds the store's rules of sale: product ids and prices, who may still buy the starter pack,
 * when a sale runs, what discount a card shows and which products are displayed. Prices come from
 * the open store and fall back to zero or empty text without it. The Display methods do not build
 * a menu themselves but fire an event with the list of products.
 */
using static Tolvane.Game.ShopItem;

namespace Tolvane.Game;

// What is on offer, and at what price.
public sealed partial class Shop
{
    public const string PrefixVireon = "vireon";
    public const string PostfixAmazon = "_amz";

    /// <summary>The last level at which the starter pack is offered.</summary>
    public const int StarterLevel = 19;

    public static bool IsSupported() => !Util.IsStandalone;

    public static string GetPidPostfix() => Settings.Amazon ? PostfixAmazon : "";
    /// <summary>
    /// The id is the member's name plus the edition's postfix: coin0, or coin0_amz with the Amazon
    /// setting.
    /// </summary>
    public static string GetPid(ShopItem item) => item + GetPidPostfix();

    public static Product? GetProduct(string productId) => IsInit() ? StoreController!.Find(productId) : null;
    public static Product? GetProduct(ShopItem item) => GetProduct(GetPid(item));
    /// <summary>
    /// Zero means that the price is unknown, which GetDiscount then treats as having nothing to
    /// compare with.
    /// </summary>
    public static decimal GetPrice(string productId) => GetProduct(productId)?.Price ?? 0;
    public static decimal GetPrice(ShopItem item) => GetPrice(GetPid(item));
    public static string GetPriceString(string productId) => GetProduct(productId)?.PriceText ?? "";
    public static string GetPriceString(ShopItem item) => GetPriceString(GetPid(item));

    /// <summary>
    /// With a current coin reward of 100 the pack holds 20 * 100 + 5000 = 7000 coins.
    /// </summary>
    public static int GetPiggyBank() => 20 * Profile.GetCoinRewTotCurr() + 5000;

    public static bool IsSaleItem(ShopItem item) =>
        item is boost0_sale or coin0_sale or vireon1_sale or vireon2_sale or pow0_sale or starter;

    /// <summary>
    /// False until the store is open, even for the starter pack.
    /// </summary>
    public static bool IsOneTime(ShopItem item) => IsInit() && item == starter;
    public static bool IsOneTimeOwned(ShopItem item) => IsOneTime(item) && IsStarterOwned();
    public static bool IsStarterUnlocked() => Profile.Level <= StarterLevel;
    public static bool IsStarterOwned() => Stored.GetFlag(Keys.StarterOwned);
    public static void SetStarterOwned() => Stored.SetFlag(Keys.StarterOwned, true);

    /// <summary>The Friday, Saturday and Sunday among a month's first seven days, by trusted UTC.</summary>
    public static bool IsSale() => ServerTime.IsValid()
        && ServerTime.Current is { Day: <= 7, DayOfWeek: DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday };

    /// <summary>Says how much cheaper a product is than its like in small packs. It may be empty.</summary>
    public static string GetDiscount(ShopItem item)
    {
        // These two are the small packs that the others are measured against, so they have no
        // discount of their own.
        if (item is coin0 or vireon0) return "";
        (int Usual, decimal Normal)? terms = item switch
        {
            coin0_sale => (50, GetPrice(coin0)),
            vireon1 => (40, 10 * GetPrice(vireon0)),
            boost0 or pow0 => (50, 10 * GetPrice(vireon0)),
            boost0_sale or pow0_sale or vireon1_sale or starter => (60, 10 * GetPrice(vireon0)),
            vireon2 => (60, 100 * GetPrice(vireon0)),
            vireon2_sale => (70, 100 * GetPrice(vireon0)),
            _ => null,
        };
        if (terms is not var (usual, normal))
        {
            LogWrap.LogError($"Could not determine discount for unhandled shop item {item}");
            return "";
        }
        // Without real prices the usual rate is shown, such as -50% for coin0_sale.
        if (!IsInit() || Device.Platform == Platform.Editor) return GetDiscount(usual);

        // Without a price it would pass for a gift.
        return GetProduct(item) is { IsAvailable: true } product ? GetDiscount(product.Price, normal) : "";
    }

    /// <summary>
    /// At a price of 4 against a normal 10, (1 - 0.4) * 100 gives -60%. A product dearer than
    /// normal gets no text.
    /// </summary>
    public static string GetDiscount(decimal discounted, decimal normal) =>
        normal == 0 || normal < discounted ? "" : GetDiscount((1 - discounted / normal) * 100);

    /// <summary>
    /// A half goes to the even neighbour, so 62.5 becomes -62%.
    /// </summary>
    public static string GetDiscount(decimal rate) =>
        rate == 0 ? "" : $"-{(int)Math.Round(rate, MidpointRounding.ToEven)}%";

    public static void Display() => EventManager.FireShop(new(IsSale()
        ? [starter, coin0_sale, pow0_sale, boost0_sale, vireon0, vireon1_sale, vireon2_sale]
        : [starter, coin0, pow0, boost0, vireon0, vireon1, vireon2]));

    public static void Display(Currency curr)
    {
        // Only logs: the event is still fired, with an empty list.
        if (!Enum.IsDefined(curr)) LogWrap.LogError($"Could not display shop items for unhandled currency {curr}");
        EventManager.FireShop(new(curr switch
        {
            Currency.Coin => [IsSale() ? coin0_sale : coin0],
            Currency.Vireon => IsSale() ? [vireon0, vireon1_sale, vireon2_sale] : [vireon0, vireon1, vireon2],
            _ => [],
        }));
    }

    public static void DisplayInfo(ShopItem item)
    {
        // Both texts have already been looked up in the current language, hence Localised is
        // false.
        if (ShopPack.Of(item) is not { } pack) LogWrap.LogError($"Could not display info for unhandled shop item {item}");
        else EventManager.FireModalMsg(new(Localised: false, Loc.Get(pack.Title), pack.Describe()));
    }
}
