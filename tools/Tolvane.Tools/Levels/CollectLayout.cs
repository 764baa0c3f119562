namespace Tolvane.Tools;

/// <summary>
/// One attempt at a collect level: rows of coins, each on the lane of one throw. Later levels have fewer balls to
/// spare, more rows behind a bank and rows further away, where the same error misses by more.
/// </summary>
sealed class CollectLayout(LevelOutline outline, Dice dice)
{
    const float WidestThrow = 29;

    /// <summary>An arch stands askew by its row's heading, and further round its posts would close the lane.</summary>
    const float WidestWithObstacle = 27;

    const float LaneRoom = 0.45f;

    static readonly Rect CoinArea = Rect.Between(new(-3.8f, -16.95f), new(3.8f, -1.55f));
    static readonly Rect ObstacleArea = Rect.Between(new(-2.94f, -14.5f), new(2.48f, -2.42f));

    readonly List<Row> rows = [];

    /// <returns>The spawns and the throws that should take them, or null if the rows would not fit.</returns>
    public (CL Level, Shot[] Throws)? Lay()
    {
        foreach (var (coins, arches, stop) in Plan())
        {
            var row = Enumerable.Range(0, 300).Select(_ => Draw(coins, arches, stop)).FirstOrDefault(row => row is not null && Fits(row));
            if (row is null) return null;
            rows.Add(row);
        }

        var spawns = rows.SelectMany(row => row.Spawns);

        // A ball that meets an obstacle stays on the green, so those rows are played last.
        return (outline.With(outline.StyleB ? spawns.OrderBy(spawn => spawn.Rsc != ChRsc.Coin) : spawns),
            [.. rows.OrderBy(row => row.IsStopped).Select(row => row.Throw)]);
    }

    /// <summary>Shares the coins and obstacles out among the rows.</summary>
    IEnumerable<(int Coins, int Arches, ChRsc? Stop)> Plan()
    {
        ChRsc[] stops = [.. outline.Obstacles.Where(kind => kind != ChRsc.ObsArch)];
        int longest = outline.Coins > 4 * outline.Value ? 5 : 4;
        int spare = outline.Difficulty < 0.3f || dice.Value > outline.Difficulty ? 1 : 0;
        int wanted = Math.Min((int)MathF.Round(outline.Coins / dice.Range(2.3f, 3.2f)), outline.Value - spare);
        int count = Math.Max(Math.Max(wanted, stops.Length), (outline.Coins + longest - 1) / longest);

        int[] coins = [.. Enumerable.Repeat(Math.Min(outline.Coins / count, 2), count)], arches = new int[count];
        while (coins.Sum() < outline.Coins) AddOne(coins, row => coins[row] < longest);
        while (arches.Sum() < outline.Obstacles.Length - stops.Length) AddOne(arches, row => arches[row] < Math.Min(coins[row], 2) || count == 1);
        return Enumerable.Range(0, count).Select(row => (coins[row], arches[row], row < stops.Length ? stops[row] : (ChRsc?)null));
    }

    void AddOne(int[] counts, Func<int, bool> hasRoom) => counts[dice.Pick([.. Enumerable.Range(0, counts.Length).Where(hasRoom)])]++;

    Row? Draw(int coins, int arches, ChRsc? stop)
    {
        float widest = arches > 0 || stop is not null ? WidestWithObstacle : WidestThrow;
        var lane = new Lane(MathF.Round(dice.Range(-widest, widest), 2));
        float step = dice.Range(1.02f, 1.95f);
        float first = dice.Range(3 + 2 * outline.Difficulty, 9 + 7 * outline.Difficulty);
        float[] places = [.. Enumerable.Range(0, coins + 1).Select(i => first + i * step)];

        bool banked = places[coins - 1] > lane.ToBank;
        if (banked && (outline.Number < 16 || dice.Value > 0.25f + 0.6f * outline.Difficulty)) return null;
        if (banked && first < lane.ToBank)
        {
            // A row across the bank is a bent one: two coins on the way in, and two on the way out.
            if (coins != 4) return null;
            float gap = dice.Range(1.15f, 1.4f);
            places = [.. new[] { -gap - step, -gap, gap, gap + step, gap + 2 * step }.Select(offset => lane.ToBank + offset)];
        }
        if (stop is not null && lane.HeadingAt(places[coins]) != lane.HeadingAt(places[coins - 1])) return null;

        CS ObstacleAt(ChRsc kind, float place) => outline.Spawn(kind, lane.At(place), turn: 2 * lane.HeadingAt(place));

        int firstArch = dice.Range(0, coins - arches + 1);
        List<CS> spawns = [];
        for (int i = 0; i < coins; i++)
        {
            spawns.Add(outline.Spawn(ChRsc.Coin, lane.At(places[i]), Pickup.Radius));
            if (i >= firstArch && i < firstArch + arches) spawns.Add(ObstacleAt(ChRsc.ObsArch, places[i]));
        }
        if (stop is { } kind) spawns.Add(ObstacleAt(kind, places[coins]));
        return new Row(lane, places[coins - 1], stop is not null, spawns);
    }

    bool Fits(Row row) =>
        row.Spawns.All(spawn => (spawn.Rsc == ChRsc.Coin ? CoinArea : ObstacleArea).Contains(spawn.Spot))
        && rows.All(other => MathF.Abs(other.Lane.Angle - row.Lane.Angle) > 3.5f && Avoids(row, other) && Avoids(other, row));

    static bool Avoids(Row row, Row other) =>
        row.Spawns.All(spawn => other.Spawns.All(theirs => Vector2.Distance(spawn.Spot, theirs.Spot) > 0.8f))
        && row.Obstacles.All(obstacle =>
            Footprint.Gap(obstacle, other.Lane, other.Length + 0.5f) > LaneRoom
            && other.Obstacles.All(theirs => Footprint.Gap(obstacle, theirs) > 0.3f));

    /// <param name="Length">From the ball to its last coin.</param>
    /// <param name="IsStopped">An obstacle stands where its next coin would.</param>
    sealed record Row(Lane Lane, float Length, bool IsStopped, List<CS> Spawns)
    {
        public IEnumerable<CS> Obstacles => Spawns.Where(spawn => spawn.Rsc != ChRsc.Coin);

        /// <summary>Hard, to end in the far ditch and out of the way; or only just far enough, so as not to rebound.</summary>
        public Shot Throw => new(Lane.Angle, IsStopped ? MathF.Round(Math.Max((Length + 1.5f) / (Length > Lane.ToBank ? 8 : 10), 1.01f), 2) : Guide.MagMax);
    }
}
