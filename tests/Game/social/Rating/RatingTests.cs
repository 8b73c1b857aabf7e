/*
 * Checks when the game asks for a rating and what a rating does. One test plays prestige resets
 * with growing slot counts, one opens the popup directly with a store page set, and one calls the
 * controller alone on stored preferences.
 */
namespace Orlimo.Game.Tests;

public class RatingTests
{
    [Fact]
    public void APrestigeAsksOnceAtEachThresholdUntilThePlayerHasRated() => Play.InMain(player =>
    {
        player.FrameSeconds = 0.1;
        Assert.False(IsAskedAfterResetWith(4));
        Assert.True(IsAskedAfterResetWith(5));
        player.Go("NOT NOW");
        // The refusal at 5 holds through 9 and ends at 10, the next threshold.
        Assert.False(IsAskedAfterResetWith(9));
        Assert.True(IsAskedAfterResetWith(10));
        player.Go("RATE IT", "GOT IT");
        Assert.False(IsAskedAfterResetWith(16));
        Assert.Equal(["SetRated 1", "LaunchAppRating 1"], player.Events("SetRated", "LaunchAppRating"));

        bool IsAskedAfterResetWith(int slots)
        {
            player.GrantSlots(slots);
            player.Entry.resetter.StartResetting();
            player.Wait(7);
            return player.CanTap("RATE IT");
        }
    });

    [Fact]
    public void AStorePageInTheSettingsOpensInTheBrowser() =>
        SocialRig.PlayWith("""{ "store": { "pageUrl": "https://orlimo.example/store" } }""", player =>
        {
            player.Entry.ratingPopup.Show();
            player.Wait(0.5);
            player.Go("RATE IT");
            Assert.Equal(new Uri("https://orlimo.example/store"), Assert.Single(player.Host.OpenedUrls));
            // With a page to open, no GOT IT follows as it does in the test above, so nothing is
            // left to close.
            Assert.False(player.Entry.IsAnyPopupShowing());
        });

    [Fact]
    public void RatingKeepsTheStoredCounts() => Launch.Engine(stage =>
    {
        // The fraction would be lost if the count were written back as a whole number.
        Preferences.SetFloat("GamesCountKey", 7.2f);
        Preferences.SetInt("NextAskRatingThresholdKey", 2);
        stage.Add(new GameOverActionController()).SetRated();
        Assert.Equal(
            (7.2f, 2, 1),
            (Preferences.GetFloat("GamesCountKey"), Preferences.GetInt("NextAskRatingThresholdKey"),
                Preferences.GetInt("IsRatedKey")));
    });
}
