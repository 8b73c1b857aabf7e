/*
 * Fills both prompts whenever it is enabled, and passes the player's answer to AdCoinReward, which
 * holds the waiting callback.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>Asks the player to confirm an ad-coin price.</summary>
public sealed class SpendAdCoinsPopup : Component
{
    public FormatedText spendingPrompt = null!, currentAdCoinPrompt = null!;

    public void SpendAdCoin() => Entry.Instance.adCoinReward.SpendAdCoin();

    public void CancelSpending() => Entry.Instance.adCoinReward.CancelSpending();

    protected override void OnEnable()
    {
        currentAdCoinPrompt.SetText(Entry.Data.AdCoins.ToString(CultureInfo.InvariantCulture));
        // AdCoinReward.Show stores the price before it activates its popup, so the amount read
        // here is current.
        spendingPrompt.SetText(BigNumberStringUnited.ToStringWithComma(AdCoinReward.SpendingAdCoinsAmount));
    }
}
