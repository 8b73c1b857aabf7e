namespace Orlimo.Game.Tests;

/// <summary>Launches a mini-game's scene without the main game.</summary>
internal static class Alone
{
    public static void Run(string scene, Action<Player> body)
    {
        using var folder = new TempFolder();
        Play.InScene(scene, new(folder.Path), body);
    }

    /// <summary>Starts the try afresh, as one who is past the easy form.</summary>
    public static void AsVeteran(this Player player)
    {
        MiniAPI.AddScore(MiniAPI.GameInfo.tutorialScore);
        player.NewTry();
    }

    /// <summary>Starts the try afresh, whatever hearts are left.</summary>
    public static void NewTry(this Player player)
    {
        MiniAPI.Instance.gameflow.Wait();
        player.Frames(2);
    }
}
