/*
 * Declares the codes for gift pages and for promo items.
 */
namespace Tolvane.Game;

public enum GiftsPage { Daily, Quests, Match, Services }

public enum PromoItem { Facebook, Twitter, Fennrow, Tolvane }
