namespace Tolvane.Game;

/// <summary>The values of the developers' season override.</summary>
public enum Season { None = -1, Default = 0, CNY = 10, Easter = 20, Halloween = 30, Lawn = 35, Winter = 40 }

/// <summary>The seasonal calendar. It goes by trusted time, and without that no season is on.</summary>
public static class LoginBonus
{
    public const int HalloweenBegin = 292;
    public const int HalloweenEnd = 306;
    public const int WinterBegin = 347;
    public const int WinterEnd = 361;
    public const string RscDefault = "Default";
    public const string RscCny = "Oriental";
    public const string RscEaster = "Animal";
    public const string RscHalloween = "Villain";
    public const string RscLawn = "Lawn";
    public const string RscWinter = "Winter";
    public const int InvalidAvatarId = -1;

    const int DaysBefore = 12;
    const int DaysAfter = 2;

    // An explicit constructor, so that the device's year is read at first use and no sooner.
    static LoginBonus()
    {
        int year = Device.LocalNow.Year;
        (CnyBegin, CnyEnd) = Around(Util.ChineseNewYear(year));
        (EasterBegin, EasterEnd) = Around(Util.EasterSunday(year));

        static (int, int) Around(DateTime day) => (day.DayOfYear - DaysBefore, day.DayOfYear + DaysAfter);
    }

    public static int CnyBegin { get; }
    public static int CnyEnd { get; }
    public static int EasterBegin { get; }
    public static int EasterEnd { get; }

    public static bool IsCny() => IsOn(Season.CNY, CnyBegin, CnyEnd);
    public static bool IsEaster() => IsOn(Season.Easter, EasterBegin, EasterEnd);
    public static bool IsHalloween() => IsOn(Season.Halloween, HalloweenBegin, HalloweenEnd);
    public static bool IsWinter() => IsOn(Season.Winter, WinterBegin, WinterEnd);
    public static bool IsDefault() => DebugInput.SeasonOverride == Season.Default;
    public static bool IsSeasonal() => IsCny() || IsEaster() || IsHalloween() || IsWinter();

    /// <summary>The word that ends the names of today's scenery.</summary>
    public static string GetSeasonPostfix() =>
        IsCny() ? RscCny
        : IsEaster() ? RscEaster
        : IsHalloween() ? RscHalloween
        : IsWinter() ? RscWinter
        : IsDefault() ? RscDefault
        : RscLawn;

    /// <summary>Today's seasonal avatar if it is not yet owned, or <see cref="InvalidAvatarId"/>.</summary>
    public static int GetDailyAvatar() => Inventory.Avatars.NotOwned()
        .LastOrDefault(def => def.IsEventAvatar() && def.IsUnlocked())?.Id ?? InvalidAvatarId;

    static bool IsOn(Season season, int firstDay, int lastDay)
    {
        if (DebugInput.SeasonOverride != Season.None) return DebugInput.SeasonOverride == season;
        if (!ServerTime.IsValid()) return false;
        int today = Device.ToLocal(ServerTime.Current).DayOfYear;
        return today >= firstDay && today <= lastDay;
    }
}
