/*
 * Supplies the current time as the value to display and turns it into days since InstallTime.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>Shows the days since the game was installed.</summary>
public sealed class AppLifeTimeDisplayer : ValueDisplayer<long>
{
    private const long MinChangeTicks = 60_000;

    public string formatString = "";

    protected override long GetCurrentValue() => Time.Now.Ticks;

    protected override bool IsDifferentValue(long oldValue, long newValue) => Math.Abs(newValue - oldValue) > MinChangeTicks;

    /// <summary>
    /// A negative InstallTime means there is no date to count from. Days are fractional: 36 hours
    /// give 1.5 before formatting.
    /// </summary>
    protected override string GetString(long value) => Entry.Data.InstallTime is var installed and >= 0
        ? TimeSpan.FromTicks(value - installed).TotalDays.ToString(formatString, CultureInfo.InvariantCulture)
        : "NaN";
}
