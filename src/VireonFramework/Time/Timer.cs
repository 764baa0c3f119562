using System.Globalization;

namespace Vireon;

/// <summary>A cooldown on the trusted clock that outlives the run. Without trusted time it never completes.</summary>
public class Timer
{
    public const string DateFormatISO8601 = "yyyy-MM-ddTHH:mm:sszzz";

    /// <summary>Throws if what is stored under the key cannot be decrypted or is no date.</summary>
    public Timer(string key, int cooldown)
    {
        (Key, Cooldown) = (key, cooldown);
        LastActivation = GetLastActivation();
    }

    /// <summary>Where the preference store keeps the last activation.</summary>
    public string Key { get; }

    /// <summary>In seconds.</summary>
    public int Cooldown { get; set; }

    /// <summary>In UTC; the minimum date if there has been none.</summary>
    public DateTime LastActivation { get; private set; }

    /// <summary>A UTC time as the store keeps it, to the whole second.</summary>
    public static string EncryptDate(DateTime utc) => Crypto.EncryptString(
        new DateTimeOffset(utc.Ticks, TimeSpan.Zero).ToString(DateFormatISO8601, CultureInfo.InvariantCulture));

    /// <summary>The UTC time in a stored text, whatever offset it was written with.</summary>
    public static DateTime DecryptDate(string stored) => DateTimeOffset
        .Parse(Crypto.DecryptString(stored), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).UtcDateTime;

    public DateTime GetLastActivation() =>
        Device.Prefs.HasKey(Key) ? DecryptDate(Device.Prefs.GetString(Key)) : DateTime.MinValue;

    /// <summary>Starts the cooldown now.</summary>
    public virtual void SetLastActivation()
    {
        if (ServerTime.IsValid()) Activate(ServerTime.Current);
    }

    /// <summary>In seconds.</summary>
    public virtual int CooldownRemaining() =>
        ServerTime.IsValid() ? RemainingAfter((long)(ServerTime.Current - LastActivation).TotalSeconds) : Cooldown;

    public virtual bool IsCooldownComplete()
    {
        int remaining = CooldownRemaining();
        if (LogWrap.CategoryEnabled(LogCat.Time))
        {
            LogWrap.LogFormat(LogCat.Time, "Timer key {0}: LastActivation = {1} (UTC), IsServerTime = {2}, {3}s remaining",
                Key, LastActivation, ServerTime.IsValid(), remaining);
        }
        return remaining == 0;
    }

    protected void Activate(DateTime utc)
    {
        LastActivation = utc;
        Device.Prefs.SetString(Key, EncryptDate(utc));
    }

    protected int RemainingAfter(long elapsedSeconds) => int.CreateSaturating(Math.Max(Cooldown - elapsedSeconds, 0));
}
