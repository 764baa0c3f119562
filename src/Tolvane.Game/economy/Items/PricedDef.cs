namespace Tolvane.Game;

/// <summary>Equipment that is bought, once the player's level allows it.</summary>
public abstract record PricedDef(int Id, int LevelReq, int Cost, Currency Curr) : EquipmentDef(Id, LevelReq);
