namespace Orlimo.Game;

/// <summary>A button that flips the testers' switch for interstitials and banners.</summary>
public sealed class AdsSwitcher : Component
{
    public Text buttonText = null!;

    public void Switch()
    {
        Ads.TestInterAndBanner = !Ads.TestInterAndBanner;
        Display();
    }

    protected override void OnEnable() => Display();

    private void Display() => buttonText.Value = $"Ads: {Ads.TestInterAndBanner}";
}
