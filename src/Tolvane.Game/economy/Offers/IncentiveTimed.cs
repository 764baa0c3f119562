namespace Tolvane.Game;

/// <summary>An incentive that waits on trusted time. Its dates are stored as UTC, in any zone and calendar.</summary>
public abstract class IncentiveTimed : Incentive
{
    public static bool IsValid() => ServerTime.IsValid();

    /// <summary>A cooldown that never began is not complete.</summary>
    public static bool IsCooldownComplete(string key, int cooldown)
    {
        var last = GetLastActivation(key);
        return IsValid() && last != DateTime.MinValue && CooldownRemaining(last, cooldown) == 0;
    }

    public static int CooldownRemaining(DateTime lastActivation, int cooldown) =>
        (int)Math.Clamp(cooldown - (long)(ServerTime.Current - lastActivation).TotalSeconds, 0, int.MaxValue);

    public static DateTime GetLastActivation(string key) => Device.Prefs.HasKey(Stored.CheckedDate(key))
        ? Timer.DecryptDate(Device.Prefs.GetString(key))
        : DateTime.MinValue;

    public static void SetLastActivation(string key, DateTime dt) => Device.Prefs.SetString(key, Timer.EncryptDate(dt));
}
