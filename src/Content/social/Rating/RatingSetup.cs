namespace Orlimo.Content;

/// <summary>The rating prompt. A prestige reset is this game's "game over", so that is when it may be asked.</summary>
internal static class RatingSetup
{
    /// <summary>Lets the reset's own show finish first.</summary>
    private const float AskDelay = 6;

    public static void Install(MainScene scene)
    {
        scene.AddManager(new AppInfo { googlePackageName = Settings.Get("store:packageName"), appHashTag = "#Orlimo" });
        var controller = scene.AddManager(new GameOverActionController
        {
            askRatingLogic = scene.AddManager(new GameAskRatingLogic { ballsUnlockedThresholds = [5, 10, 16] }),
        });
        var popup = scene.Entry.ratingPopup = scene.AddPopup(Prompt(controller));
        controller.onShouldShowAskRating.Add(() => controller.CallAfter(AskDelay, popup.Show));
        // Before the reset, while the slots can still be counted.
        scene.Finally(() => scene.Entry.resetter.onBeforeReset.Add(controller.GameOvered));
    }

    private static SceneObject Prompt(GameOverActionController controller)
    {
        var launcher = new AppRatingLauncher();
        var rate = Button("RATE IT", Theme.Confirm, controller.SetRated).Closing().OpeningStorePage("THANK YOU!",
            "This version has no store page to rate it on, so tell a friend instead. We will not ask again.");
        rate.Get<Button>().onClick.Add(launcher.Launch);
        return Popup("HAVING FUN?",
            Picture(Art.Load("rating/stars")).Size(340, 120),
            Paragraph("The stickman is not. If you are, five stars would make our day."),
            Row(CloseButton("NOT NOW"), rate))
            .WithoutAds().Queued(PopupQueueOption.ShowLast).With(launcher);
    }
}
