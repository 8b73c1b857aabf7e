namespace Orlimo.Game;

/// <summary>Presents a card that the player has just found.</summary>
public sealed class BallFoundPopup : Component
{
    private const float QuestReportDelay = 1;

    public BallCoreCard ballCoreCard = null!;
    public SceneObject newBallPrompt = null!;
    public AudioSource rarityAudioSource = null!;

    /// <summary>One for each rarity, in order.</summary>
    public List<AudioClip> raritySounds = [];

    private Action? closeCallback;

    public void Show(int ballId, bool isNewBall, Action? closeCallback)
    {
        this.closeCallback = closeCallback;
        newBallPrompt.SetActiveExtend(isNewBall);
        ballCoreCard.ViewBall(ballId);
        Owner.SetActiveExtend(true);
        rarityAudioSource.Clip = raritySounds[(int)Entry.Instance.activeBallsManager.GetBallInfo(ballId).rarity];
        rarityAudioSource.Play();
        // On the root, so that it outlives the popup.
        Entry.Instance.StartRoutine(
            RoutineHelper.DoIn(Entry.Instance.questCriteriaTracker.Update_CardsOfOneKindCount, QuestReportDelay,
                unscaledTime: true));
    }

    public void TryInvokeClosecallback()
    {
        (var callback, closeCallback) = (closeCallback, null);
        callback?.Invoke();
    }
}
