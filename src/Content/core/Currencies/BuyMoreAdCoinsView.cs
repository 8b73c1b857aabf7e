/*
 * Builds the popup that AdCoinReward shows as its buyMorePopup, with three pack offers and a free
 * way to earn. The displayers fill in the amounts.
 */
namespace Orlimo.Content;

/// <summary>The ways to make up an ad-coin price that the balance does not cover.</summary>
internal static class BuyMoreAdCoinsView
{
    public static SceneObject Build(AdCoinReward adCoins)
    {
        // Both are made before the popup because the layout writes into them: owned receives its
        // text, and grinder its button, while also supplying that button's action.
        var (owned, grinder) = (new CurrentAdCoinsDisplayer(), new AdCoinsGrindPopupButton());
        return Popup("MORE AD COINS",
            Label("", Theme.HeadingText).Formatted("Ad coins needed: {0}", Theme.Pink)
                .With(new CurrentSpendingAdCoinsDisplayer()),
            Paragraph("").Formatted(out owned.formatedText, "You have {0}.", Theme.Pink).With(owned),
            Grid(3, AdCoinsStoreView.OfferHeight,
                AdCoinsStoreView.PackOffer(1, adCoins.BuyMoreAdCoin_1),
                AdCoinsStoreView.PackOffer(2, adCoins.BuyMoreAdCoin_2),
                AdCoinsStoreView.PackOffer(3, adCoins.BuyMoreAdCoin_3)),
            Button("earn them", Theme.Violet, grinder.TryOpenPopup, Picture(Art.Video, 30), Label("EARN THEM FOR FREE"))
                .Closing().Keep(out grinder.button))
            .With(grinder, Sounds.Refusal.OnEnable()).WithoutAds();
    }
}
