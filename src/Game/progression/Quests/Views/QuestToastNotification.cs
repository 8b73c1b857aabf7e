/*
 * Queues quests as they are completed and shows them as toasts, one after another. The managers'
 * events only fill the two queues. OnLateFrame takes a quest out when no toast is playing and no
 * mini-game, full-screen ad or popup has the screen, and hands it to the PlayAsync routine. The
 * isPlaying flag links the two: the routine holds it for as long as its toast is up.
 */
namespace Orlimo.Game;

/// <summary>Announces completed quests one at a time, achievements before missions.</summary>
public sealed class QuestToastNotification : Component
{
    public SceneObject toastObject = null!;
    public float duration = 3;
    public Text titleText = null!, descriptionText = null!;
    public Image iconImage = null!, background = null!;
    public Sprite achiIcon = null!, missionIcon = null!;
    public Color achiBackgroundColor = Color.White, missionBackgroundColor = Color.Black;
    public EventList onStartPlaying = new(), onAchievement = new(), onMission = new(), onStoppedPlaying = new();

    private readonly Queue<QuestInfo> achiQueue = [], missionQueue = [];
    private bool isPlaying;

    private static bool IsScreenTaken =>
        Entry.Instance.minigamePlayer.IsPlaying || Ads.IsShowingFullAds
        || Entry.Instance.socialPopups.IsShowingAnyPopup || InviteFriendsPopup.IsShowing;

    protected override void OnCreate()
    {
        // Linked from creation to destruction and not by enabling, so quests completed while the
        // view is disabled are still queued.
        Entry.Instance.achieManager.OnQuestCompleted += achiQueue.Enqueue;
        Entry.Instance.missionManager.OnQuestCompleted += missionQueue.Enqueue;
        // Missions still waiting when the set is reloaded are dropped, so none from the old set is
        // announced afterwards.
        Entry.Instance.missionManager.OnReloadedQuests += missionQueue.Clear;
    }

    protected override void OnDestroy()
    {
        Entry.Instance.achieManager.OnQuestCompleted -= achiQueue.Enqueue;
        Entry.Instance.missionManager.OnQuestCompleted -= missionQueue.Enqueue;
        Entry.Instance.missionManager.OnReloadedQuests -= missionQueue.Clear;
    }

    protected override void OnLateFrame()
    {
        if (isPlaying || achiQueue.Count + missionQueue.Count == 0 || IsScreenTaken)
            return;
        // With two achievements and a mission waiting, the mission plays third. It also stays
        // queued until the missions are fully loaded. Dequeue always finds one here, because the
        // check above saw at least one quest and the achievement queue has just proved empty.
        if (achiQueue.TryDequeue(out var achievement))
            StartRoutine(PlayAsync(achievement, isAchievement: true));
        else if (Entry.Instance.missionManager.FullyLoaded)
            StartRoutine(PlayAsync(missionQueue.Dequeue(), isAchievement: false));
    }

    private IEnumerable<Wait> PlayAsync(QuestInfo quest, bool isAchievement)
    {
        // Keeps OnLateFrame from starting a second toast until the finally block clears it.
        isPlaying = true;
        try
        {
            onStartPlaying.Invoke();
            titleText.Value = quest.title;
            descriptionText.Value = quest.Description;
            iconImage.sprite = isAchievement ? achiIcon : missionIcon;
            // Each toast starts with the icon unrotated, whatever angle the last one left it at.
            iconImage.Transform.LocalEulerAngles = Vector3.Zero;
            background.color = isAchievement ? achiBackgroundColor : missionBackgroundColor;
            (isAchievement ? onAchievement : onMission).Invoke();
            toastObject.SetActive(true);
            yield return Wait.RealSeconds(duration);
        }
        finally
        {
            // Also when a mini-game switches the interface off mid-toast, or no toast would ever play again.
            toastObject.SetActive(false);
            onStoppedPlaying.Invoke();
            isPlaying = false;
        }
    }
}
