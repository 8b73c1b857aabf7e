namespace Orlimo.Game;

/// <summary>A button that has a notification come half a minute after the tester leaves the game.</summary>
public sealed class Test_LocalNotification : Component
{
    public void Schedule30sLocalNotif()
    {
        LocalNotificationsManager.Instance.OnRequestNotification -= Instance_OnRequestNotification;
        LocalNotificationsManager.Instance.OnRequestNotification += Instance_OnRequestNotification;
    }

    private static void Instance_OnRequestNotification() =>
        LocalNotificationsManager.Instance.AddScheduledNotification(new("Test Title", "Test body", TimeSpan.FromSeconds(30)));
}
