namespace Orlimo.Game;

/// <summary>Shows one object while the player has an ad coin, and another while not.</summary>
public sealed class AdCoinAvailabilityDisplayer : Component
{
    public SceneObject? availableIndicator, unavailableIndicator;

    protected override void OnCreate()
    {
        PlayerData.OnAdCoinsChanged += Display;
        // Starting over empties the balance without announcing it.
        Resetter.OnAfterReset += Display;
        Display();
    }

    protected override void OnDestroy()
    {
        PlayerData.OnAdCoinsChanged -= Display;
        Resetter.OnAfterReset -= Display;
    }

    private void Display()
    {
        availableIndicator?.SetActive(Entry.Data.AdCoins > 0);
        unavailableIndicator?.SetActive(Entry.Data.AdCoins <= 0);
    }
}
