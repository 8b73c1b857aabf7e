/*
 * Builds the widgets for posts and comments from an ActivityPost and the local service. Nothing is
 * stored here: likes, comments and buttons call the service, and the feed is expected to build
 * fresh cards to show the result. Name and avatar come from the service and not from the post, so
 * one identity stands on them all.
 */
using System.Globalization;

namespace Orlimo.Content;

/// <summary>A post or a comment, as the local feed draws it.</summary>
internal static class PostCard
{
    private const float PhotoWidth = 400;

    public static SceneObject Build(LocalSocialPlatform service, ActivityPost post)
    {
        var author = Row(Avatar(service, 42), Column(Heading(service.DisplayName), Caption(When(post))).Gap(0).Grow());
        var card = Card(author, Words(post)).Gap(8);
        // The photo is fitted to the fixed width and keeps its proportions: 800 by 600 becomes 400
        // by 300.
        if (service.ImageOf(post) is { } photo)
            card.Holding(Picture(photo).Size(PhotoWidth, PhotoWidth * photo.Size.Y / photo.Size.X));
        // A web address or a missing picture resolves to null, and the card then simply has no
        // art.
        if (ArtAddress.Resolve(post.ImageUrl) is { } art)
            card.Holding(Slab(Theme.Paper, 12).Height(150).Holding(Picture(art).Fill(14)));
        if (post.VideoUrl is { Length: > 0 } video)
            card.Holding(Button("WATCH VIDEO", Theme.Pink, () => App.OpenUrl(video)).Height(Theme.SmallButtonHeight));
        if (post.Button is { } button)
            card.Holding(Button(button.Title, Theme.Gold, () => service.PressButtonOf(post)).Height(Theme.SmallButtonHeight));
        var comments = Chip("comments", SocialArt.Comment, Theme.Sky, post.Comments.Count, () => service.OpenComments(post));
        return card.Holding(Row(Like(service, post), comments).Gap(8).Align(At.Left));
    }

    /// <summary>
    /// A comment can be liked but has no comments chip, so threads are one level deep.
    /// </summary>
    public static SceneObject Comment(LocalSocialPlatform service, ActivityPost comment) => Row(
        Avatar(service, 32),
        Column(Caption($"{service.DisplayName}  ·  {When(comment)}"), Words(comment)).Gap(2).Grow(),
        Like(service, comment)).Padding(14, 10).On(Theme.Card.WithAlpha(0.55f));

    private static SceneObject Avatar(LocalSocialPlatform service, float size) =>
        Picture(service.Avatar ?? SocialArt.DefaultAvatar, size);

    private static SceneObject Words(ActivityPost post) =>
        Paragraph(post.Text.Replace(RollContent.LineBreak, "\n").Trim()).Align(At.Left);

    /// <summary>
    /// Compares calendar days, not hours elapsed: a post from 23:50 loses its "Today" at midnight.
    /// The invariant culture keeps month names in English, like the rest of the text.
    /// </summary>
    private static string When(ActivityPost post) =>
        post.CreatedAt.ToString(post.CreatedAt.Date == Time.Now.Date ? "'Today,' HH:mm" : "d MMM yyyy, HH:mm",
            CultureInfo.InvariantCulture);

    /// <summary>
    /// The count is 1 or 0, since it reflects only this player's own like.
    /// </summary>
    private static SceneObject Like(LocalSocialPlatform service, ActivityPost post) =>
        Chip("like", SocialArt.Heart, post.IsLiked ? Theme.Pink : Theme.Disabled, post.IsLiked ? 1 : 0, () =>
        {
            // Checked before the toggle changes the state, so the sound comes with a like and not
            // with its removal.
            if (!post.IsLiked)
                SocialSounds.Like.Play();
            service.ToggleLike(post);
        });

    private static SceneObject Chip(string name, Sprite icon, Color color, int count, Action onClick) =>
        Row(Picture(icon, 18).Tinted(color), Label($"{count}", Theme.SmallText)).Gap(7).On(Theme.Panel, 17).Size(66, 34)
            .Tappable(name, onClick);
}
