/*
 * Supplies the tap's price, level and value to the shared card logic, and sends bought or
 * multiplied levels to the tap's part of the record. FollowRecord subscribes once, on creation,
 * while the reset handler is held only between OnEnable and OnDisable. A reset that happens while
 * the card is disabled is made up for by the redraw in OnEnable.
 */
namespace Orlimo.Game;

/// <summary>The first card of the upgrade panel: the level and damage of the player's own tap.</summary>
public sealed class CardTap : UpgradeCard
{
    public Text costText = null!;

    public Button UpgradeButton => upgradeButton;

    protected override Text CostText => costText;
    protected override int FreeLevelsCount => GameBalance.freeUpgradeLevelCount;

    public void UpgradeTap()
    {
        BuyLevels();
        Analytics.LogEvent("UpgradeTap", 1, null);
    }

    /// <summary>
    /// The out argument stores the count of levels alongside its price; BuyLevels uses the pair.
    /// </summary>
    public override void GetUpgradeStatus() => currentUpgradeCost =
        UpgradeMultiplierHelper.GetTapUpgradeCost(Entry.Data.TapLevel, out currentUpgradeLevelsCount,
            Entry.Data.UpgradeMultiplier);

    public override void UpdateInfo(bool silentRank)
    {
        UpdateCost();
        ShowLevel(Entry.Data.TapLevel);
        coinsValueText.Value = BigNumberStringUnited.ToLargeNumberString(Entry.Data.TapValue);
        weaponRankView.SetLevel(Entry.Data.TapLevel, silentRank);
    }

    protected override void AddLevels(long levelsCount) => Entry.Data.UpgradeTap(levelsCount);

    protected override void Multiply(double factor) => Entry.Data.MultiplyTap(factor);

    protected override void OnCreate() => FollowRecord();

    protected override void OnEnable()
    {
        Redraw(silent: true);
        Resetter.OnAfterReset += Resetter_OnAfterReset;
    }

    protected override void OnDisable() => Resetter.OnAfterReset -= Resetter_OnAfterReset;

    /// <summary>
    /// Checked each frame, as the card follows no event for the coin balance that decides whether
    /// the button can be pressed.
    /// </summary>
    protected override void OnFrame() => UpdateUpgradeButtonAvailability();

    private void Resetter_OnAfterReset() => Redraw(silent: true);
}
