/*
 * Fetches the player's open notifications, prunes them and raises OnNotificationsChanged, on which
 * the list view and the inbox button redraw. Once the social service is up, Start registers the
 * push listener and asks for the first list; OnRetrievedNotifications then keeps the answer and
 * has ProcessNotifications set both counts. Opening a notification only records its id as visited.
 * ConsumeVisitedNotifications later reports those ids to the service as consumed and empties the
 * set. All of this state is static, so it is shared by every user of the class and does not belong
 * to one component.
 */
namespace Orlimo.Game;

/// <summary>The player's inbox: what it holds, what is highlighted, and what was opened since it was last closed.</summary>
public sealed class NotificationCenter : Component
{
    public const int NotificationsLimit = 100;

    private static readonly string[] OpenStatuses = [NotificationStatus.Read, NotificationStatus.Unread];
    private static readonly HashSet<string> visitedNotificationIds = [];
    /// <summary>
    /// Set from the request until its answer or error, so calls made in between are dropped instead
    /// of starting a second request.
    /// </summary>
    private static readonly RequestFlag isRetrieving = new();
    private static List<SocialNotification>? notifications;

    public static event Action? OnNotificationsChanged;

    public static int AllCount { get; private set; }

    /// <summary>How many are highlighted.</summary>
    public static int UnreadCount { get; private set; }

    public static SocialNotification? TryGetNotification(int index) => notifications?.ElementAtOrDefault(index);

    public static bool IsVisited(string id) => visitedNotificationIds.Contains(id);

    public static void TryAddToVisitedList(string id) => visitedNotificationIds.Add(id);

    /// <summary>An unclaimed gift stays highlighted even after it was read.</summary>
    public static bool ShouldHighlight(SocialNotification notification) =>
        (notification.Status == NotificationStatus.Unread && !IsVisited(notification.Id))
        || (notification.Action.Type == SocialAction.Custom && !ConsumableActionsManager.IsSourceConsumed(notification.Id));

    public static bool IsClaimedGift(SocialNotification notification) =>
        notification.Action.Type == SocialAction.Custom && ConsumableActionsManager.IsSourceConsumed(notification.Id);

    public static void TryRetrieveNotifications()
    {
        if (isRetrieving.IsSet)
            return;
        isRetrieving.Set();
        Outside.Social.GetNotifications(OpenStatuses, NotificationsLimit, OnRetrievedNotifications, error =>
        {
            Log.Warning($"Failed to get notifications: {error}");
            isRetrieving.Clear();
        });
    }

    /// <summary>
    /// Replaces the count alone: the list and AllCount stay as they were. The service counts by
    /// status, so gifts that were read but not claimed are missing from this number until
    /// ProcessNotifications runs again.
    /// </summary>
    public static void RetrieveUnreadCountOnly() => Outside.Social.GetNotificationsCount(NotificationStatus.Unread, count =>
    {
        UnreadCount = count;
        OnNotificationsChanged?.Invoke();
    }, error => Log.Warning($"Failed to get notifications count, error: {error.Message}"));

    /// <summary>Takes out of the list whatever is done with, and counts the rest.</summary>
    public static void ProcessNotifications(List<SocialNotification> list)
    {
        // Edits the caller's list in place. With one Consumed entry, one Unread but visited, one
        // Unread and not visited, and one Read gift not yet claimed, the first two go, leaving
        // AllCount 2 and UnreadCount 2.
        list.RemoveAll(entry => entry.Status is NotificationStatus.Consumed or NotificationStatus.Ignored
            || (IsOpen(entry) && IsVisited(entry.Id)));
        UnreadCount = list.Count(entry => IsOpen(entry) && ShouldHighlight(entry));
        AllCount = list.Count;
    }

    public static void ConsumeVisitedNotifications()
    {
        // The spread copies the ids, so clearing the set on the next line does not empty what was
        // sent.
        Outside.Social.SetNotificationsStatus([.. visitedNotificationIds], NotificationStatus.Consumed, TryRetrieveNotifications);
        visitedNotificationIds.Clear();
    }

    /// <summary>The service hears of it when the list closes.</summary>
    public static void ClearAllNotifications()
    {
        if (notifications is null)
            return;
        // Marking the ids as visited first is what makes ProcessNotifications drop every Read or
        // Unread entry.
        visitedNotificationIds.UnionWith(notifications.Select(notification => notification.Id));
        ProcessNotifications(notifications);
        OnNotificationsChanged?.Invoke();
    }

    protected override void OnCreate()
    {
        if (InitGetSocial.IsInited)
            Start();
        else
            InitGetSocial.OnInitedGetSocial += Start;
    }

    protected override void OnDestroy() => InitGetSocial.OnInitedGetSocial -= Start;

    private static bool IsOpen(SocialNotification notification) => OpenStatuses.Contains(notification.Status);

    private static void Start()
    {
        Outside.Social.SetNotificationListener(OnNotificationReceived);
        TryRetrieveNotifications();
    }

    private static bool OnNotificationReceived(SocialNotification notification, bool wasTapped)
    {
        if (wasTapped)
        {
            SocialActionHandler.Handle(notification);
            TryAddToVisitedList(notification.Id);
        }
        else
        {
            TryRetrieveNotifications();
        }
        Log.Info(wasTapped ? "Handled clicked notification" : "Handled unclicked notification");
        return true;
    }

    private static void OnRetrievedNotifications(List<SocialNotification> list)
    {
        // Cleared before the event, so a handler may ask for another retrieval.
        isRetrieving.Clear();
        // The field and the argument are the same list, so after pruning the indexes from 0 to
        // AllCount - 1 match TryGetNotification.
        ProcessNotifications(notifications = list);
        OnNotificationsChanged?.Invoke();
    }
}
