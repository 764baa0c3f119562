namespace Tolvane.Game;

public enum InventoryPage { Avatars, Balls, Badges, Boosters, Powerups }

public enum GiftsPage { Daily, Quests, Match, Services }

public enum PromoItem { Facebook, Twitter, Fennrow, Tolvane }

/// <summary>The store's products. A member's name is the product's id.</summary>
public enum ShopItem
{
    boost0, boost0_sale, coin0, coin0_sale, vireon0, vireon1, vireon1_sale, vireon2, vireon2_sale, pow0, pow0_sale, starter,
}

public enum VideoResult { Failed, Skipped, Succeeded }

public enum PermitCode { CAMERA = 2, RECORD_AUDIO = 8 }
