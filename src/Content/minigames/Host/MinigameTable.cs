namespace Orlimo.Content;

/// <summary>The catalogue. A game's place in it keys its stored best score, so new games go at the end.</summary>
public static class MinigameTable
{
    /// <summary>Six crystals a point: a visit of eleven points is worth more than its ad coin.</summary>
    private const float AdCoinPerScore = 0.048f;

    public static MinigameSetting Build() => new()
    {
        minigames =
        [
            Game("Stick Bridge", StickBridgeScene.Name, "stick-bridge/icon", "leaderboards:stickBridge", tutorialScore: 4),
            Game("Flying Man", FlyingManScene.Name, "flying-man/icon", "leaderboards:flyingMan", tutorialScore: 3),
        ],
    };

    private static MinigameInfo Game(string title, string sceneName, string icon, string boardSetting, int tutorialScore) => new()
    {
        isActive = true,
        title = title,
        sceneName = sceneName,
        gameIcon = Art.Load(icon),
        adCoinCost = 1,
        defaultAdCoinPerScore = AdCoinPerScore,
        tutorialScore = tutorialScore,
        AndroidLeaderboardId = Settings.Get(boardSetting),
    };
}
