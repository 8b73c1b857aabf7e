/*
 * Divides by the unit once the value reaches it and pads to two digits, so 5,000,000 gives 05M;
 * smaller values, negative ones included, are written out undivided.
 */
namespace Kestra;

/// <summary>Shortens a number to whole millions or thousands.</summary>
public static class NumberReducer
{
    public const float OneMega = 1_000_000, OneKilo = 1000;

    public static string ToMegaFormat(float value) => Reduce(value, OneMega, "{0:00}M");

    public static string ToKiloFormat(float value) => Reduce(value, OneKilo, "{0:00}K");

    private static string Reduce(float value, float unit, string format) => value >= unit
        ? string.Format(System.Globalization.CultureInfo.InvariantCulture, format, value / unit)
        : FormattableString.Invariant($"{value}");
}
