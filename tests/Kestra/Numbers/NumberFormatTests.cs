/*
 * Pins the text of the number formatters by comparing it with literal strings. Numbers with a
 * letter suffix are cut toward zero, not rounded to nearest, so a player is never shown more than
 * there is. The first two tests run inside Launch.Isolated, the last two call the formatters
 * directly.
 */
namespace Kestra.Tests;

public class NumberFormatTests
{
    [Fact]
    public void AmountsAreRoundedDownToAtMostSixDigitsAndASuffix() => Launch.Isolated(() =>
    {
        (double Value, string Text)[] cases =
        [
            (-0.0, "0"), (-7.9, "-7"), (999_999.999, "999,999"), (1e6, "1,000K"), (1_999_999, "1,999K"), (1e9, "1,000M"),
            (1e96, "1,000BA"), (9.87654e17, "987,654T"), (1e18, "1,000AA"), (3.7e21, "3,700AB"), (1e93, "1,000AZ"),
            (double.MaxValue, "179,769DS"), (double.NegativeInfinity, "-INF"), (double.NaN, "NaN"),
        ];
        // A suffix first appears at a thousand of its unit: 1e18 is 1,000AA, so AA counts in 1e15
        // and long.MinValue, about -9.223e18, gives -9,223AA.
        Assert.Equal(cases.Select(c => c.Text), cases.Select(c => BigNumberStringUnited.ToLargeNumberString(c.Value)));
        Assert.Equal("-2,147M", BigNumberStringUnited.ToLargeNumberString(int.MinValue));
        Assert.Equal("-9,223AA", BigNumberStringUnited.ToLargeNumberString(long.MinValue));
    });

    [Fact]
    public void EverySuffixBeginsExactlyAtItsPowerOfTen() => Launch.Isolated(() =>
    {
        // The last step is 1e306, since 1e309 would overflow a double.
        for (var power = 9; power <= 306; power += 3)
        {
            // Parsing gives the double nearest to the power of ten; a computed power could land
            // just below it and show 999,999.
            var boundary = double.Parse($"1e{power}");
            Assert.Matches("^1,000[A-Z]+$", BigNumberString.ToBigNumberString(boundary));
            Assert.Matches("^999,999[A-Z]+$", BigNumberString.ToBigNumberString(boundary * (1 - 1e-12)));
        }
    });

    [Theory]
    [InlineData(12.5, "12.5")]
    [InlineData(1062.5, "1.06k")]
    [InlineData(10_000, "10k")]
    [InlineData(2.25e6, "2.25m")]
    [InlineData(1e40, "INF")]
    public void TheOlderFormatKeepsTwoDecimals(double value, string text) =>
        Assert.Equal(text, LargeNumberString.ToLargeNumberString(value));

    [Fact]
    public void ShortForms()
    {
        Assert.Equal(["02M", "999", "01K"],
            [NumberReducer.ToMegaFormat(1.5e6f), NumberReducer.ToKiloFormat(999), NumberReducer.ToKiloFormat(1000)]);
        Assert.Equal("0th 1st 2nd 3rd 11th 13th 21st 112th",
            string.Join(' ', new[] { 0, 1, 2, 3, 11, 13, 21, 112 }.Select(n => n.ToOrdinal())));
    }
}
