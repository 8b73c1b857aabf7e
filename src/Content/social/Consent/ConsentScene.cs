namespace Orlimo.Content;

/// <summary>The first thing a new player sees: one question about ads, in words that are true of this build.</summary>
public static class ConsentScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var controller = new GDPRPopupController();
        var question = Window("YOUR PRIVACY",
            Showcase(Picture(Art.Load("consent/shield"), 124), Theme.Sky),
            Card(
                Fact("The only ads in this game are our own tip cards, and they are the same for everyone."),
                Fact("Your progress, and notes on how you play, stay in files on this computer."),
                Fact("If a later version brings real ads, it will go by your answer below.")).Gap(12),
            Label("May ads be chosen to suit you?", Theme.HeadingText),
            Paragraph("The game plays the same either way.", Theme.SmallText, Theme.Muted),
            Row(Answer("NO THANKS", false), Answer("ALLOW", true)));
        // A player who has answered is only passing through.
        question.SetActive(!GDPRManager.Asked);
        return
        [
            new SceneObject("camera").With(new Camera { backgroundColor = Theme.Ink }),
            Canvas.Create("consent").With(controller).Holding(question),
        ];

        SceneObject Answer(string label, bool isConsent) => Button(label, Theme.Neutral, () =>
        {
            Scenes.KeepAcrossLoads(Click());
            controller.SetConsent(isConsent);
            controller.LoadMainScene();
        });
    }

    // The effects player comes only with the main scene, and this one ends with the press, so the sound is on its own.
    private static SceneObject Click()
    {
        var click = Sounds.Button.Source();
        click.Get<AudioSource>().playOnCreate = true;
        click.Get<SoundEffectController>().onFinishPlaying.Add(click.Destroy);
        return click;
    }

    private static SceneObject Fact(string words) =>
        Row(Picture(Art.Check, 22).Tinted(Theme.Green), Paragraph(words, Theme.BodyText).Align(At.Left).Grow()).Gap(12);
}
