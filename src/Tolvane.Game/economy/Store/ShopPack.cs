namespace Tolvane.Game;

/// <summary>The store's products. A member's name is the product's id.</summary>
public enum ShopItem
{
    boost0, boost0_sale, coin0, coin0_sale, vireon0, vireon1, vireon1_sale, vireon2, vireon2_sale,
    pow0, pow0_sale, starter,
}

/// <summary>What is in a product and how it looks. A product and its sale variant are the same pack.</summary>
/// <param name="Title">The key of its name.</param>
/// <param name="Contents">In the order in which it is credited.</param>
public sealed record ShopPack(string Title, Sprite Thumb, Color Color, params Gift[] Contents)
{
    /// <summary>For a pack of money, which comes as a shower: how much one icon stands for.</summary>
    public int? IconRep { get; init; }

    /// <summary>As it is now, since the piggy bank grows with the player. Null for what is no product.</summary>
    public static ShopPack? Of(ShopItem item) => item switch
    {
        ShopItem.boost0 or ShopItem.boost0_sale => new("IapBoost0", Icons.BoosterPack, Palette.Teal,
            Of(Inventory.Energy2, 5), Of(Inventory.Energy3, 5), Of(Inventory.Xp2, 5), Of(Inventory.Xp3, 5)),
        ShopItem.coin0 or ShopItem.coin0_sale =>
            new("IapCoin0", Icons.Piggy, Palette.Amber, Of(Inventory.Coins, Shop.GetPiggyBank()))
            { IconRep = Shop.GetPiggyBank() / 8 },
        ShopItem.vireon0 => OfVireons("IapVireon0", Icons.VireonsFew, 10, iconRep: 0),
        ShopItem.vireon1 or ShopItem.vireon1_sale => OfVireons("IapVireon1", Icons.VireonsSack, 100, iconRep: 5),
        ShopItem.vireon2 or ShopItem.vireon2_sale => OfVireons("IapVireon2", Icons.VireonsChest, 1000, iconRep: 25),
        ShopItem.pow0 or ShopItem.pow0_sale => new("IapPow0", Icons.PowerupPack, Palette.Pink,
            Of(Inventory.Growths, 4), Of(Inventory.Magnets, 4),
            Of(Inventory.Pulls, 2), Of(Inventory.Pushes, 2), Of(Inventory.Smokes, 6)),
        ShopItem.starter => new("IapStarter", Icons.StarterPack, Palette.Primary,
            Of(Inventory.Coins, 5000), Of(Inventory.Vireons, 20),
            Of(Inventory.Xp1, 3), Of(Inventory.Xp2, 2), Of(Inventory.Xp3, 1),
            Of(Inventory.Growths, 2), Of(Inventory.Magnets, 2),
            Of(Inventory.Pulls, 1), Of(Inventory.Pushes, 1), Of(Inventory.Smokes, 3)),
        _ => null,
    };

    /// <summary>The pack of a product id of this edition.</summary>
    public static ShopPack? Of(string productId) =>
        Enum.GetValues<ShopItem>().Where(item => Shop.GetPid(item) == productId).Select(Of).FirstOrDefault();

    public void Credit()
    {
        foreach (var (def, amt) in Contents)
        {
            switch (def.Id, IconRep)
            {
                case (Consume.Coin, { } rep): EventManager.FireCoinShower(new(amt, rep, UseMult: false)); break;
                case (Consume.Vireon, { } rep): EventManager.FireVireonShower(new(amt, rep, UseMult: false)); break;
                case (Consume.Coin, null): Inventory.Coins.Add(amt); break;
                case (Consume.Vireon, null): Inventory.Vireons.Add(amt); break;
                default: Inventory.StackOf(def.Id)!.Add(amt); break;
            }
        }
    }

    /// <summary>The body of its information box, in the current language.</summary>
    public string Describe()
    {
        string[] lines = Array.ConvertAll(Contents, Line);
        if (Contents is [{ Def.Id: Consume.Vireon }]) return lines[0];

        // In the starter pack's list a blank ends each group: coins, vireons, boosters.
        if (Contents is [{ Def.Id: Consume.Coin }, _, ..])
            foreach (int last in (ReadOnlySpan<int>)[0, 1, 4]) lines[last] += " ";
        return $"{Loc.Get(Title + "Desc")}\n\n{string.Join('\n', lines)}";
    }

    static string Line(Gift gift) => gift.Def is BuffDef buff
        ? $"{gift.Amt}x {Loc.Get(buff.Name)}"
        : Loc.Get(gift.Def.Id == Consume.Coin ? "EarnCoinsAmt" : "IapVireonDesc", gift.Amt);

    static Gift Of<T>(Consumable<T> stack, int amt) where T : ConsumableDef => new(stack.Def, amt);

    static ShopPack OfVireons(string title, Sprite thumb, int amt, int iconRep) =>
        new(title, thumb, Palette.Purple, Of(Inventory.Vireons, amt)) { IconRep = iconRep };
}
