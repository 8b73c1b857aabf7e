namespace Orlimo.Game;

/// <summary>The consent scene: it asks once, and is passed through at every later start.</summary>
public sealed class GDPRPopupController : Component
{
    private bool isLeaving;

    public void SetConsent(bool isConsent) => GDPRManager.IsConsent = isConsent;

    public void LoadMainScene()
    {
        if (!isLeaving)
            Scenes.Load(GameConst.SplashSceneName);
        isLeaving = true;
    }

    protected override void OnCreate()
    {
        if (GDPRManager.Asked)
            LoadMainScene();
    }
}
