namespace Tolvane.Game;

public sealed record ArEventArgs(bool On) : Payload;

/// <param name="Hit">Whether this frame's hit test found a surface.</param>
public sealed record ArAnchoringEventArgs(bool Hit) : Payload;

/// <summary>Gives one virtual camera its targets and switches it on or off.</summary>
public sealed record CameraEventArgs(Vcam Id, Node? LookAt, Node? Follow, bool Enable, bool DisableOthers) : Payload;

/// <param name="Val">The swing, from -1 to 1, when the mode is <see cref="GuideEvt.Swung"/>; otherwise 0.</param>
public sealed record GuideEventArgs(GuideEvt Mode, float Val) : Payload;

public sealed record LevelUpEventArgs(int Level) : Payload;

/// <param name="OwnerId">The owner of the ball that collected it.</param>
public sealed record PickupEventArgs(PickupRsc PickupType, int OwnerId) : Payload;

public sealed record TimeScaleEventArgs(float From, float To) : Payload;

/// <param name="TurnId">1 for the match's first ball.</param>
public sealed record TurnLocalEventArgs(int PlayerId, int TurnId) : Payload;

public sealed record UnpauseEventArgs : Payload
{
    public bool IsGameplay => MainCanvas.IsGameplay;
}

/// <param name="WinnerId">An owner id, one of the special ids, or 0 when nobody won.</param>
public sealed record VsResultEventArgs(int WinnerId, int Stakes) : Payload;

/// <summary>The phases of the local player's throw.</summary>
public enum GuideEvt { Started, Directed, Swung }

public enum PickupRsc { ErrorNotSet = 0, Coin = 100, MegaCoin = 150, Vireon = 200 }

/// <summary>The virtual cameras of the main scene.</summary>
public enum Vcam { Guide, Jack, Ball, Powerup, MainMenu, BallAr, Sky }
