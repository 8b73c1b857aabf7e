namespace Orlimo.Game;

/// <summary>
/// Keeps a counter per criterion and completes the quests whose counters reach their targets. What has been claimed
/// is not stored: it is whatever is complete and no longer among the unclaimed.
/// </summary>
public abstract class QuestManager : Component
{
    public delegate void CriterionUpdatedHandler(QuestCriterion questCriteria, int currentValue);
    public delegate void QuestHandler(QuestInfo questInfo);
    public delegate void MutiQuestsCompletedHandler(int questCont);

    protected bool fullyLoaded;

    private readonly Dictionary<QuestCriterion, int> criterionValues = [];
    private readonly HashSet<string> unclaimedQuests = [];
    private readonly HashSet<QuestCriterion> dirtyCriteria = [];

    /// <summary>The quests still open, by rising target, so that a check need only look at the front.</summary>
    private readonly Dictionary<QuestCriterion, List<QuestInfo>> trackingQuests = [];

    private bool inited;

    public event CriterionUpdatedHandler? OnCriterionUpdated;
    public event QuestHandler? OnQuestCompleted;
    public event QuestHandler? OnQuestClaimed;
    public event MutiQuestsCompletedHandler? OnMultiQuestsCompleted;
    public event Action? OnReloadedQuests;

    public int TotalQuestsCount { get; private set; }
    public int CompletedQuestsCount { get; private set; }

    public int UnclaimedCount
    {
        get
        {
            TryInit();
            return unclaimedQuests.Count;
        }
    }

    /// <summary>Whether the list of quests is final.</summary>
    public bool FullyLoaded
    {
        get
        {
            TryInit();
            return fullyLoaded;
        }
    }

    /// <summary>Loads the quests with the counters, so that a report made before creation still completes one.</summary>
    public void TryInit()
    {
        if (inited)
            return;
        OnBeforeInit();
        inited = true;
        Load();
        PlayerDataSaver.OnBeforeSave += PlayerDataSaver_OnBeforeSave;
    }

    public void ReloadQuests()
    {
        Load();
        OnReloadedQuests?.Invoke();
    }

    public int GetCriterionValue(QuestCriterion criterion)
    {
        TryInit();
        return criterionValues.GetValueOrDefault(criterion);
    }

    /// <summary>Keeps the value only if it is larger than the one held.</summary>
    public bool TryUpdateCriterion(QuestCriterion criterion, int value)
    {
        if (GetCriterionValue(criterion) >= value)
            return false;
        UpdateCriterion(criterion, value);
        return true;
    }

    public void IncreaseCriterionValue(QuestCriterion criterion, int amount)
    {
        var current = GetCriterionValue(criterion);
        if (amount < 0)
            throw new ArgumentException("IncreaseCriterionValue: negative amount");
        if (amount > 0)
            UpdateCriterion(criterion, int.CreateSaturating((long)current + amount));
    }

    public bool IsQuestCompleted(QuestInfo quest) => GetCriterionValue(quest.questCriterion) >= quest.targetValue;

    public bool IsQuestUnclaimed(string questId)
    {
        TryInit();
        return unclaimedQuests.Contains(questId);
    }

    /// <summary>True only for the call that took the quest out of the unclaimed; that caller pays the reward.</summary>
    public bool SetQuestAsClaimed(QuestInfo quest)
    {
        TryInit();
        if (!unclaimedQuests.Remove(quest.id))
            return false;
        OnQuestClaimed?.Invoke(quest);
        return true;
    }

    protected abstract void SaveCriteria();
    protected abstract void LoadCriteria();
    protected abstract void LoadUnclaimedQuests();
    protected abstract void SaveUnclaimedQuests();
    protected abstract void LoadTrackingQuests();
    protected virtual void OnBeforeInit() { }

    protected override void OnCreate() => TryInit();

    protected override void OnFrame() => CheckQuestCompletion();

    protected void LoadCriteria(List<QuestCriterion> keys, List<int> values) =>
        DictionaryListConverter.ListToDictionary(keys, values, criterionValues);

    protected void SaveCriteria(List<QuestCriterion> keys, List<int> values) =>
        DictionaryListConverter.DictionaryToList(keys, values, criterionValues);

    protected void LoadUnclaimedQuests(List<string> ids)
    {
        unclaimedQuests.Clear();
        unclaimedQuests.UnionWith(ids);
    }

    protected void SaveUnclaimedQuests(List<string> ids)
    {
        ids.Clear();
        ids.AddRange(unclaimedQuests);
    }

    protected void LoadTrackingQuests(List<QuestInfo> allQuests)
    {
        trackingQuests.Clear();
        var open = allQuests.FindAll(quest => quest.AvailableOnCurrentPlatform && !IsQuestCompleted(quest));
        open.ForEach(AddTrackingQuest);
        TotalQuestsCount = allQuests.Count;
        CompletedQuestsCount = allQuests.Count - open.Count;
    }

    private void Load()
    {
        LoadCriteria();
        LoadUnclaimedQuests();
        LoadTrackingQuests();
    }

    private void UpdateCriterion(QuestCriterion criterion, int value)
    {
        criterionValues[criterion] = value;
        dirtyCriteria.Add(criterion);
        OnCriterionUpdated?.Invoke(criterion, value);
    }

    private void AddTrackingQuest(QuestInfo quest)
    {
        if (!trackingQuests.TryGetValue(quest.questCriterion, out var open))
            trackingQuests[quest.questCriterion] = open = [];
        open.Insert(open.FindLastIndex(other => other.targetValue <= quest.targetValue) + 1, quest);
    }

    private void CheckQuestCompletion()
    {
        var completed = 0;
        // One at a time, because a listener may report more progress while a quest is being completed.
        while (TryTakeDirtyCriterion(out var criterion))
            completed += CheckQuestCompletion(criterion);
        if (completed > 0)
            OnMultiQuestsCompleted?.Invoke(completed);
    }

    private bool TryTakeDirtyCriterion(out QuestCriterion criterion)
    {
        using var dirty = dirtyCriteria.GetEnumerator();
        var any = dirty.MoveNext();
        criterion = dirty.Current;
        return any && dirtyCriteria.Remove(criterion);
    }

    private int CheckQuestCompletion(QuestCriterion criterion)
    {
        var open = trackingQuests.GetValueOrDefault(criterion);
        var completed = 0;
        for (; open is [var first, ..] && IsQuestCompleted(first); completed++)
        {
            open.RemoveAt(0);
            CompleteQuest(first);
        }
        return completed;
    }

    private void CompleteQuest(QuestInfo quest)
    {
        if (!unclaimedQuests.Add(quest.id))
            return;
        CompletedQuestsCount++;
        OnQuestCompleted?.Invoke(quest);
    }

    private void PlayerDataSaver_OnBeforeSave()
    {
        // A counter saved at its target without the quest's id would load as already claimed.
        CheckQuestCompletion();
        SaveUnclaimedQuests();
        SaveCriteria();
    }
}
