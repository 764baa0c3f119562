namespace Tolvane.Game;

/// <summary>
/// The frames of a match's opening, counted from the one that starts it, in which the costly parts are made under the
/// opening curtain: one a frame, so that none of them holds the game up for long, and all before the curtain thins.
/// </summary>
public static class MatchOpening
{
    public const int Hud = 1;
    public const int MyFigure = 2;
    public const int OtherFigure = 3;

    /// <summary>The master lays out the pickups, the obstacles and the jack.</summary>
    public const int LayOut = 4;

    /// <summary>The menus that the match closed are taken apart.</summary>
    public const int MenusTakenApart = 5;

    /// <summary>The renderer rehearses the rink's drawing, with all of the above in it.</summary>
    public const int Rehearsal = 6;

    /// <summary>The first of the frames that make the balls' looks, one a frame, and then rehearse their drawing.</summary>
    public const int BallLooks = 7;

    /// <summary>For a routine begun in the match's first frame, or by the rink as it starts: waits for that frame.</summary>
    public static Wait Until(int frame) => Wait.For(Frames(frame));

    static IEnumerator<Wait> Frames(int count)
    {
        for (int i = 0; i < count; i++) yield return Wait.Frame;
    }
}
