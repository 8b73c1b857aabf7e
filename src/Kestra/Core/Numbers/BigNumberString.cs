using System.Globalization;

namespace Lumo;

/// <summary>Writes a non-negative amount in full below a million, and from there as four to six digits and a suffix.</summary>
public static class BigNumberString
{
    public const string InfiniteName = "INF", NotANumberName = "NaN";
    private const char MinSuffixChar = 'A', MaxSuffixChar = 'Z';
    private const double MinPrefix = 1000, MaxPrefix = 999_999;

    private static readonly List<Suffix> suffixes =
        [new("K", 1e6, 1e3), new("M", 1e9, 1e6), new("B", 1e12, 1e9), new("T", 1e15, 1e12)];
    private static char nextSuffix_1 = MinSuffixChar, nextSuffix_2 = MinSuffixChar;
    private static int nextSuffixMinPower = 18, nextSuffixFactorPower = 15;

    public static string ToBigNumberString(double value)
    {
        if (double.IsNaN(value))
            return NotANumberName;
        if (double.IsPositiveInfinity(value))
            return InfiniteName;
        if (value < suffixes[0].Min)
            return GetPrefixNumber(value);

        var row = 0;
        while (value >= SuffixAt(row + 1).Min)
            row++;
        // Large powers of ten are not exact, and their quotient can fall a hair outside the row.
        return GetPrefixNumber(Math.Clamp(value / suffixes[row].Factor, MinPrefix, MaxPrefix)) + suffixes[row].Name;
    }

    public static string ToBigNumberString(long value) => ToBigNumberString((double)value);

    public static string ToBigNumberString(float value) => ToBigNumberString((double)value);

    public static string ToBigNumberString(int value) => ToBigNumberString((double)value);

    /// <summary>Rounded down, and grouped as the player's own settings group numbers.</summary>
    public static string GetPrefixNumber(double value) => Math.Floor(value).ToString("N0");

    private static Suffix SuffixAt(int row)
    {
        while (row >= suffixes.Count)
            AddNewSuffix();
        return suffixes[row];
    }

    private static void AddNewSuffix()
    {
        suffixes.Add(new($"{nextSuffix_1}{nextSuffix_2}", TenTo(nextSuffixMinPower), TenTo(nextSuffixFactorPower)));
        if (nextSuffix_2++ == MaxSuffixChar)
            (nextSuffix_1, nextSuffix_2) = ((char)(nextSuffix_1 + 1), MinSuffixChar);
        nextSuffixMinPower += 3;
        nextSuffixFactorPower += 3;
    }

    // Parsing gives the nearest double on every platform; Math.Pow can be one step off.
    private static double TenTo(int power) => double.Parse($"1e{power}", CultureInfo.InvariantCulture);

    private readonly record struct Suffix(string Name, double Min, double Factor);
}
