namespace Orlimo.Services;

/// <summary>Messages that the device shows later, while the player is away from the game.</summary>
public interface ILocalNotifications
{
    /// <summary>Answers the notification's id.</summary>
    int Send(LocalNotification notification);

    void CancelAll();
}

/// <param name="IconColor">Tints the application's icon, where the device can.</param>
public sealed record LocalNotification(string Title, string Message, TimeSpan Delay, Color IconColor);

public static partial class Outside
{
    public static ILocalNotifications Notifications { get => field ??= new DesktopNotifications(); set; }
}
