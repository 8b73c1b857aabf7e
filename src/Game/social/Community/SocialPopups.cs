/*
 * Shows feeds, posts and the notification centre, and holds back posts that come too fast. The
 * Show methods set IsShowingAnyPopup from the service's answer, and closing the view clears it.
 * The views report the player's actions to UiActionListener, which asks ShouldPost before a post
 * or comment may go on. The timestamps behind that limit are static, so all views share them, and
 * they last only for the run.
 */
namespace Orlimo.Game;

/// <summary>Opens the social service's views, and limits how fast the player may post in them.</summary>
public sealed class SocialPopups : Component
{
    public const float TimeFrameDuration = 30;
    public const int MaxCommentsPerTimeFrame = 3, MaxActivitiesPerTimeFrame = 1;

    private static readonly List<float> commentTimestamps = [], activitiesTimestamps = [];

    public bool IsShowingAnyPopup { get; private set; }

    /// <summary>
    /// The action happens only when pendingAction is invoked, so returning early cancels it.
    /// Actions other than posts and comments pass unchecked.
    /// </summary>
    public static void UiActionListener(UiAction action, Action? pendingAction)
    {
        if (action is UiAction.PostActivity or UiAction.PostComment)
        {
            if (!(action == UiAction.PostActivity ? ShouldPostActivity() : ShouldPostComment()))
                return;
            InitGetSocial.AutoInitNextTime = true;
        }
        pendingAction?.Invoke();
    }

    /// <summary>Actions in a feed have no source, so nothing remembers that they were taken.</summary>
    public static bool ActionListener(SocialAction action)
    {
        SocialActionHandler.Handle(action, sourceId: null);
        return true;
    }

    public static bool NotificationButtonClickListener(SocialNotification notification, string actionButton)
    {
        SocialActionHandler.Handle(notification);
        return true;
    }

    public static bool ShouldPostActivity() => ShouldPost(activitiesTimestamps, MaxActivitiesPerTimeFrame, showAlert: true);

    public static bool ShouldPostComment() => ShouldPost(commentTimestamps, MaxCommentsPerTimeFrame, showAlert: true);

    /// <summary>A yes is recorded as a post; a no is not.</summary>
    public static bool ShouldPost(List<float> timestamps, int maxPostsPerTimeFrame, bool showAlert)
    {
        // Old entries must go before the count, or they would block posts for good.
        UpdateTimestamps(timestamps);
        if (timestamps.Count < maxPostsPerTimeFrame)
        {
            timestamps.Add(Time.Game);
            return true;
        }
        Log.Info("SocialPopups: Post blocked");
        if (showAlert)
            ShowAlert();
        return false;
    }

    /// <summary>
    /// A sliding window, not fixed slots. With comments at 0, 10 and 20 seconds, a fourth at 30 is
    /// refused, since an age of exactly 30 still counts; at 31 the first has expired and the fourth
    /// is allowed.
    /// </summary>
    public static void UpdateTimestamps(List<float> timestamps) =>
        timestamps.RemoveAll(time => Time.Game - time > TimeFrameDuration);

    public static void ShowAlert() => App.Host.ShowAlert("Activity limited", "Please wait for about minute and try again");

    public void ShowChanelGeneral() => ShowChanelPopup(FeedChanels.ChanelGeneral, "COMMUNITY");

    public void ShowChanelPopup(string chanelId, string title) => ShowInPlaceOfBanner(new FeedView(chanelId, title));

    public void ShowActivityPost(ActivityPost post) => ShowInPlaceOfBanner(new PostDetailsView(post.Id));

    /// <summary>
    /// Leaves the banner as it is, unlike the feeds and posts.
    /// </summary>
    public void ShowNotificationCenter() =>
        IsShowingAnyPopup = Outside.Social.Show(new NotificationCenterView(NotificationButtonClickListener)
        {
            UiActionListener = UiActionListener,
            OnClose = () => IsShowingAnyPopup = false,
        });

    /// <summary>
    /// Adds the shared handlers to a copy of the view. The banner is hidden when the view opens,
    /// not when it is requested, and returns on closing.
    /// </summary>
    private void ShowInPlaceOfBanner(SocialView view) => IsShowingAnyPopup = Outside.Social.Show(view with
    {
        UiActionListener = UiActionListener,
        ActionListener = ActionListener,
        OnOpen = BannerAds.Hide,
        OnClose = () =>
        {
            IsShowingAnyPopup = false;
            BannerAds.Show(BannerAdsPosition.Bottom);
        },
    });
}
