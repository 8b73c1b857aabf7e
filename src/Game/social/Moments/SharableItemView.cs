/*
 * Shows one waiting moment and lets the player post or delete it. The list reuses its rows, so
 * SetData can run many times on one row, and a post under way holds on to the moment it began
 * with. Posting and deleting both end in SharableCenter, whose change event makes the list reload.
 * A static event joins the rows, so that opening one confirmation is made known to the others.
 */
namespace Orlimo.Game;

/// <summary>A row of the moments list, which can be posted or deleted.</summary>
public sealed class SharableItemView : ListCell
{
    public Text text = null!;
    public Image image = null!, rawImage = null!;
    public EventList onSetData = new(), onOtherConfirmationShowed = new();
    public EventList onStartSharing = new(), onSucceededSharing = new(), onFailedSharing = new();

    private bool inited;
    private SharableContent sharableContent = null!;

    private static event Action<SharableItemView>? onAnyConfirmationShowed;

    public void SetData(SharableContent content)
    {
        // Subscribes once however often the row is reused. A second subscription would make the
        // row react twice, and OnDestroy takes off only one.
        if (!inited)
            onAnyConfirmationShowed += SharableItemView_OnAnyConfirmationShowed;
        inited = true;
        sharableContent = content;
        text.Value = content.sharingText;
        var hasSprite = content.displaySprite is not null;
        (image.sprite, image.color) = (content.displaySprite, content.displaySpriteColor);
        // Read only without a display sprite, since the property may have to convert a sprite to
        // get its result.
        rawImage.sprite = hasSprite ? null : content.SharingTexture2D;
        image.Owner.SetActive(hasSprite);
        rawImage.Owner.SetActive(!hasSprite);
        onSetData.Invoke();
    }

    public void OnShowConfirmation()
    {
        // This reaches the sender as well, which is why the handler compares the row with itself.
        onAnyConfirmationShowed?.Invoke(this);
        MyAnalytics.LogTapOnSharableItem();
    }

    public void Share()
    {
        // By the time the answer comes, the list may have given this row to another moment.
        var shared = sharableContent;
        onStartSharing.Invoke();
        GetSocialSharer.ShareToGameActivities(shared, addRoll: true, post =>
        {
            // Comes before the removal below: that reloads the list, which may give this row
            // another moment, and the check would then suppress the report.
            ReportIfStillShown(onSucceededSharing);
            Entry.Instance.socialPopups.ShowActivityPost(post);
            SharableCenter.RemoveSharableContent(shared);
            MyAnalytics.LogShareSharableItemSucceeded(shared.contentId);
        }, () => ReportIfStillShown(onFailedSharing));
        MyAnalytics.LogShareSharableItem();

        void ReportIfStillShown(EventList outcome)
        {
            // A destroyed or reassigned row stays quiet. The popup, the removal and the analytics
            // of a success go ahead regardless.
            if (IsAlive && sharableContent == shared)
                outcome.Invoke();
        }
    }

    public void Delete() => SharableCenter.RemoveSharableContent(sharableContent);

    protected override void OnDestroy() => onAnyConfirmationShowed -= SharableItemView_OnAnyConfirmationShowed;

    private void SharableItemView_OnAnyConfirmationShowed(SharableItemView row)
    {
        if (row != this)
            onOtherConfirmationShowed.Invoke();
    }
}
