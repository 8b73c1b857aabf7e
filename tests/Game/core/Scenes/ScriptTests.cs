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
        Assert.Matches(@"^coins: 5\d\d", printed[0]);
        Assert.Matches(@"control: \d+ \d+ RESUME", printed[0]);
    }

    [Fact]
    public void ABadLineStopsTheScriptAndIsNamed() => Play.InMain(player =>
    {
        foreach (var line in new[] { "dance", "tap RESUME", "get nothing", "set coins {", "away -5", "wait Infinity" })
        {
            var output = new StringWriter();
            Assert.StartsWith($"line 2 ({line})", new Script(player, output).Run(new StringReader($"\n{line}\nscreen")));
            Assert.Empty(output.ToString());
        }
    });
}
