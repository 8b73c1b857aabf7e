using System.Globalization;

namespace Orlimo.Game;

/// <summary>What the tap card and the slot cards share: a level that is bought, taken free, or multiplied.</summary>
public abstract class UpgradeCard : ListCell
{
    public Text titleText = null!, levelText = null!, coinsValueText = null!;
    public string levelFormat = "LVL {0}";
    public Button upgradeButton = null!;
    public SceneObject freeMultiplierButton = null!, freeUpgradeButton = null!;
    public FormatedText freeUpgradeText = null!, freeUpgradeLeftText = null!;
    public WeaponRankView weaponRankView = null!;
    public EventList onStartNewCycle = new();

    protected double currentUpgradeCost;
    protected long currentUpgradeLevelsCount;
    private double? shownCost;

    protected static GameBalance GameBalance => Entry.Instance.gameBalance;

    protected abstract Text CostText { get; }
    protected abstract int FreeLevelsCount { get; }

    public void StartNewCycle() => onStartNewCycle.Invoke();

    /// <param name="silent">Whether to leave out the effects and quest reports of a level gained.</param>
    public abstract void UpdateInfo(bool silent);

    /// <summary>Works out the price and the count of levels that the upgrade button stands for.</summary>
    public abstract void GetUpgradeStatus();

    public void SetNormalCostText()
    {
        if (shownCost != currentUpgradeCost)
            CostText.Value = BigNumberStringUnited.ToLargeNumberString((shownCost = currentUpgradeCost).Value);
    }

    public virtual void UpdateUpgradeButtonAvailability()
    {
        // "As many as the coins cover" changes with every coin.
        if (Entry.Data.UpgradeMultiplier == UpgradeMultiplier.Max)
            UpdateCost();
        freeMultiplierButton.SetActiveExtend(Entry.Data.FreeMultiplerCount > 0);
        UpdateFreeUpgradeButton();
        upgradeButton.Interactable = currentUpgradeCost <= Entry.Data.Coins;
    }

    /// <summary>Answers whether it is on offer: after any free multiplier, and before the paid upgrade.</summary>
    public virtual bool UpdateFreeUpgradeButton()
    {
        var hasMultiplier = Entry.Data.FreeMultiplerCount > 0;
        var isOffered = !hasMultiplier && Entry.Data.HasFreeUpgrade;
        freeUpgradeButton.SetActiveExtend(isOffered);
        upgradeButton.Owner.SetActiveExtend(!hasMultiplier && !isOffered);
        if (isOffered)
            freeUpgradeLeftText.SetNumber(Entry.Data.FreeUpgradesCount, BigNumberStringUnited.ToLargeNumberString);
        return isOffered;
    }

    public void FreeUpgrade()
    {
        if (!Entry.Data.HasFreeUpgrade)
            return;
        AddLevels(FreeLevelsCount);
        Entry.Data.FreeUpgradesCount--;
        Redraw(silent: false);
        MyAnalytics.LogUseFreeUpgrade();
    }

    public void ApplyMultiplier()
    {
        if (Entry.Data.FreeMultiplerCount <= 0)
            return;
        Multiply(GameBalance.freeMultiplierFactor);
        Entry.Data.FreeMultiplerCount--;
        Redraw(silent: false);
    }

    public void DoubleDamage() => MultiplyForTest(2);

    public void X10Damage() => MultiplyForTest(10);

    protected abstract void AddLevels(long levelsCount);

    protected abstract void Multiply(double factor);

    /// <summary>For good: a card that the list has put aside must be up to date when it is handed out again.</summary>
    protected void FollowRecord()
    {
        freeUpgradeText.SetText(FreeLevelsCount.ToString(CultureInfo.InvariantCulture));
        PlayerData.OnUpgradeMultiplierChanged += _ => UpdateCost();
        PlayerData.OnFreeUpgradeChanged += () => UpdateFreeUpgradeButton();
        PlayerData.OnPresCoinsChanged += () => Redraw(silent: !IsActiveAndEnabled);
    }

    protected void BuyLevels()
    {
        if (Entry.Data.SpendCoins(currentUpgradeCost))
            AddLevels(currentUpgradeLevelsCount);
        Redraw(silent: false);
    }

    protected void Redraw(bool silent)
    {
        UpdateInfo(silent);
        UpdateUpgradeButtonAvailability();
    }

    protected void UpdateCost()
    {
        GetUpgradeStatus();
        SetNormalCostText();
    }

    protected void ShowLevel(object level) => levelText.Value = string.Format(CultureInfo.InvariantCulture, levelFormat, level);

    private void MultiplyForTest(double factor)
    {
        Multiply(factor);
        UpdateInfo(silent: false);
    }
}
