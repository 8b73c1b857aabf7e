/*
 * Keeps the player's notifications in Saved.Inbox, newest first, and answers queries by filtering
 * them on status. Deliver adds one and may push it to the game's listener, while DeliverWelcome,
 * run by CompleteInit, adds one without a push. A notification's own action is the last resort:
 * ProcessAction runs only when the game's listener has not handled it.
 */
namespace Orlimo.Services;

public sealed partial class LocalSocialPlatform
{
    private Func<SocialNotification, bool, bool>? notificationListener;
    private bool isRegisteredForPush;

    /// <summary>What a new profile finds in its inbox.</summary>
    public SocialNotification? Welcome { get; set; }

    /// <summary>The notifications not yet consumed or ignored, newest first.</summary>
    public List<SocialNotification> OpenNotifications => WithStatus([NotificationStatus.Unread, NotificationStatus.Read]);

    public void RegisterForPushNotifications() => isRegisteredForPush = true;

    public void SetNotificationListener(Func<SocialNotification, bool, bool> listener) => notificationListener = listener;

    public void GetNotifications(
        IReadOnlyList<string> statuses, int limit, Action<List<SocialNotification>> onAnswer, Action<SocialError> onFailed) =>
        Answer(() => onAnswer([.. WithStatus(statuses).Take(limit)]), () => onFailed(NoConnection));

    public void GetNotificationsCount(string status, Action<int> onAnswer, Action<SocialError> onFailed) =>
        Answer(() => onAnswer(WithStatus([status]).Count), () => onFailed(NoConnection));

    public void SetNotificationsStatus(IReadOnlyList<string> ids, string status, Action onDone) => Answer(() =>
    {
        // The records are replaced by changed copies, which takes an index.
        for (var i = 0; i < Saved.Inbox.Count; i++)
        {
            if (ids.Contains(Saved.Inbox[i].Id))
                Saved.Inbox[i] = Saved.Inbox[i] with { Status = status };
        }
        Commit();
        onDone();
    });

    /// <summary>Puts a notification in the inbox and pushes it to the game.</summary>
    public void Deliver(SocialNotification notification, bool tapped = false) => Answer(() =>
    {
        Saved.Inbox.Insert(0, notification);
        Commit();
        // Without registration it only lies in the inbox. A listener that is missing or answers
        // false leaves it unhandled, and then its action runs only if it was tapped: an untapped
        // one never opens anything here.
        if (isRegisteredForPush && notificationListener?.Invoke(notification, tapped) != true && tapped)
            ProcessAction(notification.Action);
    });

    /// <summary>The player presses a notification's button in the service's own notification centre.</summary>
    public void PressButtonOf(SocialNotification notification)
    {
        if (View is not NotificationCenterView centre)
            return;
        // Closed first, so that a view opened by the listener or by the action stays open.
        CloseView();
        SetNotificationsStatus([notification.Id], NotificationStatus.Read, () => { });
        if (!centre.ButtonListener(notification, "open"))
            ProcessAction(notification.Action);
    }

    private List<SocialNotification> WithStatus(IReadOnlyList<string> statuses) =>
        Saved.Inbox.FindAll(notification => statuses.Contains(notification.Status));

    private void DeliverWelcome()
    {
        // The flag is saved together with the inbox, so a profile is welcomed once. With no
        // Welcome set it stays false, and a later start can still deliver one.
        if (Saved.WasWelcomed || Welcome is null)
            return;
        Saved.WasWelcomed = true;
        Saved.Inbox.Insert(0, Welcome);
        Commit();
    }
}
