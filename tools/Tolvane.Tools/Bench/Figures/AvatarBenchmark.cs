/*
 * Times building each avatar's model and then the one step after its icon is asked for, and counts
 * the model's triangles and meshes. Frames are shown beforehand until the preparation is idle and
 * not held, so that its work stays out of the timings. Each of the four lists gains one entry per
 * avatar, from which Spread reports the median and the largest.
 */
using System.Diagnostics;

namespace Tolvane.Tools;

sealed class AvatarBenchmark : Benchmark
{
    const double LongestHoldUp = 50;

    public override bool MeasuresFirstDrawing => true;

    public override void Run()
    {
        // From the logo, as a player launches, and past it: nobody sees an icon made sooner.
        using var game = new RenderedGame(Saves.Returning() with { Scene = null });
        var preparation = game.Tester.World.Preparation;
        for (int i = 0; i < MostFrames && (!preparation.IsIdle || preparation.IsHeld); i++) game.ShowFrame();
        List<double> models = [], icons = [], triangles = [], meshes = [];
        foreach (var avatar in Enum.GetValues<AvatarRsc>())
        {
            long start = Stopwatch.GetTimestamp();
            var parts = AvatarModels.Build(avatar).FindAllBelow<MeshRenderer>();
            models.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            triangles.Add(parts.Sum(part => part.Mesh!.TriangleCount));
            meshes.Add(parts.Count);

            // As a list does that shows it: pictures that nobody looks at may wait.
            _ = AvatarDef.GetDef((int)avatar)!.Icon.Size;
            // The clock starts anew here, so the icon's time covers the step and not the request
            // above.
            start = Stopwatch.GetTimestamp();
            game.Tester.Step();
            icons.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Spread("making an avatar", models, "ms", LongestHoldUp);
        Spread("making an avatar's icon", icons, "ms", LongestHoldUp);
        Spread("an avatar's triangles", triangles, "", atMost: 11_000);
        Spread("an avatar's meshes", meshes, "", atMost: 13);
    }

    /// <summary>
    /// At most 3600 frames, so a preparation that never settles cannot hang the benchmark.
    /// </summary>
    const int MostFrames = 60 * 60;

    void Spread(string figure, List<double> values, string unit, double atMost)
    {
        Report($"{figure}, median", Median(values), unit);
        // The budget applies to the largest value, so one slow avatar is marked even when the
        // median is low.
        Report($"{figure}, most", values.Max(), unit, atMost: atMost);
    }
}
