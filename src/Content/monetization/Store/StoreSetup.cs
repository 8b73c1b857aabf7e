/*
 * Wires up the shop: the purchaser, the pack values, both store popups, the handler of finished
 * purchases and the button on the field. The notice is built first because purchase callbacks
 * write to it, and the stores come before the result handler, which hides one and updates an offer
 * in the other. All messages share that one notice, so a later one replaces the text and restarts
 * its timer.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

/// <summary>The purchaser, the pack sizes, both stores and the button that leads to them.</summary>
internal static class StoreSetup
{
    private static readonly Sound Till = new(UI, 0.4f,
        Noise(2600, 0.05f).Level(0.5f), Wood(240, 0.09f).After(0.05f),
        Bell(1568, 0.7f).After(0.13f), Bell(2093, 0.8f).After(0.2f).Level(0.7f));

    public static void Install(MainScene scene)
    {
        var notice = StoreNotice.Build(scene.Frame.OverPopups);
        // Coin packs are consumable and can be bought again; remove-ads packs are owned for good,
        // which is what makes them restorable. Starting a purchase hides the notice left by the
        // last one.
        scene.AddManager(new Purchaser
        {
            consumableProductsIds = [.. AdCoinsStoreView.PackIds],
            nonconsumableProductsIds = [.. GameConst.IAPRemoveAdsPacks],
            onStartPurchase = { notice.Owner.Hide },
            onPurchaseFailed = { () => notice.Show("Nothing was bought.") },
            onRestoreFailed = { Sounds.Refusal.Play, () => notice.Show("Your purchases could not be restored.") },
        });
        scene.AddManager(new AdCoinsStore
        {
            defaultAdCoinsValuePack_1 = 10,
            defaultAdCoinsValuePack_2 = 35,
            defaultAdCoinsValuePack_3 = 65,
            defaultAdCoinsValuePack_4 = 140,
            defaultAdCoinsValuePack_5 = 320,
        });
        // Packs 2 and 3 are the ones whose offers in NoAdsStoreView show a bonus amount.
        scene.AddManager(new NoAdsStore { defaultNoAdsBonusValuePack_2 = 30, defaultNoAdsBonusValuePack_3 = 100 });

        var noAdsStore = scene.Entry.noAdsStore = scene.AddPopup(NoAdsStoreView.Build());
        var adCoinsStore = scene.Entry.adCoinsStore = scene.AddPopup(AdCoinsStoreView.Build(out var removeAdsOffer));
        scene.AddManager(new InAppPurchaseResultHandler
        {
            onGranted = { Till.Play, () => notice.Show("Thank you! It is yours.") },
            onRemoveAds =
            {
                noAdsStore.Hide,
                removeAdsOffer.AdmobInterstitialController_OnAdsDisabled,
                () => notice.Show("Ads removed! The field grows at your next start."),
            },
        });
        SandboxSheet.Install(scene);
        scene.Frame.RightButtons.Holding(
            FieldButton("store", Art.Load("store/bag"), adCoinsStore.Show).AppearingAt(scene, slots: 2));
    }
}
