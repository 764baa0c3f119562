namespace Tolvane.Game;

/// <summary>The card of one avatar, ball or badge in the inventory.</summary>
public abstract class EquipmentItem<T> : Component where T : EquipmentDef
{
    public Node ObjNew = null!;

    protected LocText locOwned = null!;

    /// <summary>Its place in its container.</summary>
    public int Idx { get; private set; }

    public T Def { get; private set; } = null!;
    public InventoryMenu MnuInventory { get; private set; } = null!;

    protected abstract Equipment<T> Container { get; }

    protected bool IsOwned => Container.IsOwned(Idx);

    /// <returns>Whether it counts as new.</returns>
    public bool Set(int idx, InventoryMenu menu)
    {
        (Idx, Def, MnuInventory) = (idx, Container.GetDefinition(idx), menu);
        return Fill();
    }

    public virtual void Equip()
    {
        if (Container.Equipped == Idx) return;
        var before = Node.Parent!.FindAllBelow<EquipmentItem<T>>().Find(card => card.Idx == Container.Equipped);
        Container.Equip(Idx);
        before?.RefreshOwned();
        RefreshOwned();
        Announce();
    }

    /// <returns>Whether it counts as new.</returns>
    protected abstract bool Fill();

    /// <summary>Moves the highlight here and tells the hub.</summary>
    protected abstract void Announce();

    /// <summary>Says in words too whether an owned item is the one in use.</summary>
    protected void RefreshOwned()
    {
        bool inUse = Container.Equipped == Idx;
        locOwned.SetKey(inUse ? "InvInUse" : "InvOwned");
        locOwned.Node.Parent!.Get<Box>().Color = inUse ? Palette.Amber.Darker(0.08f) : Palette.Teal;
    }
}
