namespace Tolvane.Game;

/// <summary>Asks for the award animations. Nothing is credited.</summary>
public sealed class DebugShower : Component
{
    public int Amt { get; init; } = 200;
    public int IconRep { get; init; }
    public bool UseMult { get; init; }

    public void ClkCoinShower() => EventManager.FireCoinShower(new(Amt, IconRep, UseMult));
    public void ClkShieldShower() => EventManager.FireVireonShower(new(Amt, IconRep, UseMult));
}

/// <summary>Sets the strength of the bloom from a slider.</summary>
public sealed class DebugSleek : Component
{
    public required MobileBloom SleekSettings { get; init; }
    public required Label TxtVal { get; init; }

    public void SetBrightness(float v) => TxtVal.Text = $"{SleekSettings.intensity = 2 * v:F3}";
}

/// <summary>Has a shot follow a bone of whichever model is on show.</summary>
public sealed class DebugTargetBone : Component
{
    public required CameraShot Vcam { get; init; }
    public Node? TfmParent { get; init; }
    public string BoneName { get; init; } = "Bone";

    protected override void OnLateUpdate()
    {
        if (TfmParent.IsAlive() && HasActiveChild(TfmParent) && Util.FindChild(BoneName, TfmParent) is { } bone)
            Vcam.Follow = bone;
    }

    static bool HasActiveChild(Node parent) => parent.Children.Any(child => child.IsRunning);
}

/// <summary>Raises a hill in its node's mesh at each press of Space.</summary>
public sealed class DebugVerts : Component
{
    const float Radius = 5, Height = 4;

    public Mesh Msh { get; private set; } = null!;

    public void Hill()
    {
        var centre = new Vector2(Node.Position.X, Node.Position.Z);
        foreach (ref var vertex in Msh.Positions.AsSpan())
            vertex.Y += Math.Clamp(Radius - Vector2.Distance(new(vertex.X, vertex.Z), centre), 0, Height);
        Msh.RecalculateNormals();
        Msh.MarkChanged();
    }

    protected override void OnCreate()
    {
        var renderer = Node.Get<MeshRenderer>();
        renderer.Mesh = Msh = renderer.Mesh!.Copy();
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Space)) Hill();
    }

    protected override void OnDestroy() => Msh.Destroy();
}

/// <summary>Something for a pair of buttons to be bound to while a layout is tried out.</summary>
public class DebugStep : Component
{
    public void StepLeft() { }
    public void StepRight() { }
}

/// <inheritdoc cref="DebugStep"/>
public sealed class DebugPromo : DebugStep;
