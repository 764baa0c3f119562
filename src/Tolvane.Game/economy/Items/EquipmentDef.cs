namespace Tolvane.Game;

/// <summary>An avatar, a ball or a badge. Its id is its place in its list, in saved games and on the network.</summary>
public abstract record EquipmentDef(int Id, int LevelReq)
{
    public abstract Sprite Icon { get; }

    public virtual bool IsUnlocked() => Profile.Level >= LevelReq;
}
