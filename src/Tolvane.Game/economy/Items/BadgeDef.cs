/*
 * Finds a badge's icon and material by its id, padded to three digits: id 7 gives
 * Badges/Icons/Badge007. Reading Icon calls Resources.Load again, and GetMat may return null.
 */
namespace Tolvane.Game;

/// <summary>The emblem on the player's ball.</summary>
public sealed record BadgeDef(int Id, int LevelReq, int Cost = 1, Currency Curr = Currency.Coin)
    : PricedDef(Id, LevelReq, Cost, Curr)
{
    public const string PathIcon = "Badges/Icons/Badge";
    public const string PathMat = "Badges/Materials/Badge";

    public override Sprite Icon => Resources.Load<Sprite>(GetIconPath(Id))!;

    public static string GetIconPath(int id) => $"{PathIcon}{id:000}";
    public static string GetMatPath(int id) => $"{PathMat}{id:000}";
    public static Material? GetMat(int id) => Util.LoadResource<Material>(GetMatPath(id));
}
