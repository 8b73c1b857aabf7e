/*
 * Opens the global feed and posts samples to it, logging each result. The feed uses the listeners
 * of SocialPopups, so posts made inside it count towards the same limits. The two Post buttons
 * call the service directly and do not ask those limits.
 */
namespace Orlimo.Game;

/// <summary>Buttons that try out the global feed.</summary>
public sealed class TestGetSocial : Component
{
    public string testImageUrl = "", testVideoUrl = "";

    public void OpenGlobalFeed()
    {
        // Shown without SocialPopups' own method, so the banner and IsShowingAnyPopup are left
        // untouched.
        var wasShown = Outside.Social.Show(new FeedView(FeedChanels.ChanelGlobal, "GLOBAL")
        {
            UiActionListener = SocialPopups.UiActionListener,
            ActionListener = SocialPopups.ActionListener,
        });
        Log.Info($"Get Social Activities UI was shown: {wasShown}");
    }

    public void PostToGlobal_Video() => Post(new("Hello, this is my first post!")
    {
        VideoUrl = testVideoUrl,
        Button = new("Get extra life!", new("get-extra-life", new Dictionary<string, string>())),
    });

    /// <summary>
    /// The details view needs the new post's id, so it opens from the success callback.
    /// </summary>
    public void PostImageUrl() =>
        Post(new("Check check") { ImageUrl = testImageUrl }, post => Outside.Social.Show(new PostDetailsView(post.Id)));

    private static void Post(PostContent content, Action<ActivityPost>? onPosted = null) =>
        Outside.Social.Post(FeedChanels.ChanelGlobal, content, post =>
        {
            onPosted?.Invoke(post);
            Log.Info("Your activity was successfully posted!");
        }, error => Log.Warning($"Failed to post activity, error: {error.Message}"));
}

/// <summary>A button that opens the social service's own notification centre.</summary>
public sealed class TestShowGetSocialNativeNotifCenter : Component
{
    public void Show() => Entry.Instance.socialPopups.ShowNotificationCenter();
}
