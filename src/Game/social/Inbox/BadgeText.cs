namespace Orlimo.Game;

/// <summary>A count, kept short enough for a badge.</summary>
internal static class BadgeText
{
    public static string Of(int count) => count >= 100 ? "99+" : IntToFixedString.ToFixedString(Math.Max(count, 0));
}
