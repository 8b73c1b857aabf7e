namespace Lumo;

/// <summary>How every amount in the game is shown, whatever its sign.</summary>
public static class BigNumberStringUnited
{
    public static string ToLargeNumberString(double value) =>
        (value < 0 ? "-" : "") + BigNumberString.ToBigNumberString(Math.Abs(value));

    public static string ToLargeNumberString(long value) => ToLargeNumberString((double)value);

    public static string ToLargeNumberString(int value) => ToLargeNumberString((double)value);

    public static string ToStringWithComma(int value) => $"{value:n0}";
}
