namespace Tolvane.Game;

/// <summary>
/// On the master, scatters networked objects within its node's box, or puts one at its node if it has none.
/// </summary>
public sealed class SpawnNet : Component
{
    /// <summary>The player's level from which it acts.</summary>
    public int LevelReq { get; init; }

    /// <summary>One of these templates is drawn, and serves for all the objects.</summary>
    public required string[] RscNames { get; init; }

    /// <summary>The season's postfix is added to the template's path.</summary>
    public bool Seasonal { get; init; }

    public string RscName { get; private set; } = "";
    public bool ActivateOnLoad { get; init; }
    public int NumMin { get; set; } = 1;
    public int NumMax { get; set; } = 1;

    /// <summary>The axes along which several objects are spread evenly from end to end, not at random.</summary>
    public Bool3 EvenSpacing { get; set; }

    /// <summary>The most that each object is then displaced.</summary>
    public Vector3 VaryPos { get; set; }

    public bool IsInit { get; private set; }

    public void Activate(int numMin, int numMax, Bool3 evenSpacing, Vector3 varyPos)
    {
        (NumMin, NumMax, EvenSpacing, VaryPos) = (numMin, numMax, evenSpacing, varyPos);
        Activate();
    }

    public void Activate()
    {
        if (!Device.Rooms.IsMaster || Profile.Level < LevelReq) return;
        RscName = Rand.Pick(RscNames) + (Seasonal ? LoginBonus.GetSeasonPostfix() : "");

        // In the node's own space, so that a rink turned on a table top keeps its props on the green.
        var box = Node.Find<BoxCollider>();
        foreach (var place in box is null ? [Vector3.Zero] : Scatter(Bounds.Around(box.Centre, box.Size)))
        {
            Vector3 displacement = new(Vary(VaryPos.X), Vary(VaryPos.Y), Vary(VaryPos.Z));
            Device.Rooms.Objects.Spawn(RscName, Node.ToWorld(place + displacement), Node.Rotation);
        }
        IsInit = true;
        box?.Enabled = false;
    }

    protected override void OnCreate()
    {
        if (ActivateOnLoad) Activate();
    }

    static float Vary(float most) => Rand.Range(-most, most);

    Vector3[] Scatter(Bounds box)
    {
        int amt = Rand.Range(NumMin, NumMax + 1);
        if (amt < 0)
            LogWrap.LogError($"Invalid min to max range ({NumMin}, {NumMax}) resulted in {amt}; it must be >= 0");

        var places = new Vector3[Math.Max(amt, 0)];
        for (int i = 0; i < places.Length; i++)
        {
            float Share(bool even) => even && amt > 1 ? i / (amt - 1f) : Rand.Value;
            Vector3 shares = new(Share(EvenSpacing.X), Share(EvenSpacing.Y), Share(EvenSpacing.Z));
            places[i] = box.Min + box.Size * shares;
        }
        return places;
    }
}
