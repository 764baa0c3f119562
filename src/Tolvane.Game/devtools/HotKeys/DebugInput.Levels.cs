namespace Tolvane.Game;

// The level designer's keys. They work inside a challenge match, and leave its balls, turns and score alone.
public sealed partial class DebugInput
{
    static void FireChPrev() => StepLevel(-1);
    static void FireChNext() => StepLevel(+1);

    static void FireChLoad()
    {
        if (Challenge.IsGameplay()) ReloadChallengeLevel();
    }

    /// <summary>Logs what lies on the rink as a record that can be pasted into a level set.</summary>
    static void FireChSave()
    {
        if (!Challenge.IsGameplay() || Rink.Find() is not { } rink) return;
        List<CS> spawns =
        [
            .. FindAllByTag(Tags.Pickup).Select(node => Measure(node.Get<Pickup>().ChalRsc, node, rink.SptChRsc)),
            .. FindAllByTag(Tags.Obstacle).Select(node => Measure(node.Get<Obstacle>().ChalRsc, node, rink.SptChRsc)),
        ];
        if (FindByTag(Tags.Jack) is { } jack) spawns.Add(Measure(ChRsc.Jack, jack, rink.SptJack));

        var level = Challenge.GetPlaying() with { GuttersOn = rink.IsGutterVisible(), Spawns = [.. spawns] };
        Log.Info($"{CL.GetLevelHeader(Challenge.Playing, isLogicalId: false)}{level}, ");
    }

    // From the spawn point, so that a rink turned and shifted onto a table gives the same record.
    static CS Measure(ChRsc kind, Node thing, Node origin)
    {
        var angles = (Quaternion.Inverse(origin.Rotation) * thing.Rotation).ToEuler();
        var place = origin.ToLocal(thing.Position);

        // A record has the spot on which the jack lies, and not its centre.
        if (kind == ChRsc.Jack) place.Y = 0;
        return new(kind, place, new(Tidy(angles.X), Tidy(angles.Y), Tidy(angles.Z)));

        // A hair under a full turn would be printed as 360.
        static float Tidy(float degrees) => Maths.Repeat(MathF.Round(degrees, 3), 360);
    }

    static void StepLevel(int step)
    {
        if (!Challenge.IsGameplay()) return;
        var kind = Challenge.GetPlaying().GameType;
        int to = Challenge.Playing + step;
        while (Challenge.Levels.ElementAtOrDefault(to) is { } level && level.GameType != kind) to += step;
        TryReloadChallengeLevel(Challenge.Playing, to, kind);
    }

    static void TryReloadChallengeLevel(int from, int to, ChType t)
    {
        if (to < 0 || to >= Challenge.Levels.Length)
        {
            LogWrap.LogError($"Invalid level ID {to} is beyond level range 0-{Challenge.Levels.Length}");
            return;
        }
        LogWrap.Log(LogCat.Game, $"Skipped {Math.Abs(from - to) - 1} levels that were not of type {t}");
        Challenge.SetPlaying(to);
        ReloadChallengeLevel();
    }

    static void ReloadChallengeLevel()
    {
        if (Rink.Find() is not { } rink) return;
        var level = Challenge.GetPlaying();
        var spawns = level.Spawns ?? [];

        foreach (var old in FindAllByTag(Tags.Pickup).Concat(FindAllByTag(Tags.Obstacle))) old.DestroyNow();
        rink.RemoteSetSideGutters.Send(level.GuttersOn);
        rink.PlaceSpawns(spawns);
        if (spawns.LastOrDefault(spawn => spawn.Rsc == ChRsc.Jack) is { } spot && FindByTag(Tags.Jack) is { } jack)
            jack.Position = rink.SptJack.ToWorld(spot.Pos) with { Y = jack.Position.Y };

        // The tracker would take the pickups that have just gone for collected, and the level for won.
        (BallTracker.Find() as CollectManager)?.FindPickups();
        GameMenu.Find()?.OverrideCollectCounts(
            level.MetaVal - 1, spawns.Count(spawn => spawn.Rsc is ChRsc.Coin or ChRsc.MegaCoin));
        LogWrap.Log(LogCat.Game, $"Loaded challenge level {Challenge.Playing + 1} (ID {Challenge.Playing})");
    }
}
