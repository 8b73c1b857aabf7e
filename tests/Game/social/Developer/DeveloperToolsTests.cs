/*
 * Exercises the hidden developer tools, which EnterAccessCode opens and UseTool presses by their
 * label. The tests cover the code itself, the cheats that change the save record, and the trial
 * buttons that call the social services. The frame rate test needs no game and runs on a bare
 * engine stage.
 */
namespace Orlimo.Game.Tests;

public class DeveloperToolsTests
{
    /// <summary>
    /// The comparison minds upper and lower case, so "Tuvak" fails, and a code in the settings
    /// replaces the usual one, so "tuvak" fails there.
    /// </summary>
    [Theory]
    [InlineData("{}", "tuvak", true)]
    [InlineData("{}", "Tuvak", false)]
    [InlineData("""{ "developer": { "accessCode": "other" } }""", "tuvak", false)]
    [InlineData("""{ "developer": { "accessCode": "" } }""", "", false)]
    public void OnlyTheCodeInTheSettingsOpensTheLog(string settings, string typed, bool opens) =>
        SocialRig.PlayWith(settings, player =>
        {
            player.EnterAccessCode(typed);
            LogViewer.Show();
            Assert.Equal((opens, !opens), (player.Sees("Build mark"), LogViewerSwitcher.LockedUI));
            Assert.Equal(opens ? 1 : 0, player.Events("UnlockDebugUI").Count);
        });

    [Fact]
    public void TheCheatsFillTheRecord() => Play.InMain(player =>
    {
        player.GrantSlots(3);
        var adCoins = player.Save.AdCoins;
        player.EnterAccessCode();
        player.UseTool("+100 AD COINS");
        player.UseTool("ALL CARDS");
        player.UseTool("VOID WEAPONS");
        // Void weapons take the ids from 28 upwards, one per slot, so the three open slots hold
        // 28, 29 and 30.
        Assert.Equal([28, 29, 30], player.Save.slotsBallId.Take(3));
        player.UseTool("ALL SLOTS");
        player.UseTool("DEFAULT WEAPONS");
        // By now all 20 slots are open, and each one must be back to the default for its own
        // index.
        Assert.Equal(Enumerable.Range(0, 20).Select(GameConst.GetDefaultBallForSlot), player.Save.slotsBallId);
        // Just the first tool adds ad coins; the others must leave the balance alone.
        Assert.Equal(adCoins + 100, player.Save.AdCoins);
    });

    [Fact]
    public void SwappingTheFirstSlotWaitsForASlotToBeOpen() => Play.InMain(player =>
    {
        player.EnterAccessCode();
        player.UseTool("SWAP FIRST SLOT");
        // With no slot open there is nothing to swap, and the tool must not create one.
        Assert.Equal(0, player.Save.SlotsCount);

        player.GrantSlots(1);
        player.UseTool("SWAP FIRST SLOT");
        Assert.Equal([3], player.Save.slotsBallId);
    });

    [Fact]
    public void ATestersSharesGoToTheGlobalFeed() => Play.InMain(player =>
    {
        UnlockGetSocial.Unlocked = true;
        player.EnterAccessCode();
        player.UseTool("HAT MOMENT");
        player.CloseAll();
        player.Go("moments", "moment", "POST");
        Assert.Empty(player.Community.PostsIn(FeedChanels.ChanelGeneral));
        // The pattern wants a backslash followed by an n: the post is stored with the typed
        // escape, which becomes a line break on display.
        Assert.Matches(@"^collected .+ hat \(x0\)\. \\n>> ",
            Assert.Single(player.Community.PostsIn(FeedChanels.ChanelGlobal)).Text);
    });

    [Fact]
    public void TheTrialsReachTheirServices() => Play.InMain(player =>
    {
        player.EnterAccessCode();
        // The sign is a text that proves the tool's popup opened. Null marks tools with nothing to
        // look for or close.
        foreach (var (tool, sign) in new[]
        {
            ("POST A PICTURE", "Check check"), ("POST A VIDEO", null), ("GLOBAL FEED", "Get extra life!"),
            ("MESSAGE CENTRE", "Welcome!"), ("FEED SHARE", "link name"), ("ALL BOARDS", "YOUR BEST DAYS"),
            ("NOTIFY IN 30 S", null), ("NOTIFY IN 30 S", null),
        })
        {
            player.UseTool(tool);
            if (sign is null)
                continue;
            Assert.True(player.Sees(sign), tool);
            player.Go("close");
        }
        // 31 seconds away is just past the 30-second delay. The tool was pressed twice, yet one
        // notification may arrive.
        player.Away(31);
        Assert.Equal(("Test Title", "Test body"), Assert.Single(player.Host.Notifications));
    });

    [Theory]
    [InlineData(62.5, "62")]
    [InlineData(200.5, "200")]
    [InlineData(500.5, "500")]
    public void TheFrameRateIsShownHoweverHigh(double rate, string shown) => Launch.Engine(stage =>
    {
        // The counter needs a Text of its own to write to. A rate ending in a half shows the lower
        // whole number, so 62.5 reads "62".
        var counter = stage.Add(new FpsAverageMeasurer { currentFPS = new() });
        stage.FrameSeconds = 1 / rate;
        stage.Wait(0.3);
        Assert.Equal(shown, counter.currentFPS.Value);
    });
}
