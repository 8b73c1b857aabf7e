/*
 * Takes the sprite from the shared CurrencySetting table, which throws for an undefined currency,
 * and writes the amount only when SetCurrency is called.
 */
namespace Orlimo.Game;

/// <summary>Shows a given amount beside its currency's picture.</summary>
public sealed class CurrencyDisplayer : Component
{
    public Image currencyIcon = null!;
    public FormatedText valueText = null!;

    public void SetCurrency(Currency currency, int value)
    {
        currencyIcon.sprite = Entry.Instance.currencySetting.GetCurrencyInfo(currency).sprite;
        valueText.SetText(BigNumberStringUnited.ToStringWithComma(value));
    }
}
