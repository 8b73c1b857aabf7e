/*
 * Divides a value by the highest band it reaches and adds that band's letter, so 1500 becomes
 * 1.5k. Negative values and NaN go to BigNumberStringUnited instead, and values from INF up give a
 * fixed name.
 */
namespace Lumo;

/// <summary>The older number format: up to two decimals and a one-letter suffix.</summary>
public static class LargeNumberString
{
    private const double pK = 1e3f, pM = 1e6f, pB = 1e9f, pT = 1e12f, pQ = 1e15f, pQ2 = 1e18f;
    private const double pS = 1e21f, pS2 = 1e24f, pO = 1e27f, pN = 1e30f, pD = 1e33f, INF = 1e36f;

    private static readonly (double Min, string Suffix)[] Bands =
    [
        (pK, "k"), (pM, "m"), (pB, "b"), (pT, "t"), (pQ, "q"), (pQ2, "Q"), (pS, "s"), (pS2, "S"), (pO, "o"), (pN, "n"), (pD, "d"),
    ];

    public static string ToLargeNumberString(double value)
    {
        if (value < 0 || double.IsNaN(value))
            return BigNumberStringUnited.ToLargeNumberString(value);
        if (value < pK)
            return GetPrefixNumber(value);
        if (value >= INF)
            return BigNumberString.InfiniteName;
        // Last finds the right band only because Bands is in ascending order; value is at least pK
        // here, so one always matches.
        var (min, suffix) = Bands.Last(band => band.Min <= value);
        return GetPrefixNumber(value / min) + suffix;
    }

    public static string ToLargeNumberString(int value) => ToLargeNumberString((double)value);

    private static string GetPrefixNumber(double value)
    {
        var whole = (int)value;
        var hundredths = (int)((value - whole) * 100);
        // Decimals are cut, not rounded: 1.999 gives 1.99. TrimEnd applies only to the text with
        // decimals, so a whole 10 keeps its zero.
        return hundredths == 0 ? $"{whole}" : $"{whole}.{hundredths:00}".TrimEnd('0');
    }
}
