namespace Orlimo.Game;

/// <summary>Shows one object while the player has an ad coin, and another while not.</summary>
public sealed class AdCoinAvailabilityDisplayer : Component
{
    public SceneObject? availableIndicator, unavailableIndicator;

    protected override void OnCreate()
    {
        PlayerData.OnAdCoinsChanged += Display;
        Display();
    }

    protected override void OnDestroy() => PlayerData.OnAdCoinsChanged -= Display;

    private void Display()
    {
        availableIndicator?.SetActive(Entry.Data.AdCoins > 0);
        unavailableIndicator?.SetActive(Entry.Data.AdCoins <= 0);
    }
}
