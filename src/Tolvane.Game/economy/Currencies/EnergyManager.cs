namespace Tolvane.Game;

/// <summary>From level 10 a match costs one energy, which comes back with time, even with the game closed.</summary>
public sealed class EnergyManager : Component
{
    /// <summary>Seconds of device time for one point.</summary>
    public const int Cooldown = 900;

    public const int ActiveLevel = 10;

    public TimerRecur Tmr { get; private set; } = null!;

    public static ConsumableDef Def => Stack.Def;

    /// <summary>The message that explains energy has been shown.</summary>
    public static bool IsTuteComplete { get; set; }

    static Consumable<ConsumableDef> Stack => Inventory.EnergyStack;

    public static bool IsActive() => Profile.Level >= ActiveLevel;
    public static bool IsFull() => Stack.Owned >= Def.Max;
    public static string GetCountString() => $"{Stack.Owned}/{Def.Max}";
    public static void SetTuteComplete() => Stored.SetFlag(Keys.TuteEnergy, IsTuteComplete = true);

    /// <summary>The time to the next point, to follow the count; nothing while energy is full.</summary>
    public string GetTimeString() => IsFull() ? "" : " - " + Util.ConvertToHmsFormatted(Tmr.CooldownRemaining());

    public void Init()
    {
        Tmr = new TimerRecur(Stored.CheckedDate(Keys.LastEnergy), Cooldown);
        Refresh();
        StartRoutine(CrtEnergyRestore());
        IsTuteComplete = Stored.GetFlag(Keys.TuteEnergy);
    }

    public void Refresh()
    {
        if (IsFull()) return;
        if (!IsActive())
        {
            Stack.Add(Def.Max);
        }
        else if (Tmr.IsCooldownComplete())
        {
            int earned = Tmr.GetNumActivations();
            if (earned > 1) LogWrap.Log(LogCat.Game, $"Energy earned since being away (is > 1) = {earned}");
            Stack.Add(Math.Min(earned, Def.Max));
            Tmr.SetLastActivation(true);
        }
    }

    protected override void OnEnable()
    {
        EventManager.OnConsumable.Listen(this, OnConsumable);
        EventManager.OnGame.Listen(this, OnGame);
    }

    IEnumerator<Wait> CrtEnergyRestore()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            Refresh();
        }
    }

    static void OnConsumable(ConsumableEventArgs e)
    {
        if (e.Def.IsEnergyBoost() && e.Amount < 0)
            Stack.Add(e.Def.Id switch { Consume.Energy1 => 1, Consume.Energy2 => 3, _ => 7 });
    }

    void OnGame()
    {
        if (!IsActive()) return;
        // The timer runs on unseen while the stack is full; the wait for the first point begins now.
        if (IsFull()) Tmr.SetLastActivation(false);
        Stack.Subtract(1);
    }
}
