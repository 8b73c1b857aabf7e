namespace Orlimo.Game;

/// <summary>Switches the scene into the look of a boss fight, and back.</summary>
public sealed class BossfightSceneSetup : Component
{
    public SceneObject bossfightHeader = null!;
    public Camera bossfightCamera = null!;
    public float preparationDuration = 2;
    public EventList onPrepare = new();

    /// <summary>The layers that the main camera still draws during a fight.</summary>
    public List<SingleLayerField> mainCameraCullingMaskInBossfightWrappedList = [];

    private int? mainCameraCullingMaskInBossfight, savedMainCameraCullingMask;
    private Routine? setup;

    /// <summary>Answers the running set-up, or none if the scene is in the look already.</summary>
    public Routine? SetupBossfightScene() => setup is null ? setup = StartRoutine(SetupAsync()) : null;

    public void UnsetupBossfightScene()
    {
        if (setup is null)
            return;
        setup.Stop();
        bossfightHeader.SetActive(false);
        bossfightCamera.Enabled = false;
        if (savedMainCameraCullingMask is { } mask)
            Camera.Main.cullingMask = mask;
        (setup, savedMainCameraCullingMask) = (null, null);
    }

    private IEnumerable<Wait> SetupAsync()
    {
        onPrepare.Invoke();
        yield return Wait.Seconds(preparationDuration);
        bossfightHeader.SetActive(true);
        savedMainCameraCullingMask = Camera.Main.cullingMask;
        Camera.Main.cullingMask = GetMainCameraCullingMaskInBossfight();
        bossfightCamera.Enabled = true;
    }

    private int GetMainCameraCullingMaskInBossfight() => mainCameraCullingMaskInBossfight ??=
        mainCameraCullingMaskInBossfightWrappedList.Aggregate(0, (mask, field) => mask | 1 << field.LayerIndex);
}
