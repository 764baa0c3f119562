/*
 * Gathers one line per region-specific culture, sorted by display name, in a single LogWrap at
 * start, then outputs them together.
 */
using System.Globalization;

namespace Vireon;

/// <summary>For developers: logs how every culture that the runtime knows writes a number.</summary>
public sealed class LocNum : Component
{
    protected override void OnStart()
    {
        var report = new LogWrap(LogCat.Vireon);
        var cultures = CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .OrderBy(culture => culture.DisplayName, StringComparer.InvariantCultureIgnoreCase);
        foreach (var culture in cultures)
        {
            // The "n" format gives even this whole number the culture's digit grouping and its own
            // count of decimals.
            report.AppendLineFormat("Group separator is {0} decimal separator is {1} for {2}, e.g. {3}",
                culture.NumberFormat.NumberGroupSeparator, culture.NumberFormat.CurrencyDecimalSeparator,
                culture.DisplayName, 1000000.ToString("n", culture));
        }
        report.Output();
    }
}
