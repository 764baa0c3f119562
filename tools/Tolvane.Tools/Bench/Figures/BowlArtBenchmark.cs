/*
 * Makes the icons and materials of the balls and badges, and the templates of two kits, timing one
 * call for each item. A frame is shown first, so that the cost of the game's own first frame is
 * not charged to an item. ReportEach avoids Milliseconds, whose warm-up calls would hide what a
 * first making costs.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Tolvane.Tools;

/// <summary>What the first sight of a ball, a badge or a prop costs.</summary>
sealed class BowlArtBenchmark : Benchmark
{
    const int IconPixels = 96;

    public override void Run()
    {
        using var game = new RenderedGame(Saves.Returning());
        using var surface = SKSurface.Create(new SKImageInfo(IconPixels, IconPixels));
        game.ShowFrame();

        ReportEach("ball icon", Inventory.Balls.Defs, PaintIcon);
        ReportEach("badge icon", Inventory.Badges.Defs, PaintIcon);
        ReportEach("ball material", Inventory.Balls.Defs, ball => BallDef.GetMat(ball.Id));
        ReportEach("badge material", Inventory.Badges.Defs, badge => BadgeDef.GetMat(badge.Id));
        ReportEach("prop or effect", [.. TemplatesOf(typeof(Models)), .. TemplatesOf(typeof(Vfx))], prop => prop.Build());

        void PaintIcon(EquipmentDef item) => item.Icon.Paint(surface.Canvas, SKRect.Create(IconPixels, IconPixels));
    }

    /// <summary>
    /// Reading with a null target works for static properties only; values that are null or not a
    /// Template are dropped.
    /// </summary>
    static IEnumerable<Template> TemplatesOf(Type kit) =>
        kit.GetProperties().Select(property => property.GetValue(null)).OfType<Template>();

    void ReportEach<T>(string what, IEnumerable<T> items, Action<T> make)
    {
        // The array makes each item just once; a lazy sequence would make them again for the
        // median, the count and the maximum.
        double[] times = [.. items.Select(item =>
        {
            long start = Stopwatch.GetTimestamp();
            make(item);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        })];
        Report($"making a {what}, median of {times.Length}", Median(times), "ms");
        Report($"making a {what}, slowest", times.Max(), "ms", atMost: 50);
    }
}
