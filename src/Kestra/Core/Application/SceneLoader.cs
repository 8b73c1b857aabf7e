namespace Kestra;

/// <summary>Loads a scene on request: at once, or no sooner than a loading screen has had its time.</summary>
public sealed class SceneLoader : Component
{
    public string sceneName = "";
    public LoadSceneMode loadSceneMode;
    public bool async;

    /// <summary>Game seconds for which an asynchronous load is held back.</summary>
    public float mininumSyncLoadingTime;

    public void Load()
    {
        if (async && mininumSyncLoadingTime > 0)
            StartRoutine(LoadAsync());
        else
            Scenes.Load(sceneName, loadSceneMode);
    }

    private IEnumerable<Wait> LoadAsync()
    {
        var load = Scenes.Load(sceneName, loadSceneMode);
        load.AllowActivation = false;
        yield return Wait.Seconds(mininumSyncLoadingTime);
        load.AllowActivation = true;
    }
}
