namespace Orlimo.Game;

/// <summary>Posts a moment to a feed, starting the session first if need be.</summary>
public static class GetSocialSharer
{
    /// <summary>The failure callbacks of all the shares that wait for the session.</summary>
    private static Action? onFailedCallback;

    static GetSocialSharer() => InitGetSocial.OnAbortInit += NotifyFailureOnGetSocialAbortInit;

    public static void ShareToGameActivities(SharableContent content, bool addRoll, Action<ActivityPost>? onSuccess,
        Action? onFailed) =>
        Share(FeedChanels.ChanelGeneral, content, addRoll, onSuccess, onFailed);

    public static void ShareToScreenshot(Sprite screenshot, Action<ActivityPost>? onSuccess, Action? onFailed) =>
        Share(FeedChanels.ChanelScreenShot, Entry.Instance.sharableContentBuilder.GameplayScreenshot(screenshot), true, onSuccess,
            onFailed);

    public static void Share(string channelId, SharableContent content, bool addRoll, Action<ActivityPost>? onSuccess,
        Action? onFailed)
    {
        onFailedCallback += onFailed;
        InitGetSocial.WithSession(() =>
        {
            onFailedCallback -= onFailed;
            // A tester's posts are kept out of the players' channels.
            Post(LogViewerSwitcher.LockedUI ? channelId : FeedChanels.ChanelGlobal, content, addRoll, onSuccess, onFailed);
        });
    }

    private static void Post(string feedId, SharableContent content, bool addRoll, Action<ActivityPost>? onSuccess,
        Action? onFailed)
    {
        // Silence counts as a failure. A success that comes after it is still reported, since the post does exist.
        var timeOut = Entry.Instance.StartRoutine(RoutineHelper.DoIn(Fail, InitGetSocial.TimeOut, unscaledTime: true));
        Outside.Social.Post(feedId, Compose(content, addRoll), post =>
        {
            timeOut.Stop();
            onSuccess?.Invoke(post);
            InitGetSocial.AutoInitNextTime = true;
            UnlockGetSocial.Unlocked = true;
        }, error =>
        {
            Fail();
            MyAnalytics.LogShareSharableFailed(content.contentId, error.Code);
        });

        void Fail()
        {
            (var callback, onFailed) = (onFailed, null);
            callback?.Invoke();
        }
    }

    private static PostContent Compose(SharableContent content, bool addRoll)
    {
        var text = addRoll ? RollContent.AddRollContent(content.sharingText) : content.sharingText;
        return string.IsNullOrEmpty(content.sharingImageUrl)
            ? new(text) { Image = content.SharingTexture2D }
            : new(text) { ImageUrl = content.sharingImageUrl };
    }

    private static void NotifyFailureOnGetSocialAbortInit()
    {
        var waiting = onFailedCallback;
        onFailedCallback = null;
        waiting?.Invoke();
    }
}
