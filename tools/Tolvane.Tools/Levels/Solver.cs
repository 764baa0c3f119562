namespace Tolvane.Tools;

/// <summary>Finds throws for a level by trying them in the game's own physics.</summary>
sealed class Solver(PracticeGreen green)
{
    /// <summary>In tenths of a degree. Anything narrower is a lucky rebound, which no player could repeat.</summary>
    const int NarrowestChance = 5;

    static readonly float[] Angles = [.. Enumerable.Range(-299, 599).Select(tenths => tenths / 10f)];

    /// <summary>The throw that stops nearest to the jack, and how near.</summary>
    public (Shot Shot, float Distance) Draw(CL level)
    {
        green.Load(level);
        green.Settle();
        var direct = Shot.To(level.Spawns![^1].Pos);

        // Outwards from the straight line, and no further than it takes.
        (Shot Shot, float Distance) best = (direct, float.MaxValue);
        foreach (float angle in Angles.OrderBy(angle => MathF.Abs(angle - direct.Angle)).TakeWhile(_ => best.Distance > 0.45f))
        {
            foreach (float strength in (float[])[0.99f, 1, 1.1f, 1.3f])
            {
                var shot = new Shot(angle, MathF.Round(Math.Clamp(direct.Length * strength, 1.01f, Guide.MagMax), 3));
                float distance = green.Try(shot).DistanceToJack;
                if (distance < best.Distance) best = (shot, distance);
            }
        }
        return best;
    }

    /// <summary>Throws that take every coin of a level that was laid out by hand; null if there are none.</summary>
    public Shot[]? Collect(CL level)
    {
        green.Load(level);

        // Of all the angles that take the same coins, the middle one forgives the most.
        var options = ((float[])[Guide.MagMax, 2, 1.3f])
            .SelectMany(length => Angles.Select(angle => new Shot(angle, length)))
            .GroupBy(shot => (shot.Length, Taken: string.Join(' ', green.Try(shot).Collected)))
            .Where(alike => alike.Count() >= NarrowestChance)
            .Select(alike => alike.ElementAt(alike.Count() / 2))
            .ToList();

        // Always the throw that takes the most, with more and more of a whim until that works out.
        var dice = new Dice(0);
        for (float whim = 0; whim < 3; whim += 0.05f)
        {
            green.Load(level);
            List<Shot> throws = [];
            while (throws.Count < level.MetaVal && green.PickupsLeft.Any())
            {
                throws.Add(options.MaxBy(shot => green.Try(shot).Collected.Length + whim * dice.Value));
                green.Throw(throws[^1]);
            }
            if (green.Clears(level, throws)) return [.. throws];
        }
        return null;
    }
}
