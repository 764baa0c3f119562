/*
 * Holds the tag strings as constants, so that the code which sets a tag and the code which looks
 * it up share one spelling and a mistyped name fails to compile. Each value differs from the
 * others, which keeps a lookup from matching two kinds of object. Being constants, they are copied
 * into the assemblies that use them, so those must be rebuilt when a value changes.
 */
namespace Tolvane.Game;

/// <summary>The tags by which components find one another.</summary>
public static class Tags
{
    public const string ArCam = "ArCam";
    public const string Ball = "Ball";
    public const string BallTracker = "BallTracker";
    public const string BallTrail = "BallTrail";
    public const string DebugInput = "DebugInput";
    public const string GameMenu = "GameMenu";
    public const string GameOver = "GameOver";
    public const string Guide = "Guide";
    public const string Inventory = "Inventory";
    public const string Jack = "Jack";
    public const string MainCamera = "MainCamera";
    public const string MainCanvas = "MainCanvas";
    public const string MainMenu = "MainMenu";
    public const string MatchingMenu = "MatchingMenu";
    public const string MusicManager = "MusicManager";
    public const string Obstacle = "Obstacle";
    public const string Pickup = "Pickup";
    public const string Player = "Player";
    public const string PlayerVoice = "PlayerVoice";
    public const string PauseMenu = "PauseMenu";
    public const string PrizeMachine = "PrizeMachine";
    /// <summary>
    /// The one tag whose text differs from its constant's name, so searching for the literal
    /// "Revive" will not find it.
    /// </summary>
    public const string Revive = "ReviveMenu";
    public const string Rink = "Rink";
    public const string Shop = "Shop";
    public const string Skip = "Skip";
    public const string Untagged = "Untagged";
    public const string VcamGuide = "VcamGuide";
    public const string VcamMainTarg = "VcamMainTarg";
    public const string VcamMainDolly = "VcamMainDolly";
    public const string Versus = "Versus";
    public const string VsResultMenu = "VsResultMenu";
    public const string WaitMenu = "WaitMenu";
}
