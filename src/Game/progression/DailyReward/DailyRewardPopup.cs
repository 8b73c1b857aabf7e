namespace Orlimo.Game;

/// <summary>The calendar, and the collecting of today's reward.</summary>
public sealed class DailyRewardPopup : Component
{
    /// <summary>Already in the first slot; the other slots get copies of it.</summary>
    public RewardItemView rewardItemViewPrototype = null!;

    public List<RectTransform> rewardSlots = [];
    public Button collectButton = null!;
    public GeneralPoolMember? effectObject;
    public Transform effectParent = null!;
    public float effectTime = 0.9f;
    public EventList onBeforePlayEffect = new();

    /// <summary>When the popup opens, and whenever the day turns while it is open.</summary>
    public EventList onRefresh = new();

    private readonly List<RewardItemView> rewardItems = [];
    private bool isCollecting;

    private bool CanCollect => !isCollecting && DailyRewardTracker.Status == DailyRewardStatus.NotCollected;

    public void StartCollect()
    {
        if (CanCollect)
            StartRoutine(CollectAsync(DailyRewardTracker.CurrentConsecutiveDay));
    }

    protected override void OnCreate()
    {
        if (effectObject is not null)
            Entry.Instance.GeneralPool.TryPushPrototype(effectObject);
        foreach (var (day, slot) in rewardSlots.Index())
        {
            var cell = day == 0 ? rewardItemViewPrototype : rewardItemViewPrototype.Duplicate(slot);
            cell.ExpandSize();
            cell.SetDay(day);
            rewardItems.Add(cell);
        }
    }

    protected override void OnEnable()
    {
        collectButton.Interactable = CanCollect;
        onRefresh.Invoke();
        DailyRewardTracker.OnAvailable += Refresh;
        DailyRewardTracker.OnNothingToCollect += Refresh;
    }

    protected override void OnDisable()
    {
        DailyRewardTracker.OnAvailable -= Refresh;
        DailyRewardTracker.OnNothingToCollect -= Refresh;
    }

    private void Refresh()
    {
        // The collect closes the popup anyway; its effect is not to be undone under the player's eyes.
        if (isCollecting)
            return;
        collectButton.Interactable = CanCollect;
        rewardItems.ForEach(cell => cell.UpdateView());
        onRefresh.Invoke();
    }

    private IEnumerable<Wait> CollectAsync(int day)
    {
        isCollecting = true;
        collectButton.Interactable = false;
        try
        {
            onBeforePlayEffect.Invoke();
            SpawnEffect(rewardItems[day]);
            yield return Wait.RealSeconds(effectTime);
        }
        finally
        {
            // Closing the popup cuts the effect short, not the reward.
            isCollecting = false;
            Entry.Instance.dailyRewardDataSetting.GetRewardData(day).Apply();
            DailyRewardTracker.Collect();
            Owner.SetActive(false);
            MyAnalytics.LogCollectDailyReward(day);
        }
    }

    private void SpawnEffect(RewardItemView cell)
    {
        if (effectObject is not null)
        {
            var effect = Entry.Instance.GeneralPool.TakeInstance(effectObject.PrototypeId, forceCloning: true)!;
            effect.Transform.SetParent(effectParent, keepWorldPlacement: false);
            effect.Transform.Position = cell.EffectCenter;
            effect.Owner.SetActive(true);
        }
        cell.SetAsCollected();
    }
}
