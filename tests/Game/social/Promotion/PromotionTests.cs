/*
 * Checks the gift that a launch through a campaign link brings. A test makes several launches on
 * one temporary folder, so that each finds what the ones before it stored. The gift must wait
 * until it is taken or paid, and a link must bring none where a state is already stored.
 */
namespace Orlimo.Game.Tests;

public class PromotionTests
{
    private const string CampaignLink = "FB4242://?Campaign_id=spring";

    [Fact]
    public void ACampaignLinkLeavesAGiftThatWaitsAndIsTakenOnce()
    {
        using var folder = FolderWithAppId();
        Play.InMain(new(folder.Path) { Link = CampaignLink }, player =>
        {
            Assert.True(player.CanTap("welcome gift"));
            Assert.Contains(CampaignLink, player.Journal.Single(line => line.Event == "connect").Parameters);
        });
        Play.InMain(new(folder.Path), player =>
        {
            var balance = player.Save.adCoinsMobile;
            player.Go("welcome gift", "TAKE THEM");
            Assert.Equal(balance + 20, player.Save.adCoinsMobile);
            Assert.False(player.CanTap("welcome gift"));
        });
        Play.InMain(new(folder.Path) { Link = CampaignLink }, player =>
        {
            Assert.False(player.CanTap("welcome gift"));
            // Events of the earlier launches are still in the journal here, and one of each shows
            // that the second link found nothing new.
            Assert.Equal(["PromotionFound 1", "TakenPromotion 1"], player.Events("PromotionFound", "TakenPromotion"));
        });
    }

    [Fact]
    public void AGiftThatIsPaidAtQuitIsNotOfferedAgain()
    {
        using var folder = FolderWithAppId();
        // The gift is opened but not taken; the next launch finds its 20 coins paid.
        Play.InMain(new(folder.Path) { Link = CampaignLink }, player => player.Go("welcome gift"));
        Play.InMain(new(folder.Path), player => Assert.Equal((20, false), (player.Save.AdCoins, player.CanTap("welcome gift"))));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void AnEarlierDecisionOrAnUnknownOneMeansNoGift(int stored)
    {
        using var folder = FolderWithAppId();
        // Stored before the main scene is launched, so that the link meets a state already there.
        Launch.Engine(new(folder.Path), _ => Preferences.SetInt("PromotionState", stored));
        Play.InMain(new(folder.Path) { Link = CampaignLink }, player =>
        {
            Assert.Equal(PromotionState.NoPromotion, PromotionManager.State);
            Assert.False(player.CanTap("welcome gift"));
        });
    }

    private static TempFolder FolderWithAppId()
    {
        var folder = new TempFolder();
        // The id equals the digits after FB in CampaignLink; change both together.
        File.WriteAllText(folder.File(Settings.FileName), """{ "social": { "facebookAppId": "4242" } }""");
        return folder;
    }
}
