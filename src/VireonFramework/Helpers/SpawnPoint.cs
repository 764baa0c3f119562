namespace Vireon;

/// <summary>Where a <see cref="SpawnPoint"/> gets its template.</summary>
public enum SpawnLink { Prefab, Resource }

/// <summary>Places pooled objects within the box collider on its node, or one at the node if it has none.</summary>
public class SpawnPoint : Component
{
    public SpawnLink SpawnMethod { get; set; }
    public Template? Prefab { get; set; }
    public string? RscName { get; set; }
    public bool ActivateOnLoad { get; set; }
    public int NumMin { get; set; } = 1;
    public int NumMax { get; set; } = 1;

    /// <summary>Along which axes the objects are spread from side to side of the box instead of at random.</summary>
    public Bool3 EvenSpacing { get; set; }

    /// <summary>How far each position may stray either way.</summary>
    public Vector3 VaryPos { get; set; }

    public float RespawnTimeMin { get; set; }
    public float RespawnTimeMax { get; set; }

    /// <summary>Seconds between placements, drawn at activation. With 0 or less there is only the first.</summary>
    public float RespawnTime { get; set; }

    /// <summary>The least number of objects that are made ready.</summary>
    public int PoolSize { get; set; }

    public Pool? ObjPool { get; private set; }

    /// <summary>The first placement is done.</summary>
    public bool IsInit { get; private set; }

    public void Activate(int numMin, int numMax, Bool3 evenSpacing, Vector3 varyPos)
    {
        (NumMin, NumMax, EvenSpacing, VaryPos) = (numMin, numMax, evenSpacing, varyPos);
        Activate();
    }

    public void Activate()
    {
        RespawnTime = Rand.Range(RespawnTimeMin, RespawnTimeMax);
        Vector3[] positions = [Node.Position];
        if (Node.Find<BoxCollider>() is { } box)
        {
            positions = RandomPos(box.Bounds, DrawCount());
            box.Enabled = false;
        }
        VaryPositions(positions, VaryPos);
        StartRoutine(Spawn(positions, Node.Rotation));
    }

    public Vector3[] RandomPos(Bounds b, int amt)
    {
        var positions = new Vector3[amt];
        for (int i = 0; i < amt; i++)
            positions[i] = new Vector3(
                GetPos(b.Min.X, b.Max.X, EvenSpacing.X, i, amt),
                GetPos(b.Min.Y, b.Max.Y, EvenSpacing.Y, i, amt),
                GetPos(b.Min.Z, b.Max.Z, EvenSpacing.Z, i, amt));
        return positions;
    }

    public static Vector3 RandomPos(Bounds b) =>
        new(Rand.Range(b.Min.X, b.Max.X), Rand.Range(b.Min.Y, b.Max.Y), Rand.Range(b.Min.Z, b.Max.Z));

    public static float GetPos(float min, float max, bool even, int idx, int total) =>
        even && total > 1 ? min + (max - min) * idx / (total - 1) : Rand.Range(min, max);

    public static void VaryPositions(Vector3[] positions, Vector3 variance)
    {
        for (int i = 0; i < positions.Length; i++) positions[i] += RandomPos(new Bounds(-variance, variance));
    }

    public void SetTfm(Vector3[] positions, Quaternion rot, Pool pool)
    {
        foreach (var pos in positions) SetTfm(pos, rot, pool);
    }

    public void SetTfm(Vector3 pos, Quaternion rot, Pool pool) => Reset(pool.Get(), pos, rot);

    public virtual void Reset(Node obj, Vector3 pos, Quaternion rot) =>
        (obj.Position, obj.Rotation, obj.Active) = (pos, rot, true);

    protected override void OnCreate()
    {
        if (ActivateOnLoad) Activate();
    }

    protected override void OnDestroy() => ObjPool?.DestroyAll();

    int DrawCount()
    {
        int count = Rand.Range(NumMin, NumMax + 1);
        if (count < 0)
            LogWrap.LogErrorFormat(
                "Invalid min to max range ({0}, {1}) resulted in {2}; it must be >= 0", NumMin, NumMax, count);
        return Math.Max(count, 0);
    }

    IEnumerator<Wait> Spawn(Vector3[] positions, Quaternion rot)
    {
        if (SpawnMethod == SpawnLink.Prefab ? Prefab is null : string.IsNullOrEmpty(RscName))
        {
            LogWrap.LogError("Invalid prefab or resource name linked on " + Node.Name);
            yield break;
        }
        if (SpawnMethod == SpawnLink.Resource) Prefab = Util.LoadResourceGO(RscName!);
        if (Prefab is null) yield break;

        // One a frame, to spread the cost of making them.
        ObjPool = new Pool(Prefab, 0, null);
        for (int size = Math.Max(positions.Length, PoolSize); ObjPool.Objects.Count < size;)
        {
            ObjPool.Add();
            yield return Wait.Frame;
        }

        SetTfm(positions, rot, ObjPool);
        IsInit = true;
        while (RespawnTime > 0)
        {
            yield return Wait.Seconds(RespawnTime);
            SetTfm(positions, rot, ObjPool);
        }
    }
}
