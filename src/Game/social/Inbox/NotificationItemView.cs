namespace Orlimo.Game;

/// <summary>A row of the inbox.</summary>
public sealed class NotificationItemView : ListCell
{
    public SceneObject wrappedView = null!, highlightedBackground = null!;
    public Text titleText = null!, contentText = null!;

    private SocialNotification? notification;

    public void SetData(SocialNotification? shown)
    {
        notification = shown;
        wrappedView.SetActive(shown is not null);
        if (shown is null)
            return;
        highlightedBackground.SetActive(NotificationCenter.ShouldHighlight(shown));
        (titleText.Value, contentText.Value) = (shown.Title ?? "", shown.Text);
        titleText.Owner.SetActive(!string.IsNullOrEmpty(shown.Title));
    }

    public void HandleTap()
    {
        if (notification is null)
            return;
        highlightedBackground.SetActive(false);
        NotificationCenter.TryAddToVisitedList(notification.Id);
        SocialActionHandler.Handle(notification);
    }
}
