namespace Orlimo.Content;

/// <summary>What every mini-game's scene is made of, around its own scenery and moving parts.</summary>
public static class MinigameScene
{
    /// <summary>All that its camera draws. It meets no other layer, since the main game's field lies in the same place.</summary>
    public static readonly int Layer = Layers.Named("Minigame");

    /// <param name="gameplay">The template of one try.</param>
    internal static IEnumerable<SceneObject> Build(string name, string hint, SceneObject scenery, SceneObject gameplay)
    {
        for (var other = 0; other < 32; other++)
            Physics2D.IgnoreLayerCollision(Layer, other, other != Layer);
        PutOnLayer(scenery);
        PutOnLayer(gameplay);

        var catalogue = MinigameTable.Build();
        var api = new MiniAPI
        {
            mainCamera = new() { depth = 10, cullingMask = 1 << Layer, backgroundColor = Theme.Ink },
            cameraShake = new() { radius = 0.14f, speed = 5 },
            gameflow = new(),
            oneTapInput = new(),
            gameplayObject = gameplay.Hidden(),
            mouckup_minigameSetting = catalogue,
            mockup_gameId = catalogue.minigames.FindIndex(game => game.sceneName == name),
        };
        return
        [
            new SceneObject("camera").With(api.mainCamera, api.cameraShake),
            new SceneObject("api").With(api, api.gameflow, api.oneTapInput),
            scenery, gameplay, MinigameInterface.Build(api.oneTapInput, hint),
        ];
    }

    /// <summary>Gives the object a source of this sound, for rules to play.</summary>
    internal static SceneObject Sounding(this SceneObject node, Sound sound, out AudioSource source) =>
        node.Holding(sound.Source().As(out source));

    private static void PutOnLayer(SceneObject node)
    {
        node.Layer = Layer;
        foreach (var child in node.Transform.Children)
            PutOnLayer(child.Owner);
    }
}

/// <summary>The sorting orders of a mini-game, back to front.</summary>
internal static class MinigameOrder
{
    public const int Sky = -20, Clouds = -15, Far = -12, Near = -10, Behind = -8;
    public const int Obstacles = 0, Stick = 2, Hero = 10, Ground = 20, Effects = 30;
}
