namespace Orlimo.Content;

/// <summary>The logo, shown while the main scene loads.</summary>
public static class SplashScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("camera").With(new Camera { backgroundColor = Theme.Ink }),
        new SceneObject("loader").With(new TavrinLoadNextScene { delay = 1.2f }),
        // Forced collections belong here, where nobody is playing: they end with this scene.
        new SceneObject("housekeeping").With(
            new SetTargetFps(),
            new ManualGarbageCollector { firstCollectFrame = 30 },
            new ManualUnusedAssetsUnloader { firstUnloadFrame = 30 }),
        Canvas.Create("splash").Holding(
            Picture(Art.Rays, 760).Tinted(Theme.Neutral.WithAlpha(0.45f)).Pin(At.Center, up: 110).Spinning(-12),
            Picture(Art.Logo, 400).Pin(At.Center, up: 60).Popping(),
            Label("Throw bricks. Get rich.", Theme.HeadingText, Theme.Muted).Size(400, 30).Pin(At.Center, up: -180),
            Tips.Line().Size(460, 44).Pin(At.Bottom, up: 44),
            Spinner(36).Tinted(Theme.Muted).Pin(At.Center, up: -340)),
    ];
}
