namespace Orlimo.Services;

/// <summary>The account that a player may log in with: its profile, its sharing dialogs and its app events.</summary>
public interface ILoginService
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>None while nobody is logged in.</summary>
    AccessToken? CurrentAccessToken { get; }

    void Init(Action onInitialized);

    void LogInWithReadPermissions(IReadOnlyList<string>? permissions, Action<LoginResult> onResult);

    void LogInWithPublishPermissions(IReadOnlyList<string>? permissions, Action<LoginResult> onResult);

    /// <param name="query">A path from the root of the Graph API, with its parameters.</param>
    void Graph(HttpMethod method, string query, Action<LoginResult> onResult, IReadOnlyDictionary<string, string>? form = null);

    /// <summary>Fetches a picture whose address came in a Graph answer.</summary>
    HttpRequest DownloadPicture(string url);

    void ShareLink(string url, string title, string description, Action<LoginResult> onResult);

    void FeedShare(FeedStory story, Action<LoginResult> onResult);

    /// <summary>Lets the player pick friends to invite.</summary>
    void AppRequest(string message, string title, string data, Action<LoginResult> onResult);

    void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? parameters = null);
}

public sealed record AccessToken(string Text, IReadOnlyList<string> Permissions)
{
    // A record would print its text, and that is a secret.
    public override string ToString() => nameof(AccessToken);
}

/// <summary>A link posted to somebody's timeline.</summary>
public sealed record FeedStory(
    string ToId, string Link, string LinkName, string LinkCaption, string LinkDescription, string Picture, string MediaSource);

public static partial class Outside
{
    public static ILoginService Login { get => field ??= new LocalLogin(); set; }
}
