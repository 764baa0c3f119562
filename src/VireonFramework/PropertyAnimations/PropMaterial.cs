namespace Vireon;

/// <summary>Base of the animations that change materials. They work on copies, so no other object changes.</summary>
public class PropMaterial : Component
{
    public MeshRenderer Rend { get; private set; } = null!;
    public Material[] Mats { get; private set; } = [];

    protected override void OnCreate()
    {
        Rend = Node.Get<MeshRenderer>();

        // Two animations on one node share the copies, or each would undo what the other does.
        var sibling = Node.Components.OfType<PropMaterial>().FirstOrDefault(other => other.Mats == Rend.Materials);
        Mats = sibling?.Mats ?? Rend.OwnMaterials();
    }

    protected override void OnDestroy()
    {
        if (Node.Components.OfType<PropMaterial>().Any(other => other != this && other.Mats == Mats)) return;
        foreach (var material in Mats) material.Destroy();
    }
}
