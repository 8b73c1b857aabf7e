/*
 * Covers the screen with a blocking slab that shows the game's icon, its title and a line of
 * words. MinigameHost decides when it comes and goes; MinigameResultView borrows the icon and the
 * title.
 */
namespace Orlimo.Content;

/// <summary>The screen that covers a mini-game's coming and going.</summary>
internal static class MinigameCurtain
{
    /// <summary>Over the mini-game's interface, under a full-screen ad.</summary>
    private const int SortingOrder = 50;

    public static SceneObject Build(string words) => Canvas.Create("mini-game curtain", SortingOrder).Holding(
        Slab(Theme.Ink).Blocking().Fill().Holding(
            Picture(Art.Rays, 760).Tinted(Theme.Neutral.WithAlpha(0.45f)).Pin(At.Center, up: 110).Spinning(-12),
            GameIcon(220).Pin(At.Center, up: 110).Popping(),
            Column(GameTitle(40), Label(words, Theme.HeadingText, Theme.Gold), Spinner(36).Tinted(Theme.Muted))
                .Gap(16).Width(460).Pin(At.Center, up: -120)));

    /// <summary>
    /// No game is passed in, since the curtains are built before one is chosen. The displayer gets
    /// the empty picture instead.
    /// </summary>
    public static SceneObject GameIcon(float size) =>
        Picture(null, size).As(out Image image).With(new PlayingMinigameIconDisplayer { image = image });

    public static SceneObject GameTitle(float size) =>
        Label("", size).As(out Text text).With(new PlayingMinigameTitleDisplayer { text = text });
}
