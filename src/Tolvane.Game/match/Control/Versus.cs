namespace Tolvane.Game;

/// <summary>The match controller.</summary>
public sealed partial class Versus : Component
{
    public const string RscJack = "Jack";
    public const string RscCoin = "Pickups/Coin";
    public const string RscMegaCoin = "Pickups/MegaCoin";
    public const string RscVireon = "Pickups/Vireon";
    public const string RscObsArch = "ObstacleArch";
    public const string RscObsBall = "ObstacleBall";
    public const string RscObsGears = "ObstacleGears";

    public static bool IsMine(int ownerId) => ownerId == 1;
}
