/*
 * Divides the record's seconds of play by 3600, so 5400 reads "1.50 hrs", with a decimal point
 * whatever the system's culture.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>Shows the time played, in hours.</summary>
public sealed class TimeSpentInGameDisplayer : ValueDisplayer<float>
{
    public string formatString = "0.00 'hrs'";

    protected override float GetCurrentValue() => Entry.Data.TimeSpentInGame;

    protected override string GetString(float value) =>
        (value / TimeSpan.SecondsPerHour).ToString(formatString, CultureInfo.InvariantCulture);
}
