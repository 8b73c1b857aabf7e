/*
 * Lays out the ad-coin store: a grid with a free offer and five packs, then a row leading to the
 * remove-ads store. AdCoinsPurchaser handles the purchases, while displayers fill in the coin
 * amounts and prices. Build hands the remove-ads row's component back to StoreSetup, which
 * notifies it when ads are removed.
 */
namespace Orlimo.Content;

/// <summary>The ad-coin store: a free coin for a video, five packs, and the way to the remove-ads store.</summary>
internal static class AdCoinsStoreView
{
    public const float OfferHeight = 186;

    /// <summary>
    /// The order matters: pack n is at index n - 1. StoreSetup registers this same list with the
    /// purchaser as consumables.
    /// </summary>
    public static readonly string[] PackIds =
        [GameConst.IAPAdCoin_1, GameConst.IAPAdCoin_2, GameConst.IAPAdCoin_3, GameConst.IAPAdCoin_4, GameConst.IAPAdCoin_5];

    public static SceneObject Build(out HideRemoveAdsItem removeAdsOffer)
    {
        var (popups, purchaser) = (new EntryPopupHelper(), new AdCoinsPurchaser());
        // Six offers in three columns make two rows of OfferHeight.
        return Popup("STORE",
            Paragraph("Ad coins skip videos, open slots at once and buy crystals.", Theme.SmallText + 1),
            Grid(3, OfferHeight,
                FreeOffer(), PackOffer(1, purchaser.BuyMoreAdCoin_1), PackOffer(2, purchaser.BuyMoreAdCoin_2),
                PackOffer(3, purchaser.BuyMoreAdCoin_3), PackOffer(4, purchaser.BuyMoreAdCoin_4),
                PackOffer(5, purchaser.BuyMoreAdCoin_5)),
            Row(Picture(NoAdsStoreView.Sign, 56),
                Column(Heading("Remove ads"), Caption("No banner, no ad breaks.")).Gap(0).Grow(),
                Button("remove ads", Theme.Gold, popups.ShowNoAdsStore, Label("LOOK", color: Theme.Ink))
                    .Size(104, Theme.SmallButtonHeight))
                .Gap(12).Padding(14, 10).On(Theme.Royal).With(removeAdsOffer = new()),
            StoreParts.SandboxNote())
            .WithoutAds().With(popups, purchaser, new ExposureAnalytics { objectName = "AdCoinsStore" });
    }

    /// <param name="number">From 1 to 5.</param>
    public static SceneObject PackOffer(int number, Action buy)
    {
        // One number picks the coin amount, picture and product alike: 3 gives pack-3 and
        // PackIds[2]. A number outside 1 to 5 would run off the array.
        var value = new AdCoinPackValueDisplayer { packDisplayId = number };
        return Offer(
            Art.Load($"store/pack-{number}"),
            StoreParts.AdCoinAmount("{0}", out value.text),
            StoreParts.PriceButton($"buy pack {number}", PackIds[number - 1], buy)).With(value);
    }

    private static SceneObject FreeOffer() => Offer(
        AdCoinEarning.Television, Amount(Art.AdCoin, "1 FREE"), AdCoinEarning.WatchButton().Height(Theme.SmallButtonHeight));

    /// <summary>
    /// The free offer and the packs share this layout, so they line up in the grid.
    /// </summary>
    private static SceneObject Offer(Sprite picture, SceneObject amount, SceneObject button) =>
        Column(Medallion(Picture(picture), 88), amount, button).Gap(5).Padding(8).On(Theme.Card);
}
