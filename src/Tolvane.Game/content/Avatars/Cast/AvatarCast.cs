/*
 * Picks an avatar's figure recipe by its identifier, with BowlsBoy for any value not listed.
 */
using static Tolvane.Game.AvatarRsc;

namespace Tolvane.Game;

/// <summary>Which recipe makes which avatar.</summary>
static class AvatarCast
{
    public static Figure FigureOf(AvatarRsc avatar) => avatar switch
    {
        A000_BowlsGirl => PeopleAvatars.BowlsGirl(),
        _ => PeopleAvatars.BowlsBoy(),
    };
}
