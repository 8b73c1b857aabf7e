/*
 * Binds a list cell to one quest and keeps its progress, reward and claim button current.
 * SetQuestInfo draws the whole row; after that the manager's events, filtered down to this quest,
 * redraw only the parts that change with progress. ClaimReward has the manager mark the quest as
 * claimed, then pays into the player's data and redraws. The subclasses supply the manager to
 * follow and log the claim.
 */
namespace Orlimo.Game;

/// <summary>One row of a quest list: its progress, its reward, and the claim that pays it.</summary>
public abstract class QuestItem : ListCell
{
    public Image background = null!, progressImage = null!, currencyImage = null!;
    public Text titleText = null!, descriptionText = null!, progressText = null!, rewardValueText = null!;
    public Button claimButton = null!;
    public SceneObject claimButtonView = null!, claimedMark = null!, lightObject = null!;
    public List<Color> backgroundColors = [];
    public Color progressColor = Color.White, completedColor = Color.White;
    public EventList onClaimed = new(), onClaimedAdCoin = new(), onClaimedCrystal = new();

    /// <summary>
    /// False until SetQuestInfo has run. OnEnable and both event handlers check it, because before
    /// then there is no quest to draw or compare with.
    /// </summary>
    private bool setData;
    private int currentCriterionValue;

    public QuestInfo QuestInfo { get; private set; }

    protected abstract QuestManager QuestManager { get; }

    /// <summary>The reward as the player gets it: in ad coins, or else in crystals.</summary>
    private int RewardAmount => QuestInfo.rewardAdCoinAmount * QuestInfo.rewardCurrency switch
    {
        Currency.AdCoin => 1,
        Currency.Crystal => GameBalance.AdCoinToCrystalConvert,
        Currency.CAdCoin => GameBalance.AdCoinToCrystalConsume,
        var other => throw new NotImplementedException($"No quest reward in {other}."),
    };

    public void SetQuestInfo(QuestInfo quest)
    {
        (QuestInfo, setData) = (quest, true);
        UpdateView();
    }

    public void ClaimReward()
    {
        // Worked out first, so that a reward that cannot be paid leaves the quest unclaimed.
        var amount = RewardAmount;
        // The manager has the last word: when it returns false, nothing is paid, invoked or
        // logged. Marking comes before paying, so a second press meets a quest that is already
        // claimed.
        if (!QuestManager.SetQuestAsClaimed(QuestInfo))
            return;
        onClaimed.Invoke();
        Pay(amount);
        UpdateViewDynamic();
        OnClaimed();
    }

    public void ShowHelp() => Entry.Instance.infoPopup.ShowPopup<InfoPopup>()!
        .Show("QUEST INFO", Entry.Instance.questCriteriaSetting.GetCriterionInfo(QuestInfo.questCriterion).help);

    /// <summary>
    /// Runs last in ClaimReward, once the quest is marked, the reward is paid and the row redrawn.
    /// </summary>
    protected virtual void OnClaimed() { }

    protected override void OnEnable()
    {
        // Events raised while the row was disabled were not heard, so a row that already has a
        // quest is drawn again in full.
        if (setData)
            UpdateView();
        QuestManager.OnCriterionUpdated += QuestManager_OnCriterionUpdated;
        QuestManager.OnQuestCompleted += QuestManager_OnQuestCompleted;
    }

    protected override void OnDisable()
    {
        QuestManager.OnCriterionUpdated -= QuestManager_OnCriterionUpdated;
        QuestManager.OnQuestCompleted -= QuestManager_OnQuestCompleted;
    }

    /// <summary>
    /// The balance is raised before the currency's own event is invoked, so its listeners find the
    /// new amount.
    /// </summary>
    private void Pay(int amount)
    {
        var data = Entry.Data;
        // The other branch serves both Crystal and CAdCoin. RewardAmount has already turned either
        // into crystals, each at its own rate, and has thrown for any other currency.
        if (QuestInfo.rewardCurrency == Currency.AdCoin)
        {
            data.AddAdCoins(amount);
            onClaimedAdCoin.Invoke();
        }
        else
        {
            data.AddCrystals(amount);
            onClaimedCrystal.Invoke();
        }
    }

    private void QuestManager_OnCriterionUpdated(QuestCriterion criterion, int value)
    {
        // Several quests may share a criterion, so the match is on the criterion and not on an id.
        // The value passed in is not used, since UpdateViewDynamic asks the manager for it.
        if (setData && criterion == QuestInfo.questCriterion)
            UpdateViewDynamic();
    }

    private void QuestManager_OnQuestCompleted(QuestInfo quest)
    {
        if (setData && quest.id == QuestInfo.id)
            UpdateViewDynamic();
    }

    private void UpdateView()
    {
        titleText.Value = QuestInfo.title;
        descriptionText.Value = QuestInfo.Description;
        // The id is used directly as an index, so the list needs an entry for each id in use. One
        // out of range throws here, before the currency, amount and progress are drawn.
        background.color = backgroundColors[QuestInfo.backgroundColorId];
        currencyImage.sprite = Entry.Instance.currencySetting.GetCurrencyInfo(QuestInfo.rewardCurrency).sprite;
        rewardValueText.Value = BigNumberStringUnited.ToStringWithComma(RewardAmount);
        UpdateViewDynamic();
    }

    private void UpdateViewDynamic()
    {
        var target = QuestInfo.targetValue;
        var completed = QuestManager.IsQuestCompleted(QuestInfo);
        // A quest is in one of three states: incomplete, complete and claimable, or complete and
        // claimed. Being unclaimed is not enough for the button to work, as the quest must be
        // completed too.
        var claimable = completed && QuestManager.IsQuestUnclaimed(QuestInfo.id);
        var claimed = completed && !claimable;
        currentCriterionValue = QuestManager.GetCriterionValue(QuestInfo.questCriterion);

        // Grouped like the description above it, which reads "Land 2,500 bricks".
        var (done, goal) = (BigNumberStringUnited.ToStringWithComma(currentCriterionValue), BigNumberStringUnited.ToStringWithComma(target));
        // A completed quest shows its goal twice, so 2,700 bricks against a target of 2,500 read
        // "COMPLETED (2,500/2,500)".
        progressText.Value = completed ? $"COMPLETED ({goal}/{goal})" : $"{done}/{goal}";
        // The cast keeps the fraction: 500 of 2,000 fills 0.25 of the bar, where whole-number
        // division would give 0.
        progressImage.fillAmount = completed ? 1 : (float)currentCriterionValue / target;
        progressImage.color = completed ? completedColor : progressColor;
        claimButton.Interactable = claimable;
        lightObject.SetActive(claimable);
        claimButtonView.SetActive(!claimed);
        claimedMark.SetActive(claimed);
    }
}

/// <summary>An achievement's row.</summary>
public sealed class AchiItem : QuestItem
{
    protected override QuestManager QuestManager => Entry.Instance.achieManager;
    protected override void OnClaimed() => MyAnalytics.LogClaimAchievement(QuestInfo.id);
}

/// <summary>A daily mission's row.</summary>
public sealed class MissionItem : QuestItem
{
    protected override QuestManager QuestManager => Entry.Instance.missionManager;
    protected override void OnClaimed() => MyAnalytics.LogClaimMission(QuestInfo.id);
}
