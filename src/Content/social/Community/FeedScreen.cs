/*
 * Draws the feed or the open post into one reusable popup. Display reads the current view from the
 * service, compares it with the page drawn last, and refills the cards. The comparison decides
 * whether the draft, the scroll position and the number of posts shown are kept or reset. Sending
 * goes through the service, whose callback clears the box and scrolls.
 */
namespace Orlimo.Content;

/// <summary>The local service's feed, or one post with its comments, over a box to write in.</summary>
internal sealed class FeedScreen
{
    private const int PostsPerPage = 15, ListHeight = 600;
    private readonly LocalSocialPlatform service;
    private readonly SceneObject cards = Column(), back;
    private readonly Text title, hint;
    private readonly TextField draft;
    private readonly ScrollView scroller;
    /// <summary>
    /// What was drawn last. A null Post means the feed itself, and Send uses this to choose between
    /// a post and a comment.
    /// </summary>
    private (SocialView? View, ActivityPost? Post) page;
    private int postsShown;
    private float feedOffset;

    public FeedScreen(LocalSocialPlatform service)
    {
        this.service = service;
        Root = Popup("",
            Scroller(cards).Height(ListHeight).As(out scroller),
            Row(
                IconButton("back", SocialArt.Back, Theme.Neutral, service.GoBack).Keep(out back),
                TextBox("draft", "", 48).As(out draft),
                Button("SEND", Theme.Confirm, Send).Size(88, 48)).Gap(8),
            SocialWidgets.LocalNote("Posts stay on this computer. Nobody else sees them."))
            .Named("feed").As(out title);
        hint = draft.placeholder!.Get<Text>();
        draft.onSubmit.Add(_ => Send());
    }

    public SceneObject Root { get; }

    public SceneObject Display()
    {
        var former = page;
        page = (service.View, service.OpenPost);
        var isSameView = ReferenceEquals(page.View, former.View);
        postsShown = isSameView ? postsShown : PostsPerPage;
        // This must be read before the cards are refilled. If the feed stands at 240 when a post
        // opens, 240 is stored; redraws of the thread keep it, and going back scrolls there again.
        feedOffset = !isSameView ? 0 : former.Post is null ? scroller.Offset : feedOffset;
        if (page.Post is { } post)
            Fill("COMMENTS", "Write a comment...", ThreadOf(post));
        else if (page.View is FeedView feed)
            Fill(feed.Title, "Write a post...", PostsOf(feed));
        // Back appears only for a post opened from a feed, as a post shown on its own has no feed
        // behind it.
        back.SetActive(page is { View: FeedView, Post: not null });
        // A mere refresh, such as after a like, leaves the half-written draft and the scroll
        // position alone.
        if (!isSameView || page.Post != former.Post)
        {
            draft.Value = "";
            ScrollTo(page.Post is null ? feedOffset : 0);
        }
        return Root;
    }

    private void Fill(string heading, string prompt, IEnumerable<SceneObject> items)
    {
        (title.Value, hint.Value) = (heading, prompt);
        cards.Refill(items);
    }

    private IEnumerable<SceneObject> ThreadOf(ActivityPost post) =>
        [PostCard.Build(service, post), .. post.Comments.Select(comment => PostCard.Comment(service, comment))];

    private IEnumerable<SceneObject> PostsOf(FeedView feed)
    {
        var posts = service.PostsIn(feed.FeedId);
        foreach (var post in posts.Take(postsShown))
            yield return PostCard.Build(service, post);
        if (posts.Count == 0)
            yield return SocialWidgets.EmptyState(SocialArt.Community, "Nothing here yet. Write the first post!")
                .Height(ListHeight);
        // With 40 posts the button shows at 15 and at 30, and is gone once the limit reaches 45.
        // Exactly 15 posts show no button.
        if (posts.Count > postsShown)
            yield return Button("OLDER POSTS", Theme.Neutral, ShowOlder);
    }

    private void ShowOlder()
    {
        postsShown += PostsPerPage;
        Display();
    }

    private void Send()
    {
        if (page.Post is null)
            service.WritePost(draft.Value, () => OnSent(scrollTo: 0));
        else
            service.WriteComment(draft.Value, () => OnSent(scrollTo: float.MaxValue));
    }

    /// <summary>
    /// Runs only as the service's callback, so the text stays in the box until then.
    /// </summary>
    private void OnSent(float scrollTo)
    {
        draft.Value = "";
        ScrollTo(scrollTo);
        SocialSounds.Sent.Play();
    }

    /// <summary>
    /// The layout is updated first, because the offset has to apply to the new contents and not to
    /// the old height.
    /// </summary>
    private void ScrollTo(float offset)
    {
        LayoutGroup.UpdateAll();
        scroller.JumpTo(offset);
    }
}
