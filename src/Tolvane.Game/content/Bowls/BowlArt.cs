namespace Tolvane.Game;

/// <summary>The materials and icons of the balls and the badges, under the names that their definitions ask for.</summary>
static class BowlArt
{
    public static void Register(ResourceLibrary resources)
    {
        foreach (var ball in Catalogue.Balls)
        {
            resources.Register(BallDef.GetMatPath(ball.Id), () => BallArt.MaterialOf(ball));
            resources.Register(BallDef.GetIconPath(ball.Id), () => BallArt.IconOf(ball));
        }
        foreach (var badge in Catalogue.Badges)
        {
            resources.Register(BadgeDef.GetMatPath(badge.Id), () => BadgeArt.MaterialOf(badge));
            resources.Register(BadgeDef.GetIconPath(badge.Id), () => BadgeArt.IconOf(badge));
        }
    }
}
