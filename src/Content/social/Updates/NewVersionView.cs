/*
 * Registers two managers with the scene: one that detects a new version, and one that holds the
 * popup offering it. The popup's shell receives Build as a delegate. Build ties the dialog to a
 * NewVersionPopup, whose text fields are filled through out parameters while the layout expression
 * is evaluated.
 */
namespace Orlimo.Content;

/// <summary>The version check, and the popup that offers an update.</summary>
internal static class NewVersionView
{
    public static void Install(MainScene scene)
    {
        scene.AddManager(new NewVersionDetector());
        scene.AddManager(new NewVersionPopupTriggerer
        {
            newVersionPopup = scene.AddPopupShell("NewVersion", Build),
            featureColor_1 = Theme.White,
            featureColor_2 = Theme.Sky,
        });
    }

    private static SceneObject Build()
    {
        // Made before the layout, because the calls below write its fields and take its methods as
        // button handlers; With then attaches this same instance to the dialog.
        var offer = new NewVersionPopup();
        return Dialog("NEW VERSION",
            Showcase(Picture(SocialArt.Rocket), Theme.Sky),
            Row(Version("Your build: {0}", Theme.White, out offer.currentVersionText),
                Version("New build: {0}", Theme.Green, out offer.latestVersionText)).Gap(28),
            Slab(Theme.Card, Theme.CardRadius).Height(170).Holding(
                Scroller(Column(Paragraph("", Theme.BodyText).Align(At.TopLeft).Rich().As(out offer.notesText)))
                    .Fill(new Insets(18, 12))),
            Row(Button("LATER", Theme.Neutral, offer.UpdateLater).Closing(),
                Button("UPDATE", Theme.Confirm, offer.UpdateNow).Closing().OpeningStorePage("HOW TO UPDATE",
                    "Get the new version from wherever you got this one. Your progress carries over by itself.")))
            .Queued(PopupQueueOption.ShowLast).With(offer);
    }

    /// <summary>
    /// Hands out the FormattedText rather than the label, so the popup holds the part that knows
    /// the format.
    /// </summary>
    private static SceneObject Version(string format, Color keyColor, out FormatedText words)
    {
        var label = Label("", color: Theme.Muted).Rich();
        words = label.Add(new FormatedText { text = label.Get<Text>(), format = format, keyColor = keyColor });
        return label;
    }
}
