/*
 * Snaps the screens that deal with ads and purchases, along with the consent and rating popups.
 * Some stops reach their screen by pressing buttons; others call the popup directly or let the
 * quiet time of the ad network pass. Pictures of popups opened by code come after a half-second
 * wait.
 */
namespace Orlimo.Playtest;

internal static class MoneyTour
{
    [TourStop(Scene = null)]
    public static void Consent(Player player)
    {
        player.Wait(0.5);
        player.Snap("consent");
    }

    [TourStop]
    public static void Stores(Player player)
    {
        player.Go("store");
        player.Snap("store-ad-coins");
        player.Go("buy pack 2");
        player.Snap("store-sandbox-sheet");
        player.Go("CANCEL", "remove ads");
        player.Snap("store-remove-ads");
        player.Go(GameConst.IAPRemoveAds_2, "CONFIRM");
        player.Snap("store-ads-removed");
    }

    [TourStop]
    public static void HouseCards(Player player)
    {
        player.Go("store", "free ad coin");
        player.Wait(1.5);
        player.Snap("ad-rewarded");
        player.WatchVideo();
        player.Go("close");
        // Both lengths come from the game's own constants, so this keeps step when they change.
        // The extra half second puts the picture just past InterstitialSeconds.
        player.Away(HouseAdNetwork.QuietSeconds);
        player.Wait(HouseCard.InterstitialSeconds + 0.5);
        player.Snap("ad-interstitial");
    }

    [TourStop]
    public static void AdBreakBonus(Player player)
    {
        // The quiet time has to be over before quests is opened and closed, since the video
        // watched next comes up on that way.
        player.PassTime(HouseAdNetwork.QuietSeconds);
        player.Go("quests", "close");
        player.WatchVideo();
        player.Wait(0.5);
        player.Snap("ad-break-bonus");
    }

    [TourStop]
    public static void Grinder(Player player)
    {
        // Asks for three more than the save holds, so the coins are lacking whatever the balance:
        // with 5 it asks for 8.
        player.Entry.adCoinReward.Show(player.Save.adCoinsMobile + 3, _ => { });
        player.Wait(0.5);
        player.Snap("ad-coins-lacking");
        player.Go("earn them");
        player.WatchVideo();
        player.Wait(0.5);
        player.Snap("ad-coin-grinder");
    }

    [TourStop(Link = "fb1000://?campaign_id=tour")]
    public static void Promotion(Player player)
    {
        player.Wait(1);
        player.Snap("promotion-button");
        player.Go("welcome gift");
        player.Snap("promotion-gift");
    }

    [TourStop]
    public static void Rating(Player player)
    {
        player.Entry.ratingPopup.Show();
        player.Wait(0.5);
        player.Snap("rating");
        player.Go("RATE IT");
        player.Snap("rating-thanks");
    }
}
