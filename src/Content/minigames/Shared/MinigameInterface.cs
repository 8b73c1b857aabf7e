/*
 * Builds the canvas over a mini-game and ties its parts to the course of a try. A tap on the
 * hint's listener starts play, and the GameflowEvents then show and hide the parts for waiting,
 * playing and being over. Finishing goes through the MiniAPIHelper, from the game-over popup or
 * the pause menu. Score, hearts and crystals are kept current by displayer components, not by the
 * code here.
 */
namespace Orlimo.Content;

/// <summary>What lies over a mini-game: its input surface, hint, score, hearts, game-over popup and pause menu.</summary>
internal static class MinigameInterface
{
    private const int SortingOrder = 10;
    private const float BarHeight = 68, PauseButtonSize = 46;

    private static Sprite Heart => Art.Load("minigames/heart");
    private static Sprite LostHeart => Art.Load("minigames/heart-lost");

    /// <summary>
    /// Click sounds are added once the root holds all its parts. The search includes inactive
    /// objects because the game-over popup and the pause menu are built hidden.
    /// </summary>
    public static SceneObject Build(OneTapInput input, string hint)
    {
        var (flow, api) = (new GameflowHelper(), new MiniAPIHelper());
        var (pause, gameOver, score) = (PauseMenu(api), GameOver(flow, api), Score());
        var pauseButton = IconButton("pause", Art.Pause, Theme.Card, pause.Show, PauseButtonSize);
        var prompt = Hint(hint).With(new OneTapInputListener { onTap = { flow.Play } });
        // Later children lie over earlier ones. The input surface comes first so that buttons get
        // their own taps, and the pause menu last so that it covers the rest.
        var root = Canvas.Create("mini-game", SortingOrder).Holding(
            Box().Named("input surface").Blocking().With(new OneTapSurface { input = input }).Fill(),
            score, prompt, gameOver, TopBar(pauseButton), pause);

        // A try that is over has nothing to pause, and the pause menu would lie over its popup.
        void OfferPause(Action act)
        {
            if (!gameOver.ActiveSelf)
                act();
        }

        // The kit's click is on a channel that is muted along with the main game.
        foreach (var button in root.FindAllInChildren<Button>(includeInactive: true))
            button.onClick.Add(MinigameSounds.Click.Play);
        // Escape toggles the pause menu, but losing focus only shows it, so a menu that is already
        // open stays open.
        return root.With(flow, api,
            new GameflowEvents
            {
                onWait = { gameOver.Hide, prompt.Show, score.Show, pauseButton.Show },
                onPlay = { prompt.Hide },
                onOver = { gameOver.Show, score.Hide, pauseButton.Hide, MinigameSounds.HeartLost.Play },
            },
            new KeyTriggerer { keyCode = Key.Escape, onKeyDown = { () => OfferPause(() => pause.SetActive(!pause.ActiveSelf)) } },
            new ApplicationLostFocusTriggerer { onLost = { () => OfferPause(pause.Show) } });
    }

    private static SceneObject TopBar(SceneObject pauseButton) => Row(
        Hearts(36),
        Spacer(),
        Row(Label("BEST", Theme.TinyText, Theme.Muted), Label("", color: Theme.Gold).With(new HighScoreDisplayer()))
            .Gap(8).On(Theme.Panel, 18).Size(108, 36),
        Row(Picture(Art.Crystal, 30), Label("").Grow().With(new EarnedCrystalDisplayer()))
            .Gap(2).Padding(new Insets(4, 0, 10, 0)).On(Theme.Panel, 18).Size(108, 36),
        // The place of the pause button stays when the button is hidden, so that nothing else in the bar moves.
        Box(pauseButton).Size(PauseButtonSize, PauseButtonSize))
        .Gap(8).Padding(new Insets(14, 10, 12, 10)).On(Theme.Ink, 0).Blocking().Band(0, BarHeight);

    /// <summary>
    /// A full and a lost heart share each box, the lost one on top. Both lists are filled in the
    /// same order, so that an index means the same heart in either.
    /// </summary>
    private static SceneObject Hearts(float size)
    {
        var display = new HeartsDisplayer();
        for (var i = 0; i < MiniAPI.MaxHeartCount; i++)
        {
            display.hearts.Add(Picture(Heart, size).Fill());
            display.inactiveHearts.Add(Picture(LostHeart, size).Fill().With(new PopIn { startScale = 1.8f, duration = 0.4f }));
        }
        return Row(display.hearts.Zip(display.inactiveHearts, (full, lost) => Box(full, lost).Size(size, size)))
            .Gap(size / 8).With(display);
    }

    private static SceneObject Score()
    {
        var (number, stars) = (Label("", 76).Outlined(5).Fill().With(new ScoreDisplayer()), Confetti.Stars(6));
        // The stars come before the number so that they burst behind it.
        return Box(stars, number).Size(300, 100).Pin(At.Top, up: -100)
            .With(new PointCheer { onPoint = { number.Bounce(), stars.Get<ParticleSystem>().Burst } });
    }

    private static SceneObject Hint(string words) => Column(
        Label("", Theme.HugeText, Theme.Gold).Outlined(3).As(out Text title).With(new CurrentGameTitleDisplayer { text = title }),
        Row(Label(words, Theme.BodyText + 1)).Padding(20, 11).On(Theme.Ink.WithAlpha(0.85f), 22))
        .Gap(8).Pin(At.Top, up: -206)
        .Looping(1.4f, self => [Track.Scale(self, Curve.Through(1, 1.04f, 1).Smooth())]);

    /// <summary>
    /// TRY AGAIN hides nothing itself: flow.Wait leads to onWait, whose handlers in Build put the
    /// popup away and bring back the hint.
    /// </summary>
    private static SceneObject GameOver(GameflowHelper flow, MiniAPIHelper api)
    {
        var popup = new GameOverPopup();
        return Over(Window("GAME OVER",
            Hearts(60),
            Row(Tally("SCORE", Theme.White, new ScoreDisplayer()), Tally("BEST", Theme.Gold, new HighScoreDisplayer())),
            EarnedSoFar(),
            Button("TRY AGAIN", Theme.Confirm, flow.Wait).Keep(out popup.newGameButton),
            Button("FINISH", Theme.Gold, api.Finish).Keep(out popup.quitButton))).With(popup);
    }

    private static SceneObject PauseMenu(MiniAPIHelper api)
    {
        var (clock, quit) = (new MinigamePauseController(), Button("QUIT", Theme.Neutral, api.ReportHighScoreToLeaderboard));
        // Added after the report the button was built with, so the high score is sent in before
        // the visit is finished.
        quit.Get<Button>().onClick.Add(api.Finish);
        var menu = Over(Window("PAUSED",
            Hearts(60),
            EarnedSoFar(),
            Paragraph("If you quit, you keep the crystals but not the hearts.", Theme.SmallText, Theme.Muted),
            Row(quit, Button("RESUME", Theme.Confirm).Grow(2).As(out Button resume))));
        resume.onClick.Add(menu.Hide);
        // The clock follows the menu's being enabled, not the buttons. Whatever shows or hides the
        // menu, be it the button, Escape, lost focus or RESUME, therefore pauses and resumes the
        // game too.
        return menu.With(clock, new LifecycleEvent
        {
            onEnable = { () => clock.SetPaused(true) },
            onDisable = { () => clock.SetPaused(false) },
        });
    }

    /// <summary>
    /// The slab fills the screen and blocks, so taps beside the window don't reach the game
    /// beneath.
    /// </summary>
    private static SceneObject Over(SceneObject window) =>
        Slab(Theme.Dimmer.WithAlpha(0.55f)).Blocking().Fill().Hidden().Holding(window);

    private static SceneObject Tally(string what, Color color, Component displayer) =>
        Card(Label(what, Theme.SmallText, Theme.Muted), Label("", 44, color).With(displayer)).Gap(0).Width(211);

    private static SceneObject EarnedSoFar() => CardRow(
        Heading("Crystals earned").Grow(),
        Picture(Art.Crystal, 32),
        Label("", Theme.TitleText, Theme.Sky).With(new EarnedCrystalDisplayer())).Gap(8).Padding(18, 12);

    /// <summary>Tells when the score has gone up.</summary>
    private sealed class PointCheer : ValueDisplayer<int>
    {
        public EventList onPoint = new();

        protected override int GetCurrentValue() => MiniAPI.Score;

        protected override void Display(int currentValue)
        {
            // A score of 0 raises nothing, so going back to zero is no cheer. The value is not
            // compared with the one before: any positive one that arrives here counts.
            if (currentValue > 0)
                onPoint.Invoke();
        }
    }
}
