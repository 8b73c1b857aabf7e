/*
 * Draws the completed share of a manager's quests as a bar and a line of text. The base class does
 * the drawing and listens to the manager while enabled; the subclasses only say which manager that
 * is. Both counts are read from it at each redraw, so no running total is kept here that could
 * drift.
 */
namespace Orlimo.Game;

/// <summary>A bar and a percentage for how much of a quest list is complete.</summary>
public abstract class TotalQuestProgressDisplayer : Component
{
    public Image progressImage = null!;
    public Text progressText = null!;
    public string completedStr = "Completed", notCompleteFormatStr = "Total Progress: {0}%";

    protected abstract QuestManager QuestManager { get; }

    protected override void OnEnable()
    {
        UpdateView();
        QuestManager.OnQuestCompleted += QuestManager_OnQuestCompleted;
        QuestManager.OnReloadedQuests += UpdateView;
    }

    protected override void OnDisable()
    {
        QuestManager.OnQuestCompleted -= QuestManager_OnQuestCompleted;
        QuestManager.OnReloadedQuests -= UpdateView;
    }

    private void QuestManager_OnQuestCompleted(QuestInfo quest) => UpdateView();

    private void UpdateView()
    {
        var (completed, total) = (QuestManager.CompletedQuestsCount, QuestManager.TotalQuestsCount);
        // An empty list gives 0, as a float division of zero by zero would yield no number.
        var progress = total > 0 ? (float)completed / total : 0;
        progressImage.fillAmount = progress;
        // The cast cuts the fraction off, so 2 of 3 reads 66%, and 199 of 200 reads 99% instead of
        // rounding up to 100%.
        progressText.Value = completed == total ? completedStr : string.Format(notCompleteFormatStr, (int)(progress * 100));
    }
}

/// <summary>The total progress of the achievements.</summary>
public sealed class AchiTotalProgressDisplayer : TotalQuestProgressDisplayer
{
    protected override QuestManager QuestManager => Entry.Instance.achieManager;
}

/// <summary>The total progress of today's missions.</summary>
public sealed class MissionTotalProgressDisplayer : TotalQuestProgressDisplayer
{
    protected override QuestManager QuestManager => Entry.Instance.missionManager;
}
