namespace Tolvane.Game;

public enum InventoryPage { Avatars, Balls, Badges, Boosters, Powerups }

public enum GiftsPage { Daily, Quests, Match, Services }

public enum PromoItem { Facebook, Twitter, Fennrow, Tolvane }
