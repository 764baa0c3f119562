using static System.FormattableString;

namespace Vireon;

public static partial class Util
{
    /// <summary>The first year of <see cref="CnyDoy"/>.</summary>
    public const int CnyDoyBase = 2019;

    /// <summary>The day of the year on which the Chinese New Year falls, year by year.</summary>
    public static ReadOnlySpan<int> CnyDoy =>
        [36, 25, 43, 32, 22, 41, 29, 48, 37, 26, 44, 34, 23, 42, 31, 50, 39, 28, 46, 35, 24];

    /// <summary>5 February for a year that the table does not have.</summary>
    public static DateTime ChineseNewYear(int year)
    {
        int index = year - CnyDoyBase;
        return new DateTime(year, 1, 1).AddDays(CnyDoy[index >= 0 && index < CnyDoy.Length ? index : 0] - 1);
    }

    public static DateTime EasterSunday(int year)
    {
        EasterSunday(year, out int month, out int day);
        return new DateTime(year, month, day);
    }

    /// <summary>The Gregorian computus: the Sunday after the first full moon from 21 March on.</summary>
    public static void EasterSunday(int year, out int month, out int day)
    {
        int golden = year % 19, century = year / 100;
        int moon = (19 * golden + century - century / 4 - (8 * century + 13) / 25 + 15) % 30;
        int daysToFullMoon = moon - moon / 28 * (1 - moon / 28 * (29 / (moon + 1)) * ((21 - golden) / 11));
        int weekday = (year + year / 4 + year / 400 - century + 2 + daysToFullMoon) % 7;
        int dayOfMarch = daysToFullMoon - weekday + 28;
        (month, day) = dayOfMarch > 31 ? (4, dayOfMarch - 31) : (3, dayOfMarch);
    }

    /// <summary>Both ends included.</summary>
    public static bool IsInRange(DateTime date, DateTime min, DateTime max) => min <= date && date <= max;

    /// <summary>Both ends included.</summary>
    public static bool IsInRange(TimeSpan time, TimeSpan min, TimeSpan max) => min <= time && time <= max;

    /// <summary>Calendar days, whatever the times of day.</summary>
    public static int GetDayDiff(DateTime newer, DateTime older) => (newer.Date - older.Date).Days;

    /// <summary>Days since 1 January of the year 1.</summary>
    public static int GetDayCount(DateTime date) => GetDayDiff(date, DateTime.MinValue);

    public static (int Hours, int Minutes, int Seconds) ConvertToHms(float secs)
    {
        int whole = (int)secs;
        return (whole / 3600, whole / 60 % 60, whole % 60);
    }

    /// <summary>As in 1:02:05.</summary>
    public static string ConvertToHmsFormatted(float secs)
    {
        var (hours, minutes, seconds) = ConvertToHms(secs);
        return Invariant($"{hours:0}:{minutes:00}:{seconds:00}");
    }

    /// <summary>Whole hours are dropped.</summary>
    public static (int Minutes, int Seconds) ConvertToMs(float secs)
    {
        var (_, minutes, seconds) = ConvertToHms(secs);
        return (minutes, seconds);
    }

    /// <summary>As in 2:05; whole hours are dropped.</summary>
    public static string ConvertToMsFormatted(float secs)
    {
        var (minutes, seconds) = ConvertToMs(secs);
        return Invariant($"{minutes:0}:{seconds:00}");
    }
}
