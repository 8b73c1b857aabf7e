namespace Orlimo.Game;

/// <summary>Shows a ring while the incorruptibility booster runs.</summary>
public sealed class BallIncorruptibleRingUIController : Component
{
    public SceneObject ringObject = null!;

    /// <summary>One of the two is invoked at every refresh of the booster, so in every frame.</summary>
    public EventList onStartBoosting = new(), onStopBoosting = new();

    private static bool IsBoosted => Entry.Data.isIncorruptibleBoosted;

    protected override void OnEnable()
    {
        ringObject.SetActive(IsBoosted);
        IncorruptibleBooster.OnBoostedStateChanged += IncorruptibleBooster_OnBoostedStateChanged;
    }

    protected override void OnDisable() =>
        IncorruptibleBooster.OnBoostedStateChanged -= IncorruptibleBooster_OnBoostedStateChanged;

    private void IncorruptibleBooster_OnBoostedStateChanged()
    {
        ringObject.SetActive(IsBoosted);
        (IsBoosted ? onStartBoosting : onStopBoosting).Invoke();
    }
}
