/*
 * Wires the currencies into the scene entry: their names and icons, the two spenders, the popups
 * and the top bar. The popup opener is made first, because several views and the bar bind their
 * buttons to it.
 */
namespace Orlimo.Content;

/// <summary>Ad coins and crystals: their table, their spenders and the popups around them.</summary>
internal static class CurrencyFeature
{
    public static void Install(MainScene scene)
    {
        var (entry, opener) = (scene.Entry, scene.AddManager(new EntryPopupHelper()));
        entry.currencySetting = new()
        {
            adCoinInfo = new("Ad coin", Art.AdCoin),
            crystalInfo = new("Crystal", Art.Crystal),
            cAdCoinInfo = new("Crystal", Art.Crystal),
        };

        // Must exist before its own popups: BuyMoreAdCoinsView.Build reads the pack offers from
        // it, and the finished popups are then stored back on it.
        var adCoins = entry.adCoinReward = scene.AddManager(new AdCoinReward());
        adCoins.spendPopup = scene.AddPopup(SpendingViews.ConfirmAdCoins());
        adCoins.buyMorePopup = scene.AddPopup(BuyMoreAdCoinsView.Build(adCoins));
        entry.crystalSpender = scene.AddManager(new CrystalSpender
        {
            spendCrystalsPopup = scene.AddPopup(SpendingViews.ConfirmCrystals()),
            notEnoughCrystalPopup = scene.AddPopup(SpendingViews.NotEnoughCrystals(opener)),
        });

        // The shells are given a function that builds the popup, not a built one.
        entry.rewardAdCoinPopup = scene.AddPopupShell("RewardAdCoin", RewardAdCoinView.Build);
        entry.crystalEarningPopup = scene.AddPopupShell("CrystalEarning", () => CrystalEarningView.Build(opener));
        entry.crystalConverterPopup = scene.AddPopupShell("CrystalConverter", CrystalConverterView.Build);
        CurrencyBar.Install(scene, opener);
    }
}
