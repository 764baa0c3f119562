/*
 * Makes four contact sheets: the icons of the balls and badges, then both as materials on a single
 * model in a studio. The local function Picture swaps the model's materials and photographs it
 * before the next cell is made, so the order of the steps decides what each sheet shows.
 */
using SkiaSharp;

namespace Tolvane.Tools;

/// <summary>Every ball and every badge, as an icon and on the grass.</summary>
sealed class BowlsTour : Tour
{
    const int Cell = 150, Columns = 10;

    public override WindowSize[] Shapes => [Landscape];

    protected override Launch Launch => Saves.Returning();

    protected override void Play(Tester player)
    {
        var (balls, badges) = (Inventory.Balls.Defs, Inventory.Badges.Defs);
        Save("ball-icons", ContactSheet.Of([.. balls.Select(IconOf)], Columns));
        Save("badge-icons", ContactSheet.Of([.. badges.Select(IconOf)], Columns));

        var studio = new Studio();
        var model = studio.Show(Models.Ball.Build(), height: 0.15f);
        // Balls are reused when badges outnumber them: with 10 balls, badge 12 would lie on ball
        // 2.
        Save("badges", ContactSheet.Of([.. badges.Select(badge => (PriceOf(badge),
            Picture(badge.Id % balls.Count, badge.Id)))], Columns));
        // The badge pictures are already taken here, so the turn shows only in the balls' sheet.
        model.LocalEuler = new(10, 50, 0);
        Save("balls", ContactSheet.Of([.. balls.Select(ball => (PriceOf(ball), Picture(ball.Id, ball.Id)))], Columns));

        Texture Picture(int ball, int badge)
        {
            model.Get<MeshRenderer>().Materials = [BadgeDef.GetMat(badge)!, BallDef.GetMat(ball)!];
            return studio.Picture(Cell, span: 0.38f);
        }
    }

    static string PriceOf(PricedDef item) => $"{item.Id}: {item.Cost} {item.Curr}";

    static (string, Texture) IconOf(PricedDef item) =>
        (PriceOf(item), Texture.Paint(Cell, Cell,
            canvas => item.Icon.Paint(canvas, SKRect.Create(6, 6, Cell - 12, Cell - 12))));
}
