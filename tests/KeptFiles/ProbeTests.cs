/*
 * Starts the game on a twice-played folder whose save copies are held or written under another
 * password, and prints coins, alerts or file names after a PROBE tag. Nothing is asserted, so a
 * test fails only when something throws.
 */
namespace Orlimo.KeptFiles.Tests;

public class ProbeTests
{
    [Fact]
    public void BothHeld()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        using (Hold(folder, Save))
        using (Hold(folder, Previous))
            Play.InMain(new(folder.Path), player => Console.WriteLine("PROBE1 " + Alerts(player)));
    }

    [Fact]
    public void HeldWhilePlaying()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        Play.InMain(new(folder.Path), player =>
        {
            // Taken after the start has read the save, and released only after the quit, so both
            // the focus loss and the quit meet a held file.
            var hold = Hold(folder, Save);
            player.Save.Coins = 5000;
            GameLoop.SetFocus(false);
            GameLoop.SetFocus(true);
            player.Save.Coins = 7000;
            GameLoop.Quit();
            hold.Dispose();
        });
        Play.InMain(new(folder.Path), player => Console.WriteLine($"PROBE2 {player.Save.Coins} " + Alerts(player)));
    }
}
public class Probe2Tests
{
    [Fact]
    public void Password()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        // Written after both plays, whose copies therefore use the shipped password.
        File.WriteAllText(folder.File(Settings.FileName), """{ "save": { "password": "another" } }""");
        Play.InMain(new(folder.Path), player => Console.WriteLine($"PROBE3 {player.Save.Coins} [{Alerts(player)}] {string.Join(",", Directory.GetFiles(folder.Path).Select(Path.GetFileName))}"));
    }
}
