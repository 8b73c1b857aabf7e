namespace Orlimo.Game;

/// <summary>Adds its notifications to the manager that calls it.</summary>
public delegate void NotificationScheduler();

/// <summary>Gathers and sends the notifications when the player leaves, and cancels them when the player is back.</summary>
public sealed class LocalNotificationsManager : ServiceSingleton<LocalNotificationsManager>
{
    private static readonly Color IconColor = new(0, 0.6f, 1);
    private readonly List<Notification> scheduledNotifications = [];

    public event NotificationScheduler? OnRequestNotification;

    public void AddScheduledNotification(Notification notification) => scheduledNotifications.Add(notification);

    public void ScheduleNotification(Notification notification) =>
        Outside.Notifications.Send(new(notification.title, notification.content, notification.delay, IconColor));

    public void ClearAllNotifications() => Outside.Notifications.CancelAll();

    /// <summary>No platform that the game runs on asks for a permission.</summary>
    public void RequestUserPermission() { }

    protected override void OnBecameInstance() => ClearAllNotifications();

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            ClearAllNotifications();
            return;
        }
        scheduledNotifications.Clear();
        OnRequestNotification?.Invoke();
        scheduledNotifications.ForEach(ScheduleNotification);
    }

    /// <param name="delay">Counted from the moment it is sent.</param>
    public readonly record struct Notification(string title, string content, TimeSpan delay = default);
}
