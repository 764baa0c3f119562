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
        Save("ball-icons", Studio.Sheet(Columns, [.. balls.Select(IconOf)]));
        Save("badge-icons", Studio.Sheet(Columns, [.. badges.Select(IconOf)]));

        var studio = new Studio();
        var model = studio.Show(Models.Ball.Build(), height: 0.15f);
        Save("badges", Studio.Sheet(Columns, [.. badges.Select(badge => Picture(badge.Id * balls.Count / badges.Count, badge.Id))]));
        model.LocalEuler = new(55, 25, 0);
        Save("balls", Studio.Sheet(Columns, [.. balls.Select(ball => Picture(ball.Id, ball.Id))]));

        Texture Picture(int ball, int badge)
        {
            model.Get<MeshRenderer>().Materials = [BadgeDef.GetMat(badge)!, BallDef.GetMat(ball)!];
            return studio.Picture(Cell, span: 0.38f);
        }
    }

    static Texture IconOf(EquipmentDef item) =>
        Texture.Paint(Cell, Cell, canvas => item.Icon.Paint(canvas, SKRect.Create(6, 6, Cell - 12, Cell - 12)));
}
