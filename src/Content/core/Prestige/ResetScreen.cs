/*
 * Builds the full-screen curtain that hides a reset, and runs the reset from its own animation.
 * Showing the screen is all a caller has to do: the clip stops the music, starts the reset,
 * selects the first tab, brings the music back and hides the screen.
 */
namespace Orlimo.Content;

/// <summary>The curtain that falls while the run is swept away behind it.</summary>
internal static class ResetScreen
{
    /// <param name="firstTab">Where the fresh run begins: on the page that has something to buy.</param>
    public static SceneObject Build(Toggle firstTab)
    {
        var helper = new ResetScreenHelper();
        var curtain = Slab(Theme.Royal).Blocking().Fill().Holding(
            Picture(Art.Rays, 900).Tinted(Theme.Violet.WithAlpha(0.4f)).Pin(At.Center, up: 90).Spinning(-25),
            Picture(Art.PrestigeCoin, 200).Pin(At.Center, up: 90).Keep(out var coin),
            Column(
                Label("A FRESH START", Theme.HugeText).Outlined(3),
                Label("", Theme.HeadingText).Formatted("Prestige coins: {0}", Theme.Gold).With(new PresCoinDisplayer()))
                .Width(Theme.PopupWidth).Pin(At.Center, up: -110));
        var fade = curtain.Add<CanvasGroup>();
        var screen = BarePopup("reset screen", curtain).Queued(PopupQueueOption.AlwaysOnTop);
        // The curtain covers the screen by itself, so the popups' shared dimmer is not wanted.
        screen.Get<CommonPopupUISetting>().useBlackBackground = false;

        // Key times are shares of the clip's length of 3. The curtain is opaque from 0.12 to 0.87,
        // or 0.36 to 2.61, so the reset at 0.33, about 1, happens out of sight.
        var show = new AnimationClip("sweep", 3,
            Track.Of(new((0, 0), (0.12f, 1), (0.87f, 1), (1, 0)), alpha => fade.alpha = alpha),
            Track.Scale(coin.Transform, new Curve((0, 0.2f), (0.3f, 0.8f), (0.35f, 1.3f), (0.45f, 1)).Smooth()),
            Track.Rotation(coin.Transform, new Curve((0, 720), (0.4f, 0)).Smooth()))
            .At(0, helper.DisableLifeTimeMusic).At(0, Sounds.PrestigeReset.Play)
            .At(0.33f, helper.StartResetting).At(0.33f, () => firstTab.IsOn = true)
            .At(1, helper.EnableLifeTimeMusic).At(1, screen.Hide);
        return screen.With(helper, new Animator(show) { realTime = true });
    }
}
