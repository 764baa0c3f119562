namespace Tolvane.Game;

/// <summary>The parts of the rink's looks that a match changes. The colliders are the rink's own.</summary>
public sealed class RinkMesh : Component
{
    /// <summary>The kerbs. Without them the ditch lies open.</summary>
    public required Node[] SideGutters { get; init; }

    /// <summary>What closes the rink off as a model on a table, where no landscape lies around it.</summary>
    public required Node[] FrontEdge { get; init; }

    public required MeshRenderer StandLeft { get; init; }
    public required MeshRenderer StandRight { get; init; }
    public required Material MatStandLocal { get; init; }
    public required Material MatStandOpponent { get; init; }

    public void SetSideGutters(bool on)
    {
        foreach (var gutter in SideGutters) gutter.Active = on;
    }

    public bool IsGutterOn() => Array.Exists(SideGutters, gutter => gutter.Active);

    public void SetLeftLocal() => (StandLeft.Material, StandRight.Material) = (MatStandLocal, MatStandOpponent);

    public void SetRightLocal() => (StandRight.Material, StandLeft.Material) = (MatStandLocal, MatStandOpponent);

    protected override void OnCreate()
    {
        foreach (var edge in FrontEdge) edge.Active = ArManager.IsAr;
    }
}
