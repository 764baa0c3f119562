using static Tolvane.Game.ShopItem;

namespace Tolvane.Game;

/// <summary>Now and then after a match, opens the store on one cheap product that suits the player's level.</summary>
public static class Offer
{
    const float Chance = 0.2f;

    public static bool IsAvailable() => Shop.IsInit() && Rand.Value <= Chance;

    public static void Activate() => EventManager.FireShop(new([Rand.Pick(Candidates())]));

    /// <summary>What may be offered at the player's level.</summary>
    public static ShopItem[] Candidates() => Profile.Level switch
    {
        <= Shop.StarterLevel => Shop.IsStarterOwned() ? [coin0_sale] : [starter, coin0_sale],
        < 30 => [coin0_sale, boost0_sale, pow0_sale],
        < 50 => [coin0_sale, boost0_sale, pow0_sale, vireon1_sale],
        _ => [coin0_sale, boost0_sale, pow0_sale, vireon1_sale, vireon2_sale],
    };
}
