namespace Orlimo.Content;

public static partial class Kit
{
    /// <summary>A button whose reward costs an ad coin while the player has one, or else a video. It shows which.</summary>
    public static SceneObject RewardedButton(string name, string label, Action reward)
    {
        var (ad, price) = (new RewardedAdsTrigger { onCompleted = { reward } }, new AdCoinAvailabilityDisplayer());
        return Button(name, Theme.Confirm, ad.TryShowAds,
            Picture(Art.AdCoin, 26).Keep(out price.availableIndicator),
            Picture(Art.Video, 26).Keep(out price.unavailableIndicator),
            Label(label, Theme.BodyText + 1))
            .As(out Button button).With(ad, price, new RewardedAdsStateButton
            {
                setAvailableState = { () => button.Interactable = true },
                setUnavailableState = { () => button.Interactable = false },
            });
    }
}
