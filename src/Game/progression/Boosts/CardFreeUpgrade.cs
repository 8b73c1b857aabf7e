/*
 * Shows how many unused free upgrades the player data holds, and spends or adds to them. Use and
 * AddFreeUpgrade change the data without touching the view; UpdateView follows from
 * OnUnusedFreeUpgradeChanged, which is heard while the card is enabled.
 */
namespace Orlimo.Game;

/// <summary>The bank of free upgrades: they are taken out one at a time, and an ad refills it.</summary>
public sealed class CardFreeUpgrade : Component
{
    private const int UpgradesPerAd = 2;

    public Text countText = null!;
    public SceneObject useButton = null!, watchAdsButton = null!;

    private PlayerData playerData = null!;
    private int maxUnusedFreeUpgrades;

    public void Use() => playerData.UseUnusedFreeUpgrade(1);

    public void AddFreeUpgrade()
    {
        playerData.AddUnusedFreeUpgrade(UpgradesPerAd, forceAdd: true);
        MyAnalytics.LogAddFreeUpgrade();
        Entry.Instance.questCriteriaTracker.Add_UseBoostCount();
    }

    public void UpdateView()
    {
        var count = playerData.UnusedFreeUpgradesCount;
        countText.Value = $"{count}/{maxUnusedFreeUpgrades}";
        // One button shows at a time: at a count of 0 the ad button, from 1 up the use button.
        useButton.SetActiveExtend(count > 0);
        watchAdsButton.SetActiveExtend(count <= 0);
    }

    protected override void OnCreate()
    {
        playerData = Entry.Data;
        maxUnusedFreeUpgrades = Entry.Instance.gameBalance.maxUnusedFreeUpgrades;
        Resetter.OnAfterReset += () => Owner.SetActiveExtend(true);
    }

    protected override void OnEnable()
    {
        // Drawn before listening, since changes made while the card was disabled went unheard.
        UpdateView();
        PlayerData.OnUnusedFreeUpgradeChanged += UpdateView;
    }

    protected override void OnDisable() => PlayerData.OnUnusedFreeUpgradeChanged -= UpdateView;
}
