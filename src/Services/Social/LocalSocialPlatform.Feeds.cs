/*
 * Keeps the community's posts, comments and likes, with the pictures handed over with posts. A new
 * entry goes from NewPost to TryInsert, which leaves it in its list only if the save succeeds.
 * What the player does in a view passes through Attempt first, so that the view's listener can
 * hold it back.
 */
namespace Orlimo.Services;

public sealed partial class LocalSocialPlatform
{
    private const int MaxCachedImages = 8;
    private const string PostPicture = "the picture of a post";
    /// <summary>
    /// By post id, in the order they were added. A null is kept too, so a picture that could not be
    /// read is not tried again while its entry lasts.
    /// </summary>
    private readonly OrderedDictionary<string, Sprite?> images = [];

    /// <summary>Newest first.</summary>
    public List<ActivityPost> PostsIn(string feedId) => Saved.Posts.FindAll(post => post.FeedId == feedId);

    public ActivityPost? FindPost(string id) => Saved.Posts.Find(post => post.Id == id);

    /// <summary>The picture that was handed over with a post, if its file is still there.</summary>
    public Sprite? ImageOf(ActivityPost post)
    {
        if (!post.HasOwnImage)
            return null;
        if (images.TryGetValue(post.Id, out var image))
            return image;
        // A lookup does not move an entry, so index 0 is the one added first: with eight held, the
        // ninth picture pushes out the first.
        if (images.Count == MaxCachedImages)
            images.RemoveAt(0);
        return images[post.Id] = PlayerFiles.ReadPicture(ImageFileOf(post), PostPicture)?.Picture;
    }

    public void Post(string feedId, PostContent content, Action<ActivityPost> onPosted, Action<SocialError> onFailed) =>
        Answer(() =>
        {
            var post = NewPost(feedId, content);
            // Written before the post is inserted, so a picture that cannot be kept fails the
            // whole post.
            var isImageKept = content.Image is null || PlayerFiles.TryWritePicture(ImageFileOf(post), PostPicture,
                content.Image.EncodePng());
            if (isImageKept && TryInsert(post, Saved.Posts, 0))
                onPosted(post);
            else
                onFailed(NotWritten);
        }, () => onFailed(NoConnection));

    /// <summary>The player writes in the open feed. <paramref name="onPosted"/> is not called if the game withholds it.</summary>
    public void WritePost(string text, Action onPosted)
    {
        if (View is FeedView feed && !string.IsNullOrWhiteSpace(text))
            Attempt(UiAction.PostActivity, () => Post(feed.FeedId, new(text.Trim()), _ => onPosted(), AlertTo));
    }

    /// <inheritdoc cref="WritePost"/>
    public void WriteComment(string text, Action onPosted)
    {
        if (OpenPost is not { } post || string.IsNullOrWhiteSpace(text))
            return;
        // The post is already held, so if the listener runs this later, the comment still goes
        // where it was written, even if OpenPost has changed.
        Attempt(UiAction.PostComment, () => Answer(() =>
        {
            if (TryInsert(NewPost(post.FeedId, new(text.Trim())), post.Comments, post.Comments.Count))
                onPosted();
            else
                AlertTo(NotWritten);
        }, () => AlertTo(NoConnection)));
    }

    /// <summary>
    /// Comments lie in their post's own list, so whatever is not in Saved.Posts counts as a
    /// comment.
    /// </summary>
    public void ToggleLike(ActivityPost post) =>
        Attempt(Saved.Posts.Contains(post) ? UiAction.LikeActivity : UiAction.LikeComment,
            () => Change(() => post.IsLiked = !post.IsLiked));

    public void PressButtonOf(ActivityPost post)
    {
        if (post.Button?.Action is { } action && View?.ActionListener?.Invoke(action) != true)
            ProcessAction(action);
    }

    private static string ImageFileOf(ActivityPost post) => $"pictures/{Uri.EscapeDataString(post.Id)}.png";

    private static void AlertTo(SocialError error) => App.Host.ShowAlert("Not posted", error.Message);

    private ActivityPost NewPost(string feedId, PostContent content) => new()
    {
        Id = $"post-{++Saved.LastPostNumber}",
        FeedId = feedId,
        Text = content.Text,
        CreatedAt = Time.Now,
        ImageUrl = content.ImageUrl,
        HasOwnImage = content.Image is not null,
        VideoUrl = content.VideoUrl,
        Button = content.Button,
    };

    // A post that would be gone after a restart must not be reported as posted.
    private bool TryInsert(ActivityPost post, List<ActivityPost> list, int index)
    {
        // Save writes the whole of Saved, so the entry has to be in its list first.
        list.Insert(index, post);
        if (!Save())
        {
            list.Remove(post);
            return false;
        }
        Changed?.Invoke();
        return true;
    }
}
