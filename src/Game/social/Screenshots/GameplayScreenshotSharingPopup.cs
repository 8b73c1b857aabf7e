/*
 * Requests a picture each time it is enabled, previews it when it arrives, and offers it to the
 * share sheet or to the community feed. Both ways do nothing until there is a picture. The lock on
 * community posts is static, so it outlasts the closing of the popup: ShareToCommunity sets it,
 * and success or failure lifts it. Disabling the popup lets go of the picture, but a post under
 * way still reports its outcome.
 */
namespace Orlimo.Game;

/// <summary>Takes a picture when it opens and offers to share it; to the community, once for each pause.</summary>
public sealed class GameplayScreenshotSharingPopup : Component
{
    /// <summary>
    /// Set only after a successful post, so a failed one can be tried again in the same pause.
    /// </summary>
    private static int lastCommSharingPauseId = -1;
    private static bool isPosting;

    public Image previewImage = null!;
    public Button commSharingButton = null!;
    public SceneObject commSharingButtonEffect = null!;
    public EventList onCaptured = new(), onSucceededSharing = new(), onFailedSharing = new();

    private bool isInProcess;
    private Sprite? currentScreenshot;
    private ShareGamePhoto shareGamePhoto = null!;

    private static bool CanPost => !isPosting && lastCommSharingPauseId != PauseGameManager.PauseId;

    public void ShareNative()
    {
        if (currentScreenshot is not null)
            shareGamePhoto.ShareWithTexture(currentScreenshot);
    }

    public void ShareToCommunity()
    {
        if (currentScreenshot is null || !CanPost)
            return;
        // Locks before the request goes out. A second tap is then turned away, and a failure that
        // is reported at once still finds a lock to lift.
        SetPosting(true);
        GetSocialSharer.ShareToScreenshot(currentScreenshot, OnPosted, () =>
        {
            SetPosting(false);
            onFailedSharing.Invoke();
        });
    }

    public void UpdateCommSharingButton()
    {
        commSharingButton.Interactable = CanPost;
        commSharingButtonEffect.SetActive(CanPost);
    }

    public void OnCaptured(Sprite texture)
    {
        // The capture finishes at the end of a frame, and the popup may have closed by then.
        // Taking the picture anyway would hold on to it after ReleaseTextures.
        if (!isInProcess)
            return;
        currentScreenshot = texture;
        SetPreviewImage();
        onCaptured.Invoke();
    }

    public void SetPreviewImage() =>
        previewImage.sprite = currentScreenshot is null ? null : SpriteToTexture2D.GetQuickSprite(currentScreenshot);

    public void ReleaseTextures() => previewImage.sprite = currentScreenshot = null;

    protected override void OnEnable()
    {
        shareGamePhoto = Entry.Instance.gameplayPhotoSharer;
        isInProcess = true;
        shareGamePhoto.TakeScreenshot(OnCaptured);
        UpdateCommSharingButton();
    }

    protected override void OnDisable()
    {
        ReleaseTextures();
        isInProcess = false;
    }

    private void OnPosted(ActivityPost post)
    {
        onSucceededSharing.Invoke();
        Entry.Instance.socialPopups.ShowActivityPost(post);
        MyAnalytics.LogShareSharableItemSucceeded(SharableContentBuilder.ContentGameplayScreenshot);
        Entry.Instance.questCriteriaTracker.Add_ShareScreenshotToCommunityCount();
        // Must come before SetPosting(false), which refreshes the button. The other way round,
        // CanPost would still be true and the button would stay enabled for a pause already used.
        lastCommSharingPauseId = PauseGameManager.PauseId;
        SetPosting(false);
    }

    private void SetPosting(bool posting)
    {
        isPosting = posting;
        UpdateCommSharingButton();
    }
}
