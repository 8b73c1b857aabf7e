/*
 * Decides which popup is in front and holds the others in a queue read from its end. TryShowPopup
 * either activates a popup or queues it; activating one puts a covered popup back in the queue. A
 * closing popup reports to HandlePopupClosed, which brings up the next. Listeners of
 * OnActivePopupChanged run before the new popup is told to show itself.
 */
namespace Orlimo.Game;

/// <summary>Keeps one popup active and the rest waiting.</summary>
public sealed class PopupManager : Component
{
    /// <summary>The parent of popups that are not placed on the dimmer.</summary>
    public Transform popupRoot = null!;

    public BlackBackground blackBackground = null!;

    /// <summary>The last one shows next.</summary>
    private readonly List<Popup> popupQueue = [];

    /// <summary>
    /// While set, even popups that would cover the active one are queued. It is cleared when the
    /// active popup closes.
    /// </summary>
    private bool isActivePopupClosingDelay;

    public delegate void PopupEventHandler(Popup popup);

    public event Action? OnActivePopupChanged;
    public event PopupEventHandler? OnPopupClosed;

    public Transform PopupRoot => popupRoot;
    public BlackBackground BlackBackground => blackBackground;

    public Popup? ActivePopup
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnActivePopupChanged?.Invoke();
        }
    }

    /// <summary>Answers whether the popup is now the active one; if not, it has been queued.</summary>
    public bool TryShowPopup(Popup popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        if (popup == ActivePopup)
            return true;
        var showsNow = ShouldShowNewPopupNow(popup);
        if (showsNow)
            SetActivePopup(popup);
        else
            AddToQueue(popup);
        return showsNow;
    }

    public bool ShouldShowNewPopupNow(Popup popup) =>
        ActivePopup is null
        || (!isActivePopupClosingDelay && ActivePopup.QueueOption != PopupQueueOption.AlwaysOnTop
            && popup.QueueOption is PopupQueueOption.AlwaysOnTop or PopupQueueOption.ActiveImmediately);

    public void SetActivePopup(Popup popup)
    {
        popupQueue.Remove(popup);
        TryPutActivePopupBackToQueue();
        ActivePopup = popup;
        // Still showing means it was covered earlier and is now uncovered, so it resumes instead
        // of opening afresh.
        if (popup.IsShowing)
            popup.OnBecomeActiveAgain();
        else
            popup.OnBecomeActivePopup();
    }

    public bool TryPutActivePopupBackToQueue()
    {
        // Close clears IsShowing before reporting, so a popup that has just closed is not queued
        // again here.
        if (ActivePopup is not { IsShowing: true } covered)
            return false;
        // ShowFirst replaces the popup's own option, so that even a ShowLast popup resumes ahead
        // of the ordinary ones waiting.
        AddToQueue(covered, PopupQueueOption.ShowFirst);
        covered.OnBecomeInactive();
        return true;
    }

    public void AddToQueue(Popup popup) => AddToQueue(popup, popup.QueueOption);

    public void AddToQueue(Popup popup, PopupQueueOption option)
    {
        if (!Enum.IsDefined(option))
            throw new NotImplementedException($"There is no queue option {option}.");
        // Removed first, so that a popup queued again moves instead of standing in the queue
        // twice.
        popupQueue.Remove(popup);
        var position = option == PopupQueueOption.ShowLast
            ? 0
            : popupQueue.FindIndex(static queued => queued.QueueOption == PopupQueueOption.AlwaysOnTop);
        // Anything but ShowLast goes just below the first AlwaysOnTop entry: in a queue of A, B
        // and a topmost T, it lands between B and T. With no such entry it goes to the end and
        // shows next.
        popupQueue.Insert(position < 0 ? popupQueue.Count : position, popup);
    }

    /// <summary>Answers whether a waiting popup became active.</summary>
    public bool NextPopup()
    {
        // One that was destroyed while it waited could never be closed, and would block the game for good.
        popupQueue.RemoveAll(static queued => !queued.IsAlive);
        if (popupQueue is [.., var next])
        {
            SetActivePopup(next);
            return true;
        }
        ActivePopup = null;
        return false;
    }

    public void HandlePopupClosed(Popup popup)
    {
        popupQueue.Remove(popup);
        if (popup == ActivePopup)
        {
            // Cleared before NextPopup, because the popup shown there may open another, which the
            // flag would force to wait.
            isActivePopupClosingDelay = false;
            NextPopup();
        }
        OnPopupClosed?.Invoke(popup);
    }

    /// <summary>
    /// The flag is only ever switched on here, so a call from a popup that is not active cannot
    /// cancel a delay.
    /// </summary>
    public void TryCloseDelay(Popup popup) => isActivePopupClosingDelay |= popup == ActivePopup;
}
