namespace Orlimo.Services;

/// <summary>What the player is about to do in one of the service's views.</summary>
public enum UiAction { PostActivity, PostComment, OpenComments, LikeActivity, LikeComment }

/// <summary>One of the service's own screens, with the game's listeners.</summary>
public abstract record SocialView
{
    public Action? OnOpen { get; init; }
    public Action? OnClose { get; init; }

    /// <summary>Gets what the player wants done, and either runs it or withholds it.</summary>
    public Action<UiAction, Action?>? UiActionListener { get; init; }

    /// <summary>Answers whether it handled the action; if not, the service does.</summary>
    public Func<SocialAction, bool>? ActionListener { get; init; }
}

public sealed record FeedView(string FeedId, string Title) : SocialView
{
    public const string GlobalFeedId = "g-global";
}

public sealed record PostDetailsView(string PostId) : SocialView;

/// <param name="ButtonListener">Takes a notification and its tapped button's id, and answers whether it was handled.</param>
public sealed record NotificationCenterView(Func<SocialNotification, string, bool> ButtonListener) : SocialView;

/// <summary>Ends with exactly one of its three callbacks, each of which takes the id of the channel.</summary>
public sealed record InvitesView(string Subject, string Text) : SocialView
{
    /// <summary>Stands for the link in the text.</summary>
    public const string UrlPlaceholder = "[APP_INVITE_URL]";

    public string? ImageUrl { get; init; }
    public IReadOnlyDictionary<string, string> LinkParameters { get; init; } = new Dictionary<string, string>();
    public Action<string>? OnSent { get; init; }
    public Action<string>? OnCancelled { get; init; }
    public Action<string, SocialError>? OnFailed { get; init; }
}
