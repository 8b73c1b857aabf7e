namespace Orlimo.Content;

/// <summary>The main scene's side of the mini-games.</summary>
internal static class MinigameHost
{
    public static void Install(MainScene scene)
    {
        scene.Entry.minigameSetting = new();
        scene.Entry.minigameManager = scene.AddManager(new MinigameManager());
        scene.Entry.minigamePlayer = scene.AddManager(new MinigamePlayer());
    }
}
