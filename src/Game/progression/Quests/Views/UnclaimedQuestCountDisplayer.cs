/*
 * Shows the number of unclaimed rewards on a badge, which is hidden at zero. A subclass can count
 * more by overriding GetUnclaimedCount and, for another manager, calling Follow on enable. Each
 * Follow needs a StopFollowing with the same manager on disable, or the handlers pile up.
 */
namespace Orlimo.Game;

/// <summary>A badge with the number of rewards that wait to be claimed.</summary>
public abstract class UnclaimedQuestCountDisplayer : Component
{
    public SceneObject badgeObject = null!;
    public Text text = null!;

    protected abstract QuestManager QuestManager { get; }

    protected override void OnEnable()
    {
        // GetUnclaimedCount is virtual, so this first draw already includes what a subclass adds,
        // even before it follows a further manager.
        UpdateView();
        Follow(QuestManager);
    }

    protected override void OnDisable() => StopFollowing(QuestManager);

    protected virtual int GetUnclaimedCount() => QuestManager.UnclaimedCount;

    protected void Follow(QuestManager manager)
    {
        manager.OnQuestCompleted += QuestManager_OnQuestChanged;
        manager.OnQuestClaimed += QuestManager_OnQuestChanged;
        manager.OnReloadedQuests += UpdateView;
    }

    protected void StopFollowing(QuestManager manager)
    {
        manager.OnQuestCompleted -= QuestManager_OnQuestChanged;
        manager.OnQuestClaimed -= QuestManager_OnQuestChanged;
        manager.OnReloadedQuests -= UpdateView;
    }

    protected void UpdateView()
    {
        var count = GetUnclaimedCount();
        badgeObject.SetActive(count > 0);
        // The number 99 is still written out, while 100 reads "99+".
        if (count > 0)
            text.Value = count > 99 ? "99+" : $"{count}";
    }

    private void QuestManager_OnQuestChanged(QuestInfo quest) => UpdateView();
}

/// <summary>The badge of the achievements.</summary>
public sealed class UnclaimedAchiCountDisplayer : UnclaimedQuestCountDisplayer
{
    protected override QuestManager QuestManager => Entry.Instance.achieManager;
}
