/*
 * Shows how many quests of the chosen manager are complete, or a mark in place of the count when
 * all are. It redraws on enable, then whenever the manager reports a batch of completions or a
 * reloaded set.
 */
namespace Orlimo.Game;

/// <summary>"7/9", or a mark once every quest of the list is complete.</summary>
public sealed class TotalQuestMiniStatus : GeneralQuestUI
{
    public Text statusText = null!;
    public SceneObject completeView = null!, uncompleteView = null!;

    protected override void OnEnable()
    {
        UpdateView();
        QuestManager.OnMultiQuestsCompleted += QuestManager_OnMultiQuestsCompleted;
        QuestManager.OnReloadedQuests += UpdateView;
    }

    protected override void OnDisable()
    {
        QuestManager.OnMultiQuestsCompleted -= QuestManager_OnMultiQuestsCompleted;
        QuestManager.OnReloadedQuests -= UpdateView;
    }

    private void QuestManager_OnMultiQuestsCompleted(int count) => UpdateView();

    private void UpdateView()
    {
        var (completed, total) = (QuestManager.CompletedQuestsCount, QuestManager.TotalQuestsCount);
        // Both views follow the same comparison, so just one of them is active at a time. Zero of
        // zero counts as complete.
        completeView.SetActive(completed == total);
        uncompleteView.SetActive(completed != total);
        if (completed != total)
            statusText.Value = $"{completed}/{total}";
    }
}
