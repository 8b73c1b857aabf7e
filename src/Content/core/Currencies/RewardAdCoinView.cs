/*
 * Builds the gift dialog around one RewardAdCoinPopup, whose amount and description labels are
 * filled in through its fields and whose CloseAndGetIt is the button's action.
 */
namespace Orlimo.Content;

/// <summary>A gift of ad coins, which only taking it closes.</summary>
internal static class RewardAdCoinView
{
    public static SceneObject Build()
    {
        var gift = new RewardAdCoinPopup();
        return Dialog("AD COINS!",
            Showcase(Picture(Art.AdCoin, 96), Theme.Pink),
            Label("", Theme.HugeText, Theme.Pink).As(out gift.amountText),
            Paragraph("").As(out gift.descriptionText),
            Button("TAKE THEM", Theme.Confirm, gift.CloseAndGetIt))
            .With(gift, Sounds.Reward.OnEnable());
    }
}
