namespace Orlimo.Game;

/// <summary>Shows the inbox button while the inbox holds anything, with a badge for what is new.</summary>
public sealed class UnreadNotificationDisplayer : Component
{
    public SceneObject button = null!, badge = null!;
    public Text text = null!;

    protected override void OnCreate()
    {
        Display();
        NotificationCenter.OnNotificationsChanged += Display;
    }

    protected override void OnDestroy() => NotificationCenter.OnNotificationsChanged -= Display;

    private void Display()
    {
        button.SetActive(NotificationCenter.AllCount > 0);
        badge.SetActive(NotificationCenter.UnreadCount > 0);
        text.Value = BadgeText.Of(NotificationCenter.UnreadCount);
    }
}
