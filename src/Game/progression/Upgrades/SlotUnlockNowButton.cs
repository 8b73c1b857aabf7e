/*
 * Prices an instant unlock in ad coins and shows the button only while the offer holds.
 * CardBall.UpdateInfo passes in the slot's cost through SetData, after which OnFrame reprices it
 * from the current coins and damage. UnlockNow takes the ad coins, then the player's coins up to
 * the cost, and starts the unlock as already paid.
 */
namespace Orlimo.Game;

/// <summary>Offers the next slot for ad coins when the coins fall a little short: one for each minute it would take.</summary>
public sealed class SlotUnlockNowButton : Component
{
    public SceneObject button = null!;
    public FormatedText buttonText = null!;
    public float minLackRatio = 0.4f, timePerAdCoin = 60;
    public int maxAdCoins = 999;

    private CardBall cardBall = null!;
    private double cost;
    private bool setData, disabled;
    private int currentAdCoinsCost;
    private float lackRatio;

    /// <summary>
    /// Despite its name, minLackRatio is the largest shortfall allowed: at 0.4, a slot costing 1000
    /// is offered from 600 coins up to just under 1000.
    /// </summary>
    private bool IsOffered =>
        lackRatio > 0 && lackRatio <= minLackRatio && currentAdCoinsCost > 0 && currentAdCoinsCost <= maxAdCoins;

    public void SetData(double cost, CardBall cardBall, bool disabled)
    {
        (this.cost, this.cardBall, this.disabled, setData) = (cost, cardBall, disabled, true);
        UpdateCostAndView();
    }

    public void UpdateCostAndView()
    {
        // A price of 0 is enough to make IsOffered false, whatever lackRatio was left from before.
        if (disabled || cardBall.SlotId == 0 || SlotUnlocking.IsUnderWay)
            currentAdCoinsCost = 0;
        else
            UpdateCost();
        button.SetActiveExtend(IsOffered);
        if (IsOffered)
            buttonText.SetNumber(currentAdCoinsCost, BigNumberStringUnited.ToLargeNumberString);
    }

    public void UpdateCost()
    {
        var lack = cost - Entry.Data.Coins;
        lackRatio = (float)(lack / cost);
        // The cast drops the fraction. Lacking 350 coins with a total damage of 1 and 60 per ad
        // coin gives 5.83, so the price is 5; a result under 1 becomes 0 and withdraws the offer.
        currentAdCoinsCost = (int)(lack / Entry.Instance.activeBallsManager.TotalActiveBallDamage / timePerAdCoin);
    }

    public void UnlockNow()
    {
        // Copied because the callback comes later, when the card may show another slot and the
        // fields other values.
        var (slotId, coinsCost, price) = (cardBall.SlotId, cost, currentAdCoinsCost);
        if (!IsOffered || !SlotUnlocking.CanBegin(slotId))
            return;
        Entry.Instance.adCoinReward.Show(price, isPaid =>
        {
            // Takes what the player has, up to the cost: 700 coins towards 1000 all go, while 1200
            // leave 200.
            if (!isPaid || !Entry.Data.SpendCoins(Math.Min(Entry.Data.Coins, coinsCost)))
                return;
            cardBall.UnlockSlot(slotId, notSpendCoins: true);
            MyAnalytics.LogUnlockSlotNow(price);
        });
    }

    protected override void OnFrame()
    {
        if (setData && !disabled)
            UpdateCostAndView();
    }
}
