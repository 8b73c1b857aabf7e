/*
 * Pictures the game's currencies and their popups, from collected and offline coins to prestige,
 * and then the statistics page. A stop writes balances into the save or opens a popup directly, so
 * that nothing has to be earned by play, then presses buttons by label. Go waits 0.35 seconds
 * after a press, so a snapshot right after it can catch an animation under way.
 */
namespace Orlimo.Playtest;

internal static class EconomyTour
{
    [TourStop]
    public static void Collecting(Player player)
    {
        player.GrantSlots(1);
        (player.Save.Coins, player.Save.coinsStorage) = (1_284_000, 92_450);
        player.Wait(1);
        player.Snap("collect-button");
        player.Go("collect");
        player.Snap("collect-flying");

        // Two hours away, given in seconds, build up the income that the popup then offers.
        player.Away(7200);
        player.Wait(1.2);
        player.Snap("offline-income");
        player.Go("COLLECT");
        player.Snap("offline-collected");
    }

    [TourStop]
    public static void Crystals(Player player)
    {
        player.Save.AddAdCoins(24);
        player.Wait(0.3);
        player.Go("crystals");
        player.Snap("crystals");
        // This CONVERT opens the converter; the next one, after an amount is picked, leads to the
        // question of spending ad coins.
        player.Go("CONVERT", "amount");
        player.Snap("converter");
        player.Go("CONVERT");
        player.Snap("spend-ad-coins");
        player.Go("SPEND");
        player.Snap("converted");
        player.Go("close", "close");

        player.Entry.adCoinReward.ShowAsCrystal(5, null);
        player.Wait(1.5);
        player.Snap("spend-crystals");
        player.Entry.adCoinReward.ShowAsCrystal(40, null);
        player.Wait(0.5);
        player.Snap("not-enough-crystals");
    }

    [TourStop]
    public static void AdCoins(Player player)
    {
        player.Entry.rewardAdCoinPopup.ShowPopup<RewardAdCoinPopup>().Show(5, "Thanks for playing!", null);
        player.Wait(0.5);
        player.Snap("ad-coin-gift");
        player.Go("TAKE THEM");
        player.Entry.adCoinReward.Show(8, null);
        player.Wait(1.5);
        player.Snap("more-ad-coins");
    }

    [TourStop]
    public static void Prestige(Player player)
    {
        player.GrantSlots(5);
        (player.Save.PresCoins, player.Save.RawPresCoins) = (120, 14);
        player.Wait(0.5);
        player.Go("PRESTIGE");
        player.Snap("prestige-tab");
        player.Go("WHAT IS IT?");
        player.Snap("prestige-info");
        player.Go("GOT IT", "RESET");
        player.Snap("prestige-too-early");
        // Added while the reset popup is still open. The tab and the popup are then pictured
        // again, this time with the reset advised.
        player.Entry.addRawPresCoinsEffect.AddRawPresCoins(30);
        player.Go("NOT YET");
        player.Snap("prestige-advised-tab");
        player.Go("RESET");
        player.Snap("prestige-advised");
        // The RESET before this one opened the popup; this one confirms it.
        player.Go("RESET");
        player.Wait(1.3);
        player.Snap("prestige-reset-screen");
    }

    [TourStop]
    public static void Statistics(Player player)
    {
        player.Save.TimeSpentInGame = 4500;
        player.Go("pause", "STATISTICS");
        player.Snap("statistics");
        player.Go("START OVER");
        player.Snap("start-over");
    }
}
