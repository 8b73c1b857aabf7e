/*
 * Tests the last two digits before the last one, so 112 becomes 112th but 122 becomes 122nd; the
 * sign is ignored.
 */
namespace Lumo;

/// <summary>English ordinals.</summary>
public static class IntegerExtensions
{
    public static string ToOrdinal(this int num) => num.ToString(System.Globalization.CultureInfo.InvariantCulture) +
        (Math.Abs(num % 100), Math.Abs(num % 10)) switch
        {
            (11 or 12 or 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };
}
