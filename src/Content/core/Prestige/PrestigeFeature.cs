/*
 * Wires up prestige from earning to reset. A press of RESET on the prestige page goes to the
 * ResetButtonController, which has a question for an advised reset and another for an early one;
 * the question's button presses the same controller again, and its confirmation shows the reset
 * screen. Starting over reaches that screen by another way, through the statistics popup.
 */
namespace Orlimo.Content;

/// <summary>Prestige coins: how they are earned, shown and cashed in.</summary>
internal static class PrestigeFeature
{
    public static void Install(MainScene scene)
    {
        var (entry, frame) = (scene.Entry, scene.Frame);
        entry.resetter = scene.AddManager(new Resetter());
        // Must be set before the top bar's counter and the prestige page are built, as both take
        // its Show method.
        entry.presCoinInfoPopup = scene.AddPopup(PrestigeInfoView.Build(entry.gameBalance));
        scene.AddManager(new RewardRawPresCoinOnUpgrade());

        var gained = new FloatingAmount(scene, frame.PrestigeGain, "+{0}", Theme.Violet, Sounds.PrestigeGained);
        entry.addRawPresCoinsEffect =
            scene.AddManager(new AddRawPresCoinsEffect { text = gained.Text, effectDelegate = { gained.Play } });

        var pending = Row(
            Picture(Art.PrestigeCoin, 26),
            Label("", Theme.BodyText + 1, Theme.Violet).Formatted("+{0}").With(new RawPresCoinDisplayer()));
        frame.PrestigeGain.Holding(pending.Gap(6).Fill().Tappable("prestige coins", entry.presCoinInfoPopup.Show));

        // Made ahead of the reset button and the start-over question, since both end by showing
        // it.
        var screen = scene.AddPopup(ResetScreen.Build(frame.UpgradeTab));
        frame.PrestigePage.Holding(PrestigePage.Build(entry, ResetButton(scene, screen)).Fill());
        frame.PrestigeTab.Owner.Holding(Badge().Popping().Hidden().Keep(out var advice));
        scene.AddManager(new ShouldResetNotification { onShouldReset = { advice.Show }, onShouldNotReset = { advice.Hide } });
        StatisticsView.Install(scene, startOver: scene.AddPopup(ResetQuestions.StartOver(entry.resetter, screen)));
    }

    /// <summary>Its first press asks the question; the question's own button is the second.</summary>
    private static ResetButtonController ResetButton(MainScene scene, SceneObject screen)
    {
        // The controller exists before its questions because their buttons and close handlers
        // refer to it.
        var reset = scene.AddManager(new ResetButtonController { onConfirmed = { screen.Show } });
        reset.shouldConfirmationObject = scene.AddPopup(ResetQuestions.Advised(reset));
        reset.shouldNotConfirmationObject = scene.AddPopup(ResetQuestions.TooEarly(reset));
        return reset;
    }
}
