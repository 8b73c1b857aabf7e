/*
 * Builds the overlay of a time warp and ties it to a TimeWarpController. Install makes one hidden
 * box in the playfield, then subscribes to the controller's start and finish events, which show
 * and hide the box and play the sounds. The same box serves every warp.
 */
namespace Orlimo.Content;

/// <summary>What a time warp looks and sounds like: a violet field, two vortices, stars, and a bar that runs down.</summary>
internal static class TimeWarpEffect
{
    public static void Install(MainScene scene, TimeWarpController warp)
    {
        var vortex = Art.Load("offers/vortex");
        // The label takes warp.timeScale once, while the box is built, as the clip below does with
        // warp.duration. Later changes to either would not show.
        var effect = Box(
            Slab(Theme.Violet.WithAlpha(0.24f)).Fill(),
            Picture(vortex, 640).Tinted(Theme.Sky.WithAlpha(0.45f)).Pin(At.Center).Spinning(-160),
            Picture(vortex, 380).Tinted(Theme.White.WithAlpha(0.6f)).Pin(At.Center).Spinning(220),
            Box().Pin(At.Center).With(Sparks()),
            Tunes.While(Tunes.TimeWarp),
            Column(Label($"TIME WARP X{warp.timeScale}", Theme.TitleText).Outlined(3), Bar(Theme.Sky, out var left, 10))
                .Gap(2).Width(200).Pin(At.Top, up: -76).Popping())
            .Named("time warp").Fill(8).With(new Clip()).Hidden();
        var fade = effect.Add<CanvasGroup>();
        // Both tracks span the whole warp. In a warp of 10 seconds the overlay would fade in over
        // the first 0.3 and out over the last 0.4, while the bar runs from full to empty.
        effect.Add(new Animator(new AnimationClip("warp", warp.duration,
            Track.Of(Curve.Through(1, 0), share => left.fillAmount = share),
            Track.Of(new((0, 0), (0.03f, 1), (0.96f, 1), (1, 0)), alpha => fade.alpha = alpha)))
        { realTime = true });
        scene.Frame.Field.Holding(effect);
        // First among its siblings, so that the field's other contents are drawn over the violet.
        effect.Transform.SiblingIndex = 0;
        warp.onStartWarp.Add(effect.Show);
        warp.onStartWarp.Add(OfferSounds.WarpIn.Play);
        warp.onFinishWarp.Add(effect.Hide);
        warp.onFinishWarp.Add(OfferSounds.WarpOut.Play);
    }

    /// <summary>
    /// Stars grow from nothing as they fly. At 90 to 150 a second for 2.6 seconds, each gets 234 to
    /// 390 from its start.
    /// </summary>
    private static ParticleSystem Sparks() => new()
    {
        sprite = Art.Star,
        loop = true,
        rate = 8,
        radius = 40,
        speed = (90, 150),
        lifetime = 2.6f,
        startSize = 20,
        sizeOverLife = Curve.Through(0, 1),
        colorVariety = Gradient.Through(Theme.Sky, Theme.Violet),
    };
}
