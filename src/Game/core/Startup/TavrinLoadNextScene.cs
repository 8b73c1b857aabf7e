namespace Orlimo.Game;

/// <summary>Holds the splash for a moment, then loads the next scene.</summary>
public sealed class TavrinLoadNextScene : Component
{
    public int sceneId = 2;
    public EventList onStartLoad = new();
    public float delay = 2;

    /// <summary>False from the splash until the next scene is up, so that a tap on the splash throws nothing.</summary>
    public static bool FinishedLoading { get; set; } = true;

    protected override void OnFirstFrame() => StartRoutine(LoadScene());

    private static void SceneLoader_completed(SceneOperation operation) => FinishedLoading = true;

    private IEnumerable<Wait> LoadScene()
    {
        FinishedLoading = false;
        yield return Wait.Seconds(delay);
        var load = Scenes.Load(sceneId);
        load.AllowActivation = false;
        load.Completed += SceneLoader_completed;
        onStartLoad.Invoke();
        yield return Wait.Until(() => load.Progress >= SceneOperation.ReadyProgress);
        load.AllowActivation = true;
    }
}
