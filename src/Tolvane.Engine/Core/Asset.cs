namespace Tolvane.Engine;

/// <summary>Data that nodes share, such as a mesh, a material or a sound.</summary>
public abstract class Asset : Entity
{
    public string Name { get; set; } = "";

    /// <summary>Gives the asset up at once. One that is merely forgotten is collected like any other object.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        OnDestroy();
    }

    protected virtual void OnDestroy() { }

    public override string ToString() => Name;
}
