namespace Orlimo.Game;

/// <summary>Writes the ad-coin balance into a sentence whenever it changes.</summary>
public sealed class CurrentAdCoinsDisplayer : Component
{
    public FormatedText formatedText = null!;

    protected override void OnEnable()
    {
        PlayerData.OnAdCoinsChanged += Display;
        Display();
    }

    protected override void OnDisable() => PlayerData.OnAdCoinsChanged -= Display;

    private void Display() => formatedText.SetText(BigNumberStringUnited.ToStringWithComma(Entry.Data.AdCoins));
}
