namespace Vireon;

public static partial class Util
{
    /// <summary>A new seed each time, and different from run to run unless the host wants the run repeated.</summary>
    public static int SeedGet() => Device.Seeds.Next(int.MinValue, int.MaxValue);

    public static void SeedEngine() => SeedEngine(SeedGet());

    public static void SeedEngine(int seed) => Rand.Seed(seed);

    public static Random SysRand() => SysRand(SeedGet());

    public static Random SysRand(int seed) => new(seed);

    /// <summary>From min up to but not including max.</summary>
    public static float SysDouble(Random generator, float min, float max)
    {
        // Rounding to a float can land on max itself.
        float value = (float)(min + generator.NextDouble() * ((double)max - min));
        return value == max && min < max ? MathF.BitDecrement(max) : value;
    }

    /// <summary>Draws from the numbers 0 to below <paramref name="srcSize"/>.</summary>
    public static List<int> GetRandomList(int srcSize, int tarSize) =>
        GetRandomList([.. Enumerable.Range(0, Math.Max(srcSize, 0))], tarSize);

    /// <summary>
    /// Deals from the source as from a pack: nothing comes again until all have come. No source gives none.
    /// </summary>
    public static List<int> GetRandomList(IReadOnlyList<int> srcList, int tarSize)
    {
        List<int> result = [], pool = [];
        while (result.Count < tarSize && srcList.Count > 0)
        {
            if (pool.Count == 0) pool.AddRange(srcList);
            int drawn = Rand.Range(0, pool.Count);
            result.Add(pool[drawn]);
            pool.RemoveAt(drawn);
        }

        var report = new LogWrap(LogCat.Vireon);
        Describe("Source List:", srcList);
        Describe("Target List:", result);
        report.Output();
        return result;

        void Describe(string title, IReadOnlyList<int> list)
        {
            report.Append(title);
            foreach (int element in list) report.AppendFormat(" {0}", element);
            report.AppendLineFormat(" (Count = {0})", list.Count);
        }
    }
}

public static class Extensions
{
    /// <inheritdoc cref="Util.SysDouble"/>
    public static float NextFloat(this Random generator, float min, float max) => Util.SysDouble(generator, min, max);

    /// <summary>In place, with the engine's generator.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = Rand.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
