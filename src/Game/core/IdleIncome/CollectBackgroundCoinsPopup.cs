namespace Orlimo.Game;

/// <summary>Shows what the time away has earned, and collects it.</summary>
public sealed class CollectBackgroundCoinsPopup : Component
{
    public CountingText coinsValueText = null!;

    public void SetValueImmediately() => coinsValueText.SetValueImmediately(Entry.Data.backgroundStorage);

    public void SetValue() => coinsValueText.SetValueRange(0, Entry.Data.backgroundStorage);

    public void Collect(float multiplier) => BackgroundMiner.Collect(multiplier);

    // Another absence while the popup is up adds to the store, and the miner has been told before this step.
    protected override void OnFocusChanged(bool focused) => SetValueImmediately();
}
