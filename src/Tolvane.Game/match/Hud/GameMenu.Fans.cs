namespace Tolvane.Game;

// Emotes and power-ups.
public sealed partial class GameMenu
{
    public const string KeyPowUsePlr = "ConPowUsePlr";
    public const string KeyPowUseOpp = "ConPowUseOpp";
    public const string KeyPowUseAT2 = "ConPowUseAT2";

    /// <summary>The local player has had this turn's one power-up.</summary>
    public bool MyPowerupUsed { get; private set; }

    public static string GetPowFeedback(Consume pow) =>
        pow switch { Consume.Growth => KeyPowUsePlr, Consume.Smoke => KeyPowUseOpp, _ => KeyPowUseAT2 };

    public void ClkEmote(int emoteId)
    {
        Versus.RaiseEvent(NetEvt.Emote, Versus.LocalId, emoteId);
        FanEmote.Toggle();
    }

    /// <summary>Only asks: the stock is charged when the master grants it.</summary>
    public void ClkPowerup(int powerupId)
    {
        var kind = (Consume)powerupId;
        if (!IsPowerupValid(kind))
        {
            TwnFeedbackPow.StopTweenLoops();
            LocFeedbackPow.SetKey(GetPowFeedback(kind));
            TwnFeedbackPow.RunTweenLoops();
        }
        else if (Inventory.HasPowerup(kind, 1))
        {
            Versus.RaiseEvent(NetEvt.PowerupRequest, Versus.LocalId, powerupId);
            FanPowerup.Toggle();
        }
    }

    public bool IsPowerupValid(Consume con) => IsPowerupValid(GetLeaderFx(), con, Versus.LocalId);

    /// <summary>Whether that side may have that power-up at this moment. The master holds other players to it too.</summary>
    public static bool IsPowerupValid(LeaderFx? tracker, Consume con, int ownerId)
    {
        if (Challenge.IsPlayingCollect()) return con == Consume.Growth;
        return tracker is not null && con switch
        {
            Consume.Growth => tracker.IsTurn(ownerId),
            Consume.Smoke => !tracker.IsTurn(ownerId),
            Consume.Magnet or Consume.Pull or Consume.Push => tracker.GetTurnId() > 2,
            _ => false,
        };
    }

    /// <summary>Folds away each open fan that would hide part of this rectangle of pixels.</summary>
    public void FoldFansOver(Rect area)
    {
        foreach (var fan in (ReadOnlySpan<Fanout>)[FanEmote, FanPowerup])
            if (fan.IsVisible && fan.Node.UiRect.ScreenBounds.Overlaps(area)) fan.Fold();
    }

    public void RefreshPowerupCount()
    {
        foreach (var button in FanPowerup.Node.FindAllBelow<PowerupButton>(includeInactive: true)) button.Refresh();
    }

    void OnPowerup(int ownerId, Consume kind)
    {
        (IsFrozen, Meter.BtnSwing.Interactable, Countdown.IsTicking) = (true, false, false);
        FanPowerup.SetInteractables(false);
        if (!Versus.IsMine(ownerId)) return;

        Inventory.UsePowerup(kind, 1);
        MyPowerupUsed = true;
        RefreshPowerupCount();
    }

    void OnPowerupEnd()
    {
        IsFrozen = false;
        FanPowerup.SetInteractables(!MyPowerupUsed);

        // After a tap neither the button nor the timer may throw the ball a second time.
        Meter.BtnSwing.Interactable = !Meter.IsTapPending;
        Countdown.IsTicking = !Thrown && !Meter.IsTapPending;
    }
}
