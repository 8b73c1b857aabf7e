/*
 * Pays the crystal bonus for a finished set of missions and shows whether it is out of reach,
 * waiting or taken. The mission manager decides if it can be claimed, while the claimed flag lives
 * in the player's data. The view reads both afresh on enable, after its own claim, and whenever
 * the manager reports a claimed mission or a reloaded set.
 */
namespace Orlimo.Game;

/// <summary>The crystals for a day on which every mission was completed and claimed.</summary>
public sealed class MissionGrandReward : Component
{
    public int rewardValueInAdCoin = 10;
    public Button claimButton = null!;
    public Text rewardValueText = null!;
    public SceneObject claimButtonView = null!, claimedMarkView = null!, lightObject = null!;

    public static event Action? OnClaimedGrandReward;

    private static MissionManager Missions => Entry.Instance.missionManager;
    private int Crystals => rewardValueInAdCoin * GameBalance.AdCoinToCrystalConvert;

    public void ClaimReward()
    {
        // Asked again at the moment of the press, so a button drawn from an older state pays
        // nothing.
        if (!Missions.IsGrandRewardClaimable())
            return;
        Entry.Data.AddCrystals(Crystals);
        // Set before UpdateView, which chooses between the button and the claimed mark by this
        // flag.
        Entry.Data.claimedMissionGrandReward = true;
        UpdateView();
        OnClaimedGrandReward?.Invoke();
        MyAnalytics.LogClaimMissionGrand();
    }

    protected override void OnCreate() => rewardValueText.Value = BigNumberStringUnited.ToStringWithComma(Crystals);

    protected override void OnEnable()
    {
        UpdateView();
        Missions.OnQuestClaimed += MissionManager_OnQuestClaimed;
        Missions.OnReloadedQuests += UpdateView;
    }

    protected override void OnDisable()
    {
        Missions.OnQuestClaimed -= MissionManager_OnQuestClaimed;
        Missions.OnReloadedQuests -= UpdateView;
    }

    private void MissionManager_OnQuestClaimed(QuestInfo quest) => UpdateView();

    private void UpdateView()
    {
        var claimable = Missions.IsGrandRewardClaimable();
        claimButton.Interactable = claimable;
        lightObject.SetActive(claimable);
        claimedMarkView.SetActive(Entry.Data.claimedMissionGrandReward);
        claimButtonView.SetActive(!Entry.Data.claimedMissionGrandReward);
    }
}
