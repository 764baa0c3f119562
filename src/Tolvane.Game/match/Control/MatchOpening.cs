namespace Tolvane.Game;

/// <summary>
/// The parts of a match's opening, in the order in which they are made under its curtain, each in a frame of its own
/// unless it is light enough to share one (<see cref="Preparation"/>). The curtain lifts once all are made.
/// </summary>
public static class MatchOpening
{
    public static readonly PreparationStage Hud = new("the HUD", 1);
    public static readonly PreparationStage MyFigure = new("the player's figure", 2);
    public static readonly PreparationStage OtherFigure = new("the computer's figure", 3);

    /// <summary>The master lays out the pickups, the obstacles and the jack.</summary>
    public static readonly PreparationStage LayOut = new("the rink's layout", 4);

    /// <summary>The menus that the match closed are taken apart.</summary>
    public static readonly PreparationStage MenusTakenApart = new("the closed menus taken apart", 5);

    /// <summary>What the interface first paints when a turn begins.</summary>
    public static readonly PreparationStage TurnLooks = new("what a turn first shows", 6);

    /// <summary>The curtain itself, fading, as it will be when it lifts.</summary>
    public static readonly PreparationStage Lifting = new("the curtain as it lifts", 6);

    /// <summary>What a challenge may offer at its end, which pops in over the rink.</summary>
    public static readonly PreparationStage Offers = new("what the match may offer", 6);

    /// <summary>The renderer rehearses the rink's drawing, with all of the above in it.</summary>
    public static readonly PreparationStage Rehearsal = new("the rink's rehearsal", 7);

    /// <summary>
    /// Both sides' ball and badge looks, then a rehearsal of a ball of each side and the power-ups, and the picture
    /// that the result takes of the rink.
    /// </summary>
    public static readonly PreparationStage BallLooks = new("the balls' looks", 8);

    /// <summary>
    /// The pause and result menus and the swing's verdict, which come in sight over the rink with no cover, painted
    /// last under the curtain. The first ball is asked for only once it has lifted (<see cref="TurnManager.OpenPlay"/>).
    /// </summary>
    public static readonly PreparationStage Later = new("what pops in later", 9);
}
