namespace Orlimo.Services;

/// <summary>What a notification, or a post's button, does when it is tapped.</summary>
public sealed record SocialAction(string Type, IReadOnlyDictionary<string, string> Data)
{
    public const string OpenActivity = "open_activity", OpenInvites = "open_invites", OpenProfile = "open_profile";
    public const string OpenUrl = "open_url", Custom = "custom";

    /// <summary>The keys under which the standard actions name their targets.</summary>
    public const string UrlKey = "url", ActivityKey = "activity", FeedKey = "feed";
}
