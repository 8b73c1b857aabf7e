namespace Orlimo.Game;

/// <summary>A row of the inbox.</summary>
public sealed class NotificationItemView : ListCell
{
    public SceneObject wrappedView = null!, highlightedBackground = null!;
    public Text titleText = null!, contentText = null!;

    /// <summary>Stands in for the text of a gift that was claimed, which would still ask for it to be claimed.</summary>
    public string claimedText = "You have claimed this gift.";

    private SocialNotification? notification;

    public void SetData(SocialNotification? shown)
    {
        notification = shown;
        wrappedView.SetActive(shown is not null);
        if (shown is not null)
            Show(shown);
    }

    public void HandleTap()
    {
        if (notification is null)
            return;
        NotificationCenter.TryAddToVisitedList(notification.Id);
        SocialActionHandler.Handle(notification);
        Show(notification);
        highlightedBackground.SetActive(false);
    }

    private void Show(SocialNotification shown)
    {
        highlightedBackground.SetActive(NotificationCenter.ShouldHighlight(shown));
        titleText.Value = shown.Title ?? "";
        contentText.Value = NotificationCenter.IsClaimedGift(shown) ? claimedText : shown.Text;
        titleText.Owner.SetActive(!string.IsNullOrEmpty(shown.Title));
    }
}
