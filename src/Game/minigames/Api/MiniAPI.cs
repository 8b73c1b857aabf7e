namespace Orlimo.Game;

/// <summary>
/// The contract between one mini-game scene and the main game. This half lives and dies with the scene;
/// the state of the visit is class-wide, so that the host can still read it afterwards.
/// </summary>
public sealed partial class MiniAPI : Component
{
    public Camera mainCamera = null!;
    public CameraShake cameraShake = null!;
    public Gameflow gameflow = null!;
    public OneTapInput oneTapInput = null!;

    /// <summary>The template of the game's moving parts. Every try gets a fresh copy.</summary>
    public SceneObject gameplayObject = null!;

    /// <summary>The catalogue, and this game's place in it, for when the scene runs without the main game.</summary>
    public MinigameSetting mouckup_minigameSetting = null!;
    public int mockup_gameId;

    private SceneObject? gameplayObjectInstance;
    private bool isFinishing;

    /// <summary>The API object of the present visit, or of the last one.</summary>
    public static MiniAPI Instance { get; private set; } = null!;

    public Camera MainCamera => mainCamera;
    public Vector2 ScreenBottomLeft => -ScreenTopRight;
    public Vector2 ScreenTopRight { get; private set; }
    public float ScreenWidth => 2 * ScreenTopRight.X;
    public float ScreenHeight => 2 * ScreenTopRight.Y;
    public GeneralPool GeneralPool { get; private set; } = null!;

    protected override int ExecutionOrder => -100;

    /// <summary>Ends the visit. Calling it again does nothing.</summary>
    public static void Finish()
    {
        if (IsMockup)
        {
            Log.Info("Can not quit on Mockup");
            return;
        }
        if (Instance is not { isFinishing: false })
            return;
        Instance.isFinishing = true;
        MyAnalytics.LogFinishMinigame(GameInfo.Id, HeartCount, EarnedAdCoins, TotalScore);
        if (HeartCount == 0)
            Entry.Instance.questCriteriaTracker.Add_MinigameProperFinishCount();
        // On the composition root, because the routine outlives this object's scene.
        Entry.Instance.StartRoutine(Instance.FinishRoutine());
    }

    public void RenewGameplayObject()
    {
        // Off at once: its colliders would otherwise last out the frame, and the new hero could crash into them.
        gameplayObjectInstance?.SetActive(false);
        gameplayObjectInstance?.Destroy();
        // Into the mini-game's own scene, so that its unload takes the copy away.
        gameplayObjectInstance = Owner.Scene!.Add(gameplayObject.Duplicate());
        gameplayObjectInstance.SetActive(true);
    }

    public void ShakeCamera() => cameraShake.Shake();

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
        {
            // Or its first frame would still put a second game beside the running one.
            Enabled = false;
            throw new NotImplementedException();
        }
        Instance = this;
        InitCommon();
        IsMockup = Entry.Instance is not { IsAlive: true };
        GameInfo = IsMockup ? mouckup_minigameSetting.Minigames[mockup_gameId] : Entry.Instance!.minigamePlayer.CurrentGameInfo;
        HighScore = MinigameManager.GetHighScore(GameInfo.Id);
        GetAdCoinPerScore();
        OnGameStarted?.Invoke();
        MyAnalytics.LogStartMinigame(GameInfo.Id);
    }

    protected override void OnFirstFrame()
    {
        RenewGameplayObject();
        Outside.RemoteSettings.Updated += GetAdCoinPerScore;
    }

    protected override void OnDestroy() => Outside.RemoteSettings.Updated -= GetAdCoinPerScore;

    private void InitCommon()
    {
        GeneralPool = new();
        BeginVisit();
        CalculateScreenCorners();
        gameplayObject.SetActive(false);
    }

    private void CalculateScreenCorners() => ScreenTopRight = new Vector2(mainCamera.Aspect, 1) * mainCamera.orthographicSize;

    private void GetAdCoinPerScore() => AdCoinPerScore =
        Outside.RemoteSettings.GetFloat(MinigameManager.AdCoinPerScoreKey(GameInfo.Id), GameInfo.defaultAdCoinPerScore);

    private IEnumerable<Wait> FinishRoutine()
    {
        OnBeforeFinish?.Invoke();
        SaveHighScore();
        yield return Wait.RealSeconds(FinishFakeTime);
        var unload = Scenes.Unload(Owner.Scene!.Name);
        yield return Wait.Until(() => unload.IsDone);
        // The main game runs on the same time scale. Only now, so that a game quit while paused does not play on.
        if (Paused)
            Paused = false;
        yield return Wait.RealSeconds(InvokeOnGameFinishedDelay);
        OnGameFinished?.Invoke();
    }
}
