namespace Orlimo.Content;

/// <summary>The ways to make up an ad-coin price that the balance does not cover.</summary>
internal static class BuyMoreAdCoinsView
{
    public static SceneObject Build(AdCoinReward adCoins)
    {
        var (owned, grinder) = (new CurrentAdCoinsDisplayer(), new AdCoinsGrindPopupButton());
        return Popup("MORE AD COINS",
            Label("", Theme.HeadingText).Formatted("Ad coins needed: {0}", Theme.Pink).With(new CurrentSpendingAdCoinsDisplayer()),
            Paragraph("").Formatted(out owned.formatedText, "You have {0}.", Theme.Pink).With(owned),
            Row(
                Pack(1, GameConst.IAPAdCoin_1, adCoins.BuyMoreAdCoin_1),
                Pack(2, GameConst.IAPAdCoin_2, adCoins.BuyMoreAdCoin_2),
                Pack(3, GameConst.IAPAdCoin_3, adCoins.BuyMoreAdCoin_3)),
            Button("earn them", Theme.Violet, grinder.TryOpenPopup, Picture(Art.Video, 30), Label("EARN THEM FOR FREE"))
                .Closing().Keep(out grinder.button))
            .With(grinder, Sounds.Refusal.OnEnable()).WithoutAds();
    }

    private static SceneObject Pack(int number, string productId, Action buy)
    {
        var (amount, price) = (new AdCoinPackValueDisplayer { packDisplayId = number }, new IAPPriceDisplayer { productId = productId });
        return Card(
            Picture(Art.Load($"store/pack_{number}"), 80),
            Label("", Theme.TitleText, Theme.Pink).Formatted(out amount.text),
            Button($"buy pack {number}", Theme.Confirm, buy, Label("").As(out price.text)).Height(Theme.SmallButtonHeight))
            .Padding(10).Gap(6).Grow().With(amount, price);
    }
}
