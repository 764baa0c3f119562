using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>How a throw on a <see cref="PracticeGreen"/> came out.</summary>
/// <param name="Collected">The pickups that it took, in order, as indices into the level's spawns.</param>
/// <param name="Rest">Where the ball stopped.</param>
/// <param name="Jack">Where the jack then lay, if there is one.</param>
public sealed record Outcome(int[] Collected, Vector3 Rest, bool IsGuttered, Vector3? Jack, bool IsJackGuttered)
{
    /// <summary>Infinite unless both lie on the green.</summary>
    public float DistanceToJack =>
        Jack is { } jack && !IsGuttered && !IsJackGuttered ? Vector3.Distance(Rest, jack) : float.PositiveInfinity;
}

/// <summary>
/// A level with the match's own colliders, obstacles and bowl rules, but no scenery, turns or screens: for trying
/// throws by the thousand. Like any <see cref="TestDevice"/> it needs a process to itself, or <see cref="Fresh"/>.
/// </summary>
public sealed class PracticeGreen : TestDevice
{
    /// <summary>Seconds after which anything that can come to rest has.</summary>
    const double LongestRoll = 20;

    readonly List<Bowl> bowls = [];
    readonly List<Sensor> pickups = [];
    readonly List<int> collected = [];
    Node? root;
    Bowl? jack;

    public PracticeGreen()
    {
        GameSetup.Install(World);
        AudioWrap.MuteSfx = true;
        Device.Rooms.PlayOffline(Versus.OfflineRoom, BowlsRoom.Create());
    }

    /// <summary>The pickups still on the green, as indices into the level's spawns.</summary>
    public IEnumerable<int> PickupsLeft => pickups.Where(pickup => pickup.Node.Active).Select(pickup => pickup.Index);

    /// <summary>Oldest first, so a jack comes before the balls.</summary>
    public IReadOnlyList<Bowl> Bowls => bowls;

    /// <summary>Clears the green and lays out a level.</summary>
    public void Load(CL level)
    {
        root?.DestroyNow();
        bowls.Clear();
        pickups.Clear();
        jack = null;

        root = RinkColliders.Build(out var kerbs).Spawn();
        kerbs.Active = level.GuttersOn;
        foreach (var (index, spawn) in (level.Spawns ?? []).Index())
        {
            if (spawn.Rsc == ChRsc.Jack)
                jack = Place(Tags.Jack, spawn.Pos);
            else if (spawn.Rsc is ChRsc.Coin or ChRsc.MegaCoin or ChRsc.Vireon)
                pickups.Add(Sensor.At(spawn.Pos, index, collected).Spawn(root).Get<Sensor>());
            else
                Device.Rooms.Objects.TemplateOf(Challenge.GetRsc(spawn.Rsc))
                    .Spawn(spawn.Pos, Quaternion.FromEuler(spawn.Rot), root);
        }
        Step(2);
    }

    /// <summary>Throws with a true swing. The ball stays where it stops, and what it has taken is gone.</summary>
    public Outcome Throw(Shot shot)
    {
        collected.Clear();
        var ball = Place(Tags.Ball, RinkMeasures.Ball);
        Step();
        ball.AddForce(shot.Aim * Guide.ForceMult);
        Settle();
        return new([.. collected], ball.Rbody.Position, IsOff(ball), jack?.Rbody.Position, jack is not null && IsOff(jack));
    }

    /// <summary>Says what <see cref="Throw"/> would, and leaves the green as it was.</summary>
    public Outcome Try(Shot shot)
    {
        var places = bowls.ConvertAll(bowl => bowl.Rbody.Position);
        var outcome = Throw(shot);

        bowls[^1].Node.DestroyNow();
        bowls.RemoveAt(places.Count);
        foreach (var (bowl, place) in bowls.Zip(places)) bowl.Rbody.Position = place;
        foreach (var pickup in pickups) pickup.Node.Active |= collected.Contains(pickup.Index);
        return outcome;
    }

    /// <summary>Whether these throws take every pickup of a level within its limit.</summary>
    public bool Clears(CL level, IEnumerable<Shot> throws)
    {
        Load(level);
        foreach (var shot in throws.Take(level.MetaVal)) Throw(shot);
        return !PickupsLeft.Any();
    }

    /// <summary>Also with every throw half a degree off: all to one side, all to the other, and in several mixtures.</summary>
    public bool ClearsDespiteErrors(CL level, Shot[] throws) =>
        Clears(level, throws)
        && ((int[])[0, ~0, 0b0101010101, 0b1010101010, 0b0011001100, 0b1100110011]).All(toTheRight => Clears(level,
            throws.Select((shot, i) => shot with { Angle = shot.Angle + ((toTheRight >> i & 1) == 1 ? 0.5f : -0.5f) })));

    /// <summary>Puts a ball or a jack down anywhere.</summary>
    public Bowl Place(string tag, Vector3 position)
    {
        var node = Bowl.Build(tag, new Bowl().As(out var bowl));
        node.LocalPosition = position;
        node.Spawn(root);
        bowls.Add(bowl);
        return bowl;
    }

    /// <summary>Steps until nothing moves.</summary>
    public void Settle() =>
        WaitUntil(() => bowls.TrueForAll(bowl => bowl.IsAtRest && bowl.Rbody.Velocity == Vector3.Zero), LongestRoll);

    // These bowls are in no room, so the gutter's call does not reach them.
    static bool IsOff(Bowl bowl) =>
        Physics.Overlaps(bowl.Rbody.Position, bowl.GetRadius(), Util.GetLayerMask(Layers.Trigger));

    sealed class Sensor(int index, List<int> collected) : Component, ITriggerListener
    {
        public int Index => index;

        public static Node At(Vector3 position, int index, List<int> collected) =>
            new("Pickup", new SphereCollider { Radius = Pickup.Radius, IsTrigger = true }, new Sensor(index, collected))
            { LocalPosition = position };

        public void OnEnter(Collider visitor)
        {
            if (visitor.Node.Tag != Tags.Ball) return;
            collected.Add(index);
            Node.Active = false;
        }
    }
}
