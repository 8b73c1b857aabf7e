namespace Orlimo.Game;

/// <summary>Shows the gift button for as long as the gift waits to be taken.</summary>
public sealed class PromotionButtonController : Component
{
    public SceneObject button = null!;

    protected override void OnCreate()
    {
        if (PromotionManager.State == PromotionState.NotTaken)
            PromotionManager.OnPromotionStateChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => PromotionManager.OnPromotionStateChanged -= Refresh;

    private void Refresh()
    {
        button.SetActive(PromotionManager.State == PromotionState.NotTaken);
        if (PromotionManager.State == PromotionState.Taken)
            PromotionManager.OnPromotionStateChanged -= Refresh;
    }
}
