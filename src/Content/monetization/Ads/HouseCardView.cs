/*
 * Draws the house network's current card and passes button taps back to it. OnFrame polls the
 * network: a changed card goes through Present, then the card's clock is advanced, and
 * ShowCountdown refreshes texts and buttons when the whole second changes. The card itself holds
 * the time and the finished state; this view remembers just what it last showed. With another ad
 * network in place there is no card and the screen stays hidden.
 */
namespace Orlimo.Content;

/// <summary>The house network's full-screen card. It has a canvas of its own, so it covers a mini-game too.</summary>
internal sealed class HouseCardView : Component
{
    private const int SortingOrder = 100;

    public SceneObject screen = null!, skipButton = null!;
    public Text tip = null!, status = null!, closeLabel = null!;
    public Image progress = null!;
    public Button closeButton = null!;

    private HouseCard? shownCard;
    private int shownSeconds, cardsCount;

    private static HouseAdNetwork? Network => Outside.AdNetwork as HouseAdNetwork;

    public static SceneObject Build()
    {
        // The view sits on the canvas, not on the hidden screen, so its OnFrame can run and bring
        // the screen up.
        var view = new HouseCardView();
        return Canvas.Create("house card", SortingOrder).With(view).Holding(
            Slab(Theme.Night).Blocking().Fill().Hidden().Keep(out view.screen).Holding(
                Picture(Art.Rays, 900).Tinted(Theme.Neutral.WithAlpha(0.3f)).Pin(At.Center, up: 70).Spinning(-8),
                Row(Label("AD BREAK", Theme.SmallText, Theme.Ink)).Padding(14, 6).On(Theme.Gold, 10).Pin(At.TopLeft, 20, -28),
                Button("SKIP", Theme.Neutral, Close).Size(96, Theme.SmallButtonHeight)
                    .Pin(At.TopRight, -20, -22).Keep(out view.skipButton),
                Column(
                    Picture(Art.Load("ads/professor"), 280),
                    Label("DID YOU KNOW?", Theme.HeadingText, Theme.Orange),
                    Paragraph("", Theme.TitleText, Theme.Ink).Height(110).As(out view.tip))
                    .Padding(28, 30).On(Theme.Paper, 28).Width(440).Pin(At.Center, up: 70).Popping(),
                Column(
                    Paragraph("").As(out view.status),
                    Bar(Theme.Pink, out view.progress, 16, Theme.Panel),
                    Button("CONTINUE", Theme.Confirm, Close).Named("close ad").As(out view.closeButton).As(out view.closeLabel))
                    .Gap(16).Width(440).Pin(At.Bottom, up: 90)));
    }

    protected override void OnFrame()
    {
        var card = Network?.Card;
        if (card != shownCard)
            Present(card);
        if (card is null)
            return;
        // The clock moves before SecondsLeft is read below, and it runs on real time, not game
        // time.
        Network!.PlayCard(Time.RealDelta);
        // With 2 of 5 seconds left the bar is at 1 - 2 / 5 = 0.6.
        progress.fillAmount = 1 - card.SecondsLeft / card.Duration;
        // Rounding up shows 5 for 4.2 seconds left and reaches 0 only when time has run out, which
        // is the refresh that unlocks the close button.
        if ((int)MathF.Ceiling(card.SecondsLeft) is var seconds && seconds != shownSeconds)
            ShowCountdown(card, seconds);
    }

    /// <summary>
    /// SKIP and CONTINUE both end here; whether a reward is due is left to the network.
    /// </summary>
    private static void Close() => Network?.CloseCard();

    /// <summary>
    /// Setting shownSeconds to -1 forces a countdown refresh in the same frame, even if the new
    /// card starts at the number the last one stopped on.
    /// </summary>
    private void Present(HouseCard? card)
    {
        (shownCard, shownSeconds) = (card, -1);
        screen.SetActive(card is not null);
        if (card is null)
            return;
        // The count moves the tip on by one per card, so on day 40 the first two cards use 40 and
        // 41.
        tip.Value = Tips.Take(Time.Now.DayOfYear + cardsCount++);
        closeLabel.Value = card.IsRewarded ? "TAKE REWARD" : "CONTINUE";
    }

    private void ShowCountdown(HouseCard card, int seconds)
    {
        shownSeconds = seconds;
        // A card without a reward has no way out before its end, and a finished one needs no
        // skipping.
        skipButton.SetActive(card is { IsRewarded: true, IsFinished: false });
        closeButton.Interactable = card.IsFinished;
        status.Value = (card.IsRewarded, card.IsFinished) switch
        {
            (true, false) => $"Your reward comes in {seconds}. Skip, and you lose it.",
            (true, true) => "Your reward is ready!",
            (false, false) => $"Back to the game in {seconds}.",
            (false, true) => "Thanks for waiting!",
        };
    }
}
