namespace Orlimo.Game;

/// <summary>Charges for a visit to a mini-game, loads it over the main scene and follows it to its end.</summary>
public sealed class MinigamePlayer : Component
{
    /// <summary>Real seconds between the payment and the load.</summary>
    public float fakeTime = 2;
    public EventList onBeforeLoadGame = new(), onGameStarted = new(), onBeforeFinish = new(), onGameFinished = new();

    public static event Action? OnBeforeLoadGame;

    /// <summary>From a paid start until the game's scene has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The game started last, also after its visit.</summary>
    public MinigameInfo CurrentGameInfo { get; private set; }

    public void TryStartGame(int gameId) => TryStartGame(Entry.Instance.minigameSetting.Minigames[gameId]);

    public void TryStartGame(MinigameInfo minigameInfo)
    {
        if (IsPlaying)
            return;
        Entry.Instance.adCoinReward.Show(minigameInfo.adCoinCost, isPaid =>
        {
            if (isPaid)
                StartGame(minigameInfo);
        });
    }

    /// <summary>Starts a visit that has been paid for.</summary>
    public void StartGame(MinigameInfo minigameInfo)
    {
        if (IsPlaying)
            throw new InvalidOperationException();
        (IsPlaying, CurrentGameInfo) = (true, minigameInfo);
        StartRoutine(LoadGameScene());
    }

    private static IEnumerable<Wait> ReleaseMemoryAndResources()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        GC.Collect();
        Prototypes.UnloadUnused();
    }

    private IEnumerable<Wait> LoadGameScene()
    {
        MiniAPI.OnGameStarted += MiniAPI_OnGameStarted;
        onBeforeLoadGame.Invoke();
        OnBeforeLoadGame?.Invoke();
        yield return Wait.RealSeconds(fakeTime);
        PauseGameManager.IsPausing = false;
        var load = Scenes.Load(CurrentGameInfo.sceneName, LoadSceneMode.Additive);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneOperation.ReadyProgress);
        load.AllowActivation = true;
    }

    private void MiniAPI_OnGameStarted()
    {
        MiniAPI.OnGameStarted -= MiniAPI_OnGameStarted;
        MiniAPI.OnGameFinished += MiniAPI_OnGameFinished;
        MiniAPI.OnBeforeFinish += MiniAPI_OnBeforeFinish;
        onGameStarted.Invoke();
    }

    private void MiniAPI_OnBeforeFinish()
    {
        MiniAPI.OnBeforeFinish -= MiniAPI_OnBeforeFinish;
        onBeforeFinish.Invoke();
    }

    private void MiniAPI_OnGameFinished()
    {
        MiniAPI.OnGameFinished -= MiniAPI_OnGameFinished;
        IsPlaying = false;
        onGameFinished.Invoke();
        StartRoutine(ReleaseMemoryAndResources());
    }
}
