namespace Tolvane.Game;

// The course of a match, roughly in the order in which it happens.
public static partial class EventManager
{
    /// <summary>The first of the four events that start a match: then Play, Game and PostPlay.</summary>
    public static readonly HubEvent<GenericAction> OnPrePlay = new();
    public static void FirePrePlay() => OnPrePlay.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnPlay = new();
    public static void FirePlay() => OnPlay.Handlers?.Invoke();

    /// <summary>Play begins: the rink is made, stakes are paid and the HUD opens.</summary>
    public static readonly HubEvent<GenericAction> OnGame = new();
    public static void FireGame() => OnGame.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnPostPlay = new();
    public static void FirePostPlay() => OnPostPlay.Handlers?.Invoke();

    public static readonly HubEvent<CameraAction> OnCamera = new();
    public static void FireCamera(CameraEventArgs e) => OnCamera.Handlers?.Invoke(e);
    public delegate void CameraAction(CameraEventArgs e);

    /// <summary>A new ball has appeared on this device, whoever owns it.</summary>
    public static readonly HubEvent<TurnLocalAction> OnTurnLocal = new();
    public static void FireTurnLocal(TurnLocalEventArgs e) => OnTurnLocal.Handlers?.Invoke(e);
    public delegate void TurnLocalAction(TurnLocalEventArgs e);

    public static readonly HubEvent<GuideAction> OnGuide = new();
    public static void FireGuide(GuideEventArgs e) => OnGuide.Handlers?.Invoke(e);
    public delegate void GuideAction(GuideEventArgs e);

    public static readonly HubEvent<PickupAction> OnPickup = new();
    public static void FirePickup(PickupEventArgs e) => OnPickup.Handlers?.Invoke(e);
    public delegate void PickupAction(PickupEventArgs e);

    public static readonly HubEvent<GenericAction> OnPause = new();
    public static void FirePause() => OnPause.Handlers?.Invoke();

    public static readonly HubEvent<UnpauseAction> OnUnpause = new();
    public static void FireUnpause(UnpauseEventArgs e) => OnUnpause.Handlers?.Invoke(e);
    public delegate void UnpauseAction(UnpauseEventArgs e);

    public static readonly HubEvent<TimeScaleAction> OnTimeScale = new();
    public static void FireTimeScale(TimeScaleEventArgs e) => OnTimeScale.Handlers?.Invoke(e);
    public delegate void TimeScaleAction(TimeScaleEventArgs e);

    /// <summary>The player has accepted the offer to skip the level.</summary>
    public static readonly HubEvent<GenericAction> OnChallengeSkip = new();
    public static void FireChallengeSkip() => OnChallengeSkip.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnRevive = new();
    public static void FireRevive() => OnRevive.Handlers?.Invoke();

    /// <summary>At most once a match, and once more after each revive.</summary>
    public static readonly HubEvent<VsResultAction> OnVsResult = new();
    public static void FireVsResult(VsResultEventArgs e) => OnVsResult.Handlers?.Invoke(e);
    public delegate void VsResultAction(VsResultEventArgs e);

    /// <summary>The local player has won a match other than the tutorial.</summary>
    public static readonly HubEvent<GenericAction> OnVictory = new();
    public static void FireVictory() => OnVictory.Handlers?.Invoke();

    public static readonly HubEvent<GenericAction> OnChallengeProgress = new();
    public static void FireChallengeProgress() => OnChallengeProgress.Handlers?.Invoke();

    public static readonly HubEvent<LevelUpAction> OnLevelUp = new();
    public static void FireLevelUp(LevelUpEventArgs e) => OnLevelUp.Handlers?.Invoke(e);
    public delegate void LevelUpAction(LevelUpEventArgs e);

    /// <summary>The result screen has been closed.</summary>
    public static readonly HubEvent<GenericAction> OnGameOver = new();
    public static void FireGameOver() => OnGameOver.Handlers?.Invoke();

    /// <summary>The lifetime statistics have been brought up to date and stored.</summary>
    public static readonly HubEvent<GenericAction> OnStatsTotal = new();
    public static void FireStatsTotal() => OnStatsTotal.Handlers?.Invoke();

    /// <summary>Back to the main menu after a match. This is the game's save point.</summary>
    public static readonly HubEvent<GenericAction> OnRestart = new();
    public static void FireRestart() => OnRestart.Handlers?.Invoke();

    public static readonly HubEvent<ArAction> OnAr = new();
    public static void FireAr(ArEventArgs e) => OnAr.Handlers?.Invoke(e);
    public delegate void ArAction(ArEventArgs e);

    /// <summary>Each frame while the table-top rink is being placed.</summary>
    public static readonly HubEvent<ArAnchoringAction> OnArAnchoring = new();
    public static void FireArAnchoring(ArAnchoringEventArgs e) => OnArAnchoring.Handlers?.Invoke(e);
    public delegate void ArAnchoringAction(ArAnchoringEventArgs e);

    public static readonly HubEvent<GenericAction> OnArAnchored = new();
    public static void FireArAnchored() => OnArAnchored.Handlers?.Invoke();
}
