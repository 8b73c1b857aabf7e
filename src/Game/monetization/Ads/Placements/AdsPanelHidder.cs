namespace Orlimo.Game;

/// <summary>Switches an object off at creation if ads have been removed.</summary>
public sealed class AdsPanelHidder : Component
{
    public SceneObject targetObject = null!;

    protected override void OnCreate()
    {
        if (!Ads.EnableInterAndBanner)
            targetObject.SetActive(false);
    }
}
