namespace Orlimo.Game;

/// <summary>The advice, with a bar and a percentage that show how near it is.</summary>
public sealed class RawPresCoinProgressDisplayer : ShouldResetNotification
{
    public Image image = null!;
    public FormatedText formatedText = null!;

    protected override void Display(double currentValue)
    {
        var percentage = GainPercentage(currentValue, Entry.Data.PresCoins);
        formatedText.SetText(BigNumberStringUnited.ToLargeNumberString(percentage));
        image.fillAmount = Numbers.Clamp01((float)percentage / GameBalance.MinRawPresCoinsPercentageToReset);
        base.Display(currentValue);
    }
}
