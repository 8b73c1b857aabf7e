/*
 * Builds the remove-ads store from five offers that differ in product, picture and extra line.
 * Purchases go through one shared IAPHelper, while NoAdsStorePopup fills in the bonus amounts of
 * the two packs that carry ad coins. Restoring goes straight to the Purchaser.
 */
namespace Orlimo.Content;

/// <summary>The remove-ads store: the plain pack, two with a tip for the makers and two with bonus ad coins.</summary>
internal static class NoAdsStoreView
{
    public static Sprite Sign => Art.Load("store/no-ads");

    public static SceneObject Build()
    {
        var (store, helper) = (new NoAdsStorePopup(), new IAPHelper());
        // The lambda looks up Purchaser.Instance at the tap, not while the popup is being built.
        var restore = Button("RESTORE PURCHASES", Theme.Neutral, () => Purchaser.Instance.RestorePurchases());
        // The button stays in the layout tree but is switched off where purchases cannot be
        // restored. This is checked once, at build.
        restore.SetActive(Purchaser.CanRestore);
        return Popup("REMOVE ADS",
            Paragraph("No banner and no ad breaks, for good. "
                + "You are paid coins where a break would have been, and videos for rewards stay."),
            Offer(GameConst.IAPRemoveAds_0, Sign, Caption("Just that")),
            Offer(GameConst.IAPRemoveAds_1, Art.Load("store/coffee"), Caption("and a coffee for the makers")),
            Offer(GameConst.IAPRemoveAds_2, Art.Load("store/pack-2"),
                StoreParts.AdCoinAmount("+{0}", out store.noAdsBonusValueTextPack_2).Align(At.Left)),
            Offer(GameConst.IAPRemoveAds_3, Art.Load("store/pack-4"),
                StoreParts.AdCoinAmount("+{0}", out store.noAdsBonusValueTextPack_3).Align(At.Left)),
            Offer(GameConst.IAPRemoveAds_4, Art.Load("store/cake"), Caption("and a cake for the makers")),
            restore,
            StoreParts.SandboxNote())
            .WithoutAds().With(store, helper, new ExposureAnalytics { objectName = "NoAdsStore" });

        // The product id doubles as the button's name, its price lookup and the item bought, so
        // these cannot drift apart.
        SceneObject Offer(string productId, Sprite picture, SceneObject extra) => CardRow(
            Medallion(Picture(picture), 56),
            Column(Heading("No ads"), extra).Gap(0).Grow(),
            StoreParts.PriceButton(productId, productId, () => helper.BuyItem(productId)).Width(104));
    }
}
