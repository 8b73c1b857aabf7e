namespace Lumo;

/// <summary>The texts of small numbers, for displays that must not allocate.</summary>
public static class IntToFixedString
{
    public const int MaxValue = 200;

    private static readonly string[] fixedStrings = [.. Enumerable.Range(0, MaxValue + 1).Select(n => $"{n}")];

    public static string ToFixedString(int n) => fixedStrings[n];
}
