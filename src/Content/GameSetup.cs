namespace Orlimo.Content;

/// <summary>Hands the engine the game: its scenes, and the objects that outlive them.</summary>
public static class GameSetup
{
    /// <param name="firstScene">Where to begin, if not where a player does.</param>
    public static void Start(string? firstScene = null)
    {
        // The order is the build list: the splash loader asks for the main scene by its place in it.
        Scenes.Register("consent", ConsentScene.Build);
        Scenes.Register(GameConst.SplashSceneName, SplashScene.Build);
        Scenes.Register(GameConst.MainSceneName, MainScene.Build);
        Scenes.Register(StickBridgeScene.Name, StickBridgeScene.Build);
        Scenes.Register(FlyingManScene.Name, FlyingManScene.Build);

        foreach (var root in LastingObjects())
            Scenes.KeepAcrossLoads(root);
        Scenes.Load(firstScene ?? "consent");
    }

    /// <summary>What exists from before the first scene until the game quits.</summary>
    private static IEnumerable<SceneObject> LastingObjects() =>
    [
        new SceneObject("main thread queue").With(new MainThreadQueue()),
        HouseCardView.Build(),
    ];
}
