namespace Orlimo.Services;

/// <summary>What is handed in to be posted: a text, with at most one picture or video and one button.</summary>
public sealed record PostContent(string Text)
{
    public string? ImageUrl { get; init; }
    public Sprite? Image { get; init; }
    public string? VideoUrl { get; init; }
    public PostButton? Button { get; init; }
}

public sealed record PostButton(string Title, SocialAction Action);

/// <summary>A post in a feed, or a comment on one.</summary>
public sealed class ActivityPost
{
    public required string Id { get; init; }
    public required string FeedId { get; init; }
    public required string Text { get; init; }
    public DateTime CreatedAt { get; init; }
    public string? ImageUrl { get; init; }

    /// <summary>The picture was handed over itself, rather than by its address.</summary>
    public bool HasOwnImage { get; init; }

    public string? VideoUrl { get; init; }
    public PostButton? Button { get; init; }
    public bool IsLiked { get; set; }
    public List<ActivityPost> Comments { get; init; } = [];
}
