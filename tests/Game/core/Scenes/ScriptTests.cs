/*
 * Runs text scripts against a live game and checks what they print. Script.Run reads one command
 * per line and returns null when all went through, or a message that names the line that stopped
 * it. Alerts go to the same writer through the host, so their order among the printed lines is
 * checked too.
 */
namespace Orlimo.Game.Tests;

public class ScriptTests
{
    [Fact]
    public void TheSameSeedAndScriptGiveTheSameResult()
    {
        const string script = """
            # A short fight, then the pause menu.
            set coins 500
            tap 270 300
            hold 270 300 0.5
            drag 200 300 300 300
            wait 1
            away 2
            tap pause
            wait 0.5
            get coins
            screen
            """;
        List<string> printed = [];
        // Each run launches a game of its own, so equal output cannot come from state carried over
        // inside one.
        for (var run = 0; run < 2; run++)
        {
            Play.InMain(player =>
            {
                var output = new StringWriter();
                Assert.Null(new Script(player, output).Run(new StringReader(script)));
                printed.Add(output.ToString());
            });
        }
        Assert.Equal(printed[0], printed[1]);
        // The pattern is anchored to the start of the whole output, so the commands before "get
        // coins" must print nothing. Coins won in the fight may raise the 500 to at most 599.
        Assert.Matches(@"^coins: 5\d\d", printed[0]);
        Assert.Matches(@"control: \d+ \d+ RESUME", printed[0]);
    }

    [Fact]
    public void ABadLineStopsTheScriptAndIsNamed() => Play.InMain(player =>
    {
        foreach (var line in new[] { "dance", "tap RESUME", "get nothing", "set coins {", "away -5", "wait Infinity" })
        {
            var output = new StringWriter();
            // The script opens with an empty line, which still counts, so the bad line is the
            // second. The "screen" after it would print something if the script went on.
            Assert.StartsWith($"line 2 ({line})", new Script(player, output).Run(new StringReader($"\n{line}\nscreen")));
            Assert.Empty(output.ToString());
        }
    });

    /// <summary>What a kill leaves printed is what the player saw: an alert is printed before it counts as seen.</summary>
    [Fact]
    public void AnAlertIsPrintedAndFlushedBeforeItCountsAsSeen()
    {
        var output = new StringWriter();
        var host = new RecordingHost { Handed = Script.Printing(output) };
        string? printedWhenSeen = null;
        // The callback copies the output at the moment the alert counts as seen; text still
        // unwritten by then would be missing from the copy.
        host.ShowAlert("Your saved game could not be read", "It was set aside.\n\nA new game starts.",
            () => printedWhenSeen = output.ToString());
        // Each line break becomes " / ", so the empty line between the two paragraphs leaves two
        // spaces between its slashes.
        Assert.Equal("alert: Your saved game could not be read: It was set aside. /  / A new game starts.\n", printedWhenSeen);
    }

    [Fact]
    public void EachAlertIsPrintedAsTheGameHandsItOver()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(WritableDataManager.GetFileName(SavedGame.Key)), "not a save");
        const string script = """
            tap pause
            wait 0.35
            tap COMMUNITY
            wait 0.35
            tap NOT NOW
            wait 0.35
            tap GENERAL
            wait 0.35
            tap draft
            type first
            tap SEND
            tap draft
            type second
            tap SEND
            get coins
            """;
        Play.InMain(new(folder.Path), player =>
        {
            var output = new StringWriter();
            Assert.Null(new Script(player, output).Run(new StringReader(script)));
            var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // The unreadable save gives the first alert and the second SEND the other; the first
            // SEND is accepted without one. With the coins that makes three lines.
            Assert.Equal(3, lines.Length);
            Assert.StartsWith($"alert: Your saved game could not be read: {WritableDataManager.GetFileName(SavedGame.Key)} "
                + "could not be read", lines[0]);
            Assert.Contains(" / A new game starts", lines[0]);
            Assert.Equal(["alert: Activity limited: Please wait for about minute and try again", "coins: 0"], lines[1..]);
        });
    }
}
