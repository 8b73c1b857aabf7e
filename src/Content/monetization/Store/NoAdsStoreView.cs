namespace Orlimo.Content;

/// <summary>The remove-ads store: the plain pack, and two with bonus ad coins.</summary>
internal static class NoAdsStoreView
{
    public static Sprite Sign => Art.Load("store/no-ads");

    public static SceneObject Build()
    {
        var (store, helper) = (new NoAdsStorePopup(), new IAPHelper());
        var restore = Button("RESTORE PURCHASES", Theme.Neutral, () => Purchaser.Instance.RestorePurchases());
        restore.SetActive(Purchaser.CanRestore);
        return Popup("REMOVE ADS",
            Showcase(Picture(Sign), Theme.Red),
            Paragraph("No banner and no ad breaks, for good. "
                + "You are paid coins where a break would have been, and videos for rewards stay."),
            Offer(GameConst.IAPRemoveAds_1, Sign),
            Offer(GameConst.IAPRemoveAds_2, Art.Load("store/pack-2"),
                StoreParts.AdCoinAmount("+{0}", out store.noAdsBonusValueTextPack_2)),
            Offer(GameConst.IAPRemoveAds_3, Art.Load("store/pack-4"),
                StoreParts.AdCoinAmount("+{0}", out store.noAdsBonusValueTextPack_3)),
            restore,
            StoreParts.SandboxNote())
            .WithoutAds().With(store, helper, new ExposureAnalytics { objectName = "NoAdsStore" });

        SceneObject Offer(string productId, Sprite picture, params SceneObject[] bonus) => CardRow(
            Medallion(Picture(picture), 56),
            Row([Heading("No ads"), .. bonus]).Gap(14).Align(At.Left).Grow(),
            StoreParts.PriceButton(productId, productId, () => helper.BuyItem(productId)).Width(104));
    }
}
