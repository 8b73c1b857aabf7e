/*
 * Shows the hold level and sells the next one for crystals. A tap leads through Upgrade to the
 * reward dialog, which answers OnCompletedAdCoinReward; the level rises there, and only on
 * completion.
 */
namespace Orlimo.Game;

/// <summary>Sells the levels of the hold item, which lets a held press keep throwing.</summary>
public sealed class HoldStoreItemButtonController : Component
{
    public Text levelText = null!;
    public Button button = null!;
    public EventList onLocked = new(), onUnlocked = new();

    private static bool IsMaxed => Entry.Data.HoldLevel >= GameBalance.HoldLevelMax;

    public void UpdateLockState()
    {
        levelText.Value = IsMaxed ? "MAXED" : FormattableString.Invariant($"Lvl {Entry.Data.HoldLevel}");
        button.Interactable = !IsMaxed;
        (Entry.Data.HoldLevel < 0 ? onLocked : onUnlocked).Invoke();
    }

    public void OnTapButton()
    {
        MyAnalytics.LogTapOnHoldStoreItem();
        if (!IsMaxed)
            Upgrade(Entry.Data.HoldLevel);
    }

    /// <summary>
    /// The price is indexed by the level being bought: from -1, the locked state, it is
    /// holdPrices[0], and from 0 it is holdPrices[1]. The caller must rule out the top level first,
    /// as OnTapButton does.
    /// </summary>
    public void Upgrade(int currentLevel) =>
        Entry.Instance.adCoinReward.ShowAsCrystal(Entry.Instance.gameBalance.holdPrices[currentLevel + 1],
            OnCompletedAdCoinReward);

    public void OnCompletedAdCoinReward(bool isCompleted)
    {
        if (!isCompleted)
            return;
        Entry.Data.UpgradeHoldLevel(1);
        UpdateLockState();
        MyAnalytics.LogUpgradeHold();
    }

    protected override void OnEnable() => UpdateLockState();
}
