/*
 * Checks the way from the mini-game menu to a running game: how entries get their ids, when a
 * start asks, charges or refuses, and how long the load waits. Tests that play run in the main
 * scene through a scripted player, and set up the catalogue and the ad coins before opening the
 * menu.
 */
namespace Orlimo.Game.Tests;

public class ChooserTests
{
    [Fact]
    public void EntriesAreNumberedByTheirPlacesWhateverTheySay()
    {
        // All three entries claim 7, yet come out as 0, 1 and 2, and the saved keys end in that
        // number.
        var catalogue = new MinigameSetting { minigames = [new() { Id = 7 }, new() { Id = 7 }, new() { Id = 7 }] };
        Assert.Equal([0, 1, 2], catalogue.Minigames.Select(game => game.Id));
        var third = catalogue.Minigames[2].Id;
        Assert.Equal(("MinigameHS2", "MinigameApS2"), (MinigameManager.HighScoreKey(third), MinigameManager.AdCoinPerScoreKey(third)));
    }

    [Theory]
    [InlineData(4, 4, null, true)]
    [InlineData(5, 5, "SPEND", true)]
    [InlineData(5, 5, "CANCEL", false)]
    [InlineData(5, 4, null, false)]
    public void APriceIsPaidAtOnceOrConfirmedAndNeverRunsShort(int cost, int adCoins, string? answer, bool starts) =>
        Play.InMain(player =>
        {
            var games = player.Entry.minigameSetting.minigames;
            games[0] = games[0] with { adCoinCost = cost };
            player.Save.AddAdCoins(adCoins);
            player.Go("mini-games", "PLAY");
            // A price of 4 is taken unasked and 5 is confirmed first. With 4 coins for a price of
            // 5 the offer to buy more replaces the question.
            Assert.Equal((answer is not null, adCoins < cost),
                (player.Sees("ARE YOU SURE?"), player.Entry.adCoinReward.buyMorePopup.ActiveSelf));
            if (answer is not null)
                player.Go(answer);
            player.Wait(3);
            Assert.Equal((starts, starts ? adCoins - cost : adCoins), (player.CanTap("pause"), player.Save.AdCoins));
            Assert.Equal(starts, player.Entry.minigamePlayer.IsPlaying);
        });

    [Fact]
    public void AGameThatIsOffCanBeNeitherPlayedNorRanked() => Play.InMain(player =>
    {
        var games = player.Entry.minigameSetting.minigames;
        games[1] = games[1] with { isActive = false };
        player.Save.AddAdCoins(1);
        player.Go("mini-games");
        Assert.Equal([("Stick Bridge", true, true), ("Flying Man", false, false)],
            Scenes.FindAll<MinigameItemView>().OrderByDescending(row => row.Transform.Position.Y)
                .Select(row => (row.gameTitleText.Value, row.playButton.Interactable, row.leaderboardButton.Interactable)));
        // Index 1 is the second row from the top, the one switched off, so the coin must stay.
        player.Tap("PLAY", 1);
        player.Wait(3);
        Assert.Equal((1, false), (player.Save.AdCoins, player.Entry.minigamePlayer.IsPlaying));
    });

    [Fact]
    public void TheGameLoadsTwoRealSecondsAfterThePaymentAndThawsAPausedMainGame() => Play.InMain(player =>
    {
        player.Save.AddAdCoins(1);
        PauseGameManager.IsPausing = true;
        player.Entry.minigamePlayer.TryStartGame(1);
        player.Wait(1.9);
        // At 1.9 seconds the coin is gone but the main scene is still alone; at 2.4 the game has
        // joined it.
        Assert.Equal((0, 1), (player.Save.AdCoins, Scenes.Loaded.Count));
        player.Wait(0.5);
        Assert.Equal((2, false, 1f), (Scenes.Loaded.Count, PauseGameManager.IsPausing, Time.Scale));
        Assert.True(MiniAPI.Instance.IsAlive && player.CanTap("pause"));
    });
}
