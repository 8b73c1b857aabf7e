/*
 * Adds finished and restarted games to a saved count and answers each with one reaction, a rating
 * request or ads. DoAction is the common path: load, count, decide, save, react. The preferences
 * hold the real state and the fields are a working copy, so a change has to load before it and
 * save after it. A restart that loads a scene only sets a static flag, which a controller picks up
 * in its first frame.
 */
namespace Orlimo.Game;

/// <summary>Counts finished games, and decides after each whether to ask for a rating or to show ads.</summary>
public sealed class GameOverActionController : Component
{
    private const string GamesCountKey = "GamesCountKey", NextAskRatingThresholdKey = "NextAskRatingThresholdKey";
    private const string IsRatedKey = "IsRatedKey";

    /// <summary>
    /// A restart counts as part of a game: two finished games and three restarts add up to about
    /// 2.6.
    /// </summary>
    public float gameRestartCountIncrement = 0.2f;
    public AskRatingLogic askRatingLogic = null!;
    public EventList onShouldShowAds = new(), onShouldShowAskRating = new();

    /// <summary>
    /// Static, because the instance that sets it may be gone once the new scene has loaded.
    /// </summary>
    private static bool gameRestartedWithLoadingScene;
    private float gamesCount;
    private int nextAskRatingThresholdId;
    private bool isRated;

    public void GameOvered()
    {
        Analytics.LogEvent("GameOver");
        DoAction(1);
    }

    public void GameRestaredWithoutLoadingScene()
    {
        Analytics.LogEvent("GameRestart");
        DoAction(gameRestartCountIncrement);
    }

    /// <summary>The decision is left to the controller of the scene that is about to load.</summary>
    public void GameRestaredWithLoadingScene()
    {
        Analytics.LogEvent("GameRestart");
        gameRestartedWithLoadingScene = true;
    }

    public void SetRated()
    {
        Analytics.LogEvent("SetRated");
        // Without this, saving would write this instance's old count and threshold over newer
        // stored ones.
        LoadState();
        isRated = true;
        SaveState();
    }

    public void DoAction(float gamesCountIncrement)
    {
        LoadState();
        gamesCount += gamesCountIncrement;
        var shouldAsk = ShouldAskRating();
        // Moves on as soon as the player is to be asked, whatever the answer, so one threshold
        // does not ask again after the next game.
        if (shouldAsk)
            nextAskRatingThresholdId++;
        // Before the reactions, which may load the state again.
        SaveState();
        if (shouldAsk)
            AskRating();
        else
            onShouldShowAds.Invoke();
    }

    /// <summary>
    /// Judges by the fields alone, so LoadState has to come first. A rated game is not asked about
    /// again.
    /// </summary>
    public bool ShouldAskRating() => !isRated && askRatingLogic.ShouldAskRating(nextAskRatingThresholdId, gamesCount);

    public void LoadState()
    {
        gamesCount = Preferences.GetFloat(GamesCountKey);
        nextAskRatingThresholdId = Preferences.GetInt(NextAskRatingThresholdKey);
        isRated = Preferences.GetInt(IsRatedKey) == 1;
    }

    public void SaveState()
    {
        Preferences.SetFloat(GamesCountKey, gamesCount);
        Preferences.SetInt(NextAskRatingThresholdKey, nextAskRatingThresholdId);
        Preferences.SetInt(IsRatedKey, isRated ? 1 : 0);
        Preferences.Flush();
    }

    protected override void OnFirstFrame()
    {
        if (!gameRestartedWithLoadingScene)
            return;
        // Cleared before acting, so that one restart is counted once.
        gameRestartedWithLoadingScene = false;
        DoAction(gameRestartCountIncrement);
    }

    private void AskRating()
    {
        // Only when the platform shows no dialog does the game's own request take over.
        if (NativeReviewRequest.RequestReview())
        {
            Analytics.LogEvent("ShowNativeAskRating");
            return;
        }
        Analytics.LogEvent("ShowGameAskRating");
        onShouldShowAskRating.Invoke();
    }
}
