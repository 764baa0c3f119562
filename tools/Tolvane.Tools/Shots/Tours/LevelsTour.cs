/*
 * Draws the playable levels as flat plans and saves one contact sheet for each set. Play groups
 * the levels and gives every cell a callback to Draw, which paints the green, then the paths of
 * the throws, then the things on the green over them.
 */
using SkiaSharp;

namespace Tolvane.Tools;

/// <summary>Each set of levels from above, with the throws that win them as they would run on an empty green.</summary>
sealed class LevelsTour : Tour
{
    const float PixelsPerUnit = 9;

    public override WindowSize[] Shapes => [Landscape];

    protected override void Play(Tester player)
    {
        // Level numbers start at 1, hence the one taken off first: with sets of 20, levels 1 to 20
        // would have key 1 and level 21 key 2.
        foreach (var set in LevelSets.Playable().GroupBy(entry => (entry.Number - 1) / Challenge.LevelSetSize + 1))
        {
            var cells = set.Select(entry => (
                $"{entry.Number} {entry.Level.GameType.ToString()[0]}{entry.Level.MetaVal}",
                (Action<SKCanvas, SKRect>)((canvas, area) => Draw(canvas, area, entry.Level, Solutions.All[entry.Number].Throws))));
            // Names the sheet after the last number of a full set, so key 2 with sets of 20 would
            // give "to-040", even if that set were incomplete.
            Save($"to-{set.Key * Challenge.LevelSetSize:000}", ContactSheet.Of([.. cells], columns: 20, (84, 390), Palette.Cream));
        }
    }

    static void Draw(SKCanvas canvas, SKRect area, CL level, Shot[] throws)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { IsAntialias = true };
        // There is one paint for all, so what Pen returns holds only until the next call. A width
        // of 0 fills, and a greater one strokes.
        SKPaint Pen(uint argb, float width = 0)
        {
            (paint.Color, paint.StrokeWidth, paint.IsStroke) = (argb, width, width > 0);
            return paint;
        }

        canvas.Translate(area.MidX, area.MidY);
        // The negative height turns y upwards, and from here on lengths are in the game's units.
        // The green is 8.3 by 41.5, so 74.7 by 373.5 pixels, within the cell's 84 by 390.
        canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
        var green = new SKRect(-4.15f, -21, 4.15f, 20.5f);
        canvas.DrawRect(green, Pen(0xff3f9f45));
        canvas.DrawRect(green, Pen(level.GuttersOn ? 0xff8a5428 : 0xfff0d28c, 0.3f));

        foreach (var shot in throws)
        {
            var lane = new Lane(shot.Angle);
            float length = Math.Min(shot.Length * 10, level.GameType == ChType.Collect ? 22 : 40);
            // Takes a point every quarter unit: a length of 22 gives 88 points, from 0 to 21.75.
            SKPoint[] path = [.. Enumerable.Range(0, (int)(length * 4)).Select(i => lane.At(i / 4f)).Select(at => new SKPoint(at.X, at.Y))];
            canvas.DrawPoints(SKPointMode.Polygon, path, Pen(0x70ffffff, 0.08f));
        }

        foreach (var spawn in level.Spawns!)
        {
            (Vector2 Centre, float Radius)[] parts = spawn.Rsc is ChRsc.Coin or ChRsc.Jack ? [(spawn.Spot, 0.28f)] : Footprint.Of(spawn);
            uint color = spawn.Rsc switch
            {
                ChRsc.Coin => 0xffffd83a,
                ChRsc.Jack => 0xffffffff,
                ChRsc.ObsBall => 0xff1f3fd0,
                ChRsc.ObsGears => 0xff2b2038,
                _ => 0xffe02828,
            };
            foreach (var (centre, radius) in parts) canvas.DrawCircle(centre.X, centre.Y, Math.Max(radius, 0.16f), Pen(color));
            // Joins the first part to the last, so that an obstacle of several parts reads as one
            // thing.
            canvas.DrawLine(parts[0].Centre.X, parts[0].Centre.Y, parts[^1].Centre.X, parts[^1].Centre.Y, Pen(color, 0.1f));
        }
    }
}
