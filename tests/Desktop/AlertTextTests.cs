namespace Orlimo.Desktop.Tests;

public class AlertTextTests
{
    [Theory]
    // A short message stands as it is.
    [InlineData("Please wait and try again", 64, "Please wait and try again")]
    // Lines break between words, and never past the width.
    [InlineData("one two three four five", 9, "one two\nthree\nfour five")]
    // A word longer than the width stands alone rather than being cut.
    [InlineData("a /home/player/.local/share/Orlimo b", 10, "a\n/home/player/.local/share/Orlimo\nb")]
    // The message's own line breaks are kept, and runs of spaces fold.
    [InlineData("first  line\n\nsecond", 64, "first line\n\nsecond")]
    public void LongLinesBreakBetweenWords(string message, int width, string expected) =>
        Assert.Equal(expected, AlertText.Wrapped(message, width));

    [Fact]
    public void TheSaveAlertFitsTheBox()
    {
        var message = "A new game starts, and nothing it saves replaces the old one. The save that could not be read may "
            + "have been made with another password, or be damaged. It is kept in /home/player/.local/share/Orlimo, "
            + "and a start with the password it was made with finds it again.";
        var lines = AlertText.Wrapped(message).Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 64));
        Assert.Equal(message, string.Join(' ', lines));
    }
}
