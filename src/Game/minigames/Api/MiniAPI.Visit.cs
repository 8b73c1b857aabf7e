/*
 * Holds the score, hearts and earnings of one mini-game visit in static members, which outlast the
 * scene until BeginVisit clears them for the next. MiniAPI.OnCreate calls BeginVisit first, then
 * sets IsMockup, GameInfo, HighScore and the coin rate, and raises OnGameStarted. The game then
 * adds score, and Finish logs the totals and saves the high score before the scene unloads.
 */
namespace Orlimo.Game;

public sealed partial class MiniAPI
{
    public const int MaxHeartCount = 3;
    public const float FinishFakeTime = 0.5f, InvokeOnGameFinishedDelay = 1;

    /// <summary>The ad coins that a visit starts with.</summary>
    public const float MinAdCoin = 0.5f;

    private const float CrystalsPerAdCoin = 125;

    public static event Action? OnGameStarted, OnBeforeFinish;

    /// <summary>Raised after the scene has gone.</summary>
    public static event Action? OnGameFinished;

    /// <summary>The scene is running on its own, without the main game.</summary>
    public static bool IsMockup { get; private set; }

    public static MinigameInfo GameInfo { get; private set; }
    public static int HeartCount { get; set; }

    /// <summary>The points of the present try.</summary>
    public static int Score { get; private set; }

    public static int TotalScore { get; private set; }
    public static int HighScore { get; private set; }
    public static bool IsInTutorial => HighScore < GameInfo.tutorialScore;
    /// <summary>
    /// Can change during a visit when the remote settings update; coins already earned are not
    /// recalculated.
    /// </summary>
    public static float AdCoinPerScore { get; private set; }
    public static float EarnedAdCoins { get; set; }
    /// <summary>
    /// The cast drops the fraction: the starting 0.5 coins give 62.5, so 62 crystals.
    /// </summary>
    public static int EarnedCrystals => (int)(EarnedAdCoins * CrystalsPerAdCoin);
    public static bool CollectedCrystal { get; private set; }

    /// <summary>
    /// Acts on the time scale that the main game shares, so a pause must be lifted before play
    /// returns there.
    /// </summary>
    public static bool Paused
    {
        get;
        set
        {
            field = value;
            Time.Scale = value ? 0 : 1;
        }
    }

    public static void AddScore(int amount)
    {
        Score += amount;
        // Raised during play but kept in memory until SaveHighScore, so a try can end the tutorial
        // midway.
        HighScore = Math.Max(HighScore, Score);
        TotalScore += amount;
        AddAdCoin(AdCoinPerScore * amount);
    }

    public static void AddAdCoin(float amount) => EarnedAdCoins += amount;

    /// <summary>
    /// Starts a new try; the total, the high score and the coins carry on.
    /// </summary>
    public static void ResetScore() => Score = 0;

    public static void SaveHighScore() => MinigameManager.SetHighScore(GameInfo.Id, HighScore);

    public static void ReportHighScoreToLeaderboard()
    {
        if (!IsMockup)
            MultiLeaderboard.ReportToLeaderBoard(HighScore, GameInfo.LeaderboardId, "");
    }

    public static void ShowLeaderboard()
    {
        if (IsMockup)
            Log.Info("Can not show leaderboard in Mockup");
        else
            SocialUILauncher.LaunchMobileLeaderboardUI(GameInfo.LeaderboardId);
    }

    public static void TryShowInterAds()
    {
        if (!IsMockup && InterstitialAds.IsAvailable)
            InterstitialAds.ShowQuick();
    }

    /// <summary>Pays a multiple of the earned crystals, once per visit.</summary>
    public static void CollectCrystals(int factor)
    {
        // A mock-up has no entry, and so no save record to pay into.
        if (CollectedCrystal || IsMockup)
            return;
        CollectedCrystal = true;
        // The factor multiplies the rounded amount: doubling 62 pays 124, not 125.
        Entry.Data.AddCrystals(factor * EarnedCrystals);
    }

    private static void BeginVisit()
    {
        (EarnedAdCoins, CollectedCrystal) = (MinAdCoin, false);
        (Score, TotalScore, HeartCount) = (0, 0, MaxHeartCount);
        // The time scale is not tied to the scene, so a pause could otherwise carry over into this
        // visit.
        Paused = false;
    }
}
