namespace Orlimo.Content;

/// <summary>The coins that an ad break leaves. It waits for whatever popup is up, and only taking them closes it.</summary>
internal static class AdBreakBonusView
{
    public static SceneObject Build()
    {
        var bonus = new InterAdsRewardPopup();
        var popup = Dialog("AD BREAK BONUS",
            Showcase(Picture(Art.Load("offers/coin-bag"), 120)),
            Paragraph("Thanks for sitting through the break!"),
            Amount(Art.Coin, "", Theme.HugeText, Theme.Gold).As(out bonus.coinsValueText),
            Button("COLLECT", Theme.Confirm, bonus.AddCoins).Closing());
        popup.Get<Popup>().onBecomeActivePopup.Add(Sounds.Reward.Play);
        popup.Get<Popup>().onClose.Add(bonus.HandleClose);
        return popup.Queued(PopupQueueOption.ShowFirst).With(bonus);
    }
}
