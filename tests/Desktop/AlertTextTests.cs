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

    /// <summary>
    /// A message longer than a screen 800 pixels high holds keeps the paragraphs that fit from its start, says that the
    /// rest is in the log, and ends with its last paragraph, which says where the files lie. One that fits stands whole.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(40, true)]
    public void AMessageTooLongForTheScreenIsBoundedAndSaysWhereTheRestIs(int paragraphs, bool isLong)
    {
        var message = KeptFileWords(paragraphs);
        var text = AlertText.Bounded(message, out var isCut);
        var lines = text.Split('\n');
        Assert.Equal(isLong, isCut);
        Assert.InRange(lines.Length, 1, AlertText.MostLines);
        Assert.StartsWith("WritableData_PlayerData.Kestra.damaged1 lies set aside", text);
        Assert.EndsWith("\n\nThe game keeps its files in /home/player/.local/share/Orlimo.", text);
        Assert.Equal(isLong, text.Contains("\n\nMore is said of it in orlimo.log.\n\n"));
        if (!isLong)
            Assert.Equal(AlertText.Wrapped(message), text);

        static string KeptFileWords(int count) => string.Join("\n\n", Enumerable.Range(1, count)
            .Select(copy => $"WritableData_PlayerData.Kestra.damaged{copy} lies set aside in the folder, and you were not "
                + "told of it. It could not be read with this password, or is damaged. It is kept as it is.")
            .Append("The game keeps its files in /home/player/.local/share/Orlimo."));
    }
}
