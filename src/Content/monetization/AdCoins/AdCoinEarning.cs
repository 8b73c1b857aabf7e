/*
 * Supplies the interface for earning ad coins: a single-video button that the ad-coin store also
 * uses, and a popup for watching several in a row. In both, a controller handles the ads while
 * callbacks turn the button on or off as videos come and go. The controllers are created before
 * their buttons, which need their methods as tap handlers.
 */
namespace Orlimo.Content;

/// <summary>The two ways to earn ad coins from videos: one at a time, or until a shortfall is covered.</summary>
internal static class AdCoinEarning
{
    public static Sprite Television => Art.Load("ads/television");

    /// <summary>
    /// Passes the Grinder method itself, not a finished popup, and leaves the call to the shell.
    /// </summary>
    public static void Install(MainScene scene) =>
        scene.Entry.adCoinsGrinderPopup = scene.AddPopupShell("AdCoinsGrinder", Grinder);

    /// <summary>Pays one ad coin for a video, and is greyed out while there is none.</summary>
    public static SceneObject WatchButton()
    {
        var controller = new AddAdCoinByAdsButtonController();
        var face = Button("free ad coin", Theme.Sky, controller.ShowAd, Label("WATCH")).As(out Button button);
        controller.onAvailable.Add(() => button.Interactable = true);
        controller.onNotAvailable.Add(() => button.Interactable = false);
        return face.With(controller);
    }

    private static SceneObject Grinder()
    {
        var grinder = new AdCoinsGrinderPopup { onCompleted = { Sounds.Reward.Play } };
        var watch = Button("WATCH ANOTHER", Theme.Sky, grinder.TryWatchAds)
            .Keep(out grinder.watchAdsButton).As(out Button button);
        // Mirrors ad availability onto the button, counting monetizable ads alone. The popup's own
        // logic reaches the same button object through watchAdsButton.
        watch.With(new RewardedAdsStateButton
        {
            monetizableAdsOnly = true,
            setAvailableState = { () => button.Interactable = true },
            setUnavailableState = { () => button.Interactable = false },
        });
        return Popup("EARN AD COINS",
            Showcase(Medallion(Picture(Television), 124), Theme.Sky),
            Paragraph("Each video you finish pays one ad coin."),
            Row(Picture(Art.AdCoin, 40),
                Bar(Theme.Pink, out grinder.progressImage, 30).Grow()
                    .Holding(Label("", Theme.HeadingText).Outlined().Fill().As(out grinder.progressText))),
            watch,
            Button("DONE", Theme.Confirm).Closing().Keep(out grinder.doneButton))
            .WithoutAds().With(grinder);
    }
}
