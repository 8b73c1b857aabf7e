/*
 * Plays the login service with a profile kept in a file and dialogs that the player answers. A
 * login or share request goes through Ask, which puts up a dialog in a later frame;
 * ConfirmProfile, ConfirmLink or Cancel then ends it through Finish, which posts the result to the
 * caller. At most one dialog is open, held in Dialog, and DialogChanged tells the screens to look
 * at it again. Graph requests need no dialog: Serve answers them from the profile.
 */
using System.Net;

namespace Orlimo.Services;

/// <summary>A profile on this computer: a name and a picture that the player picks, and the links shared with it.</summary>
public sealed class LocalLogin() : LocalService("login"), ILoginService
{
    public const string Service = "facebook", FileName = "login.json", UserId = "local-profile";
    private const string PictureFile = "pictures/profile.png", PictureUrl = "http://localhost/profile.png";
    private const string What = "your profile picture";
    private static readonly KeptFile Stored = new(FileName, "your profile", 4 * 1024 * 1024);
    private readonly Profile profile = JsonFile.Load<Profile>(Stored);

    public event Action? DialogChanged;

    public LoginDialog? Dialog { get; private set; }
    public bool IsInitialized { get; private set; }
    /// <summary>
    /// The stored name is the whole login state, so a saved login outlasts a restart.
    /// </summary>
    public bool IsLoggedIn => profile.Name is not null;
    public AccessToken? CurrentAccessToken => IsLoggedIn ? new(UserId, profile.Permissions) : null;
    public IReadOnlyList<string> SharedLinks => profile.SharedLinks;

    public void Init(Action onInitialized) => Answer(() =>
    {
        IsInitialized = true;
        onInitialized();
    });

    public void LogInWithReadPermissions(IReadOnlyList<string>? permissions, Action<LoginResult> onResult) =>
        Ask(new ProfileDialog(permissions ?? [], onResult));

    /// <summary>
    /// Both kinds of permission are asked for in the same dialog and kept in one list.
    /// </summary>
    public void LogInWithPublishPermissions(IReadOnlyList<string>? permissions, Action<LoginResult> onResult) =>
        LogInWithReadPermissions(permissions, onResult);

    public void Graph(HttpMethod method, string query, Action<LoginResult> onResult,
        IReadOnlyDictionary<string, string>? form = null) =>
        Answer(() => onResult(Serve(method, query, form)), () => onResult(new() { Error = Unreachable }));

    /// <summary>
    /// The handler answers from the saved picture, so the request needs no network.
    /// </summary>
    public HttpRequest DownloadPicture(string url) => HttpRequest.Get(url, new PictureHost());

    public void ShareLink(string url, string title, string description, Action<LoginResult> onResult) =>
        Ask(new LinkDialog(url, title, onResult));

    public void FeedShare(FeedStory story, Action<LoginResult> onResult) =>
        Ask(new LinkDialog(story.Link, story.LinkName, onResult));

    public void AppRequest(string message, string title, string data, Action<LoginResult> onResult) =>
        Ask(new FriendsDialog(title, message, onResult));

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        AnalyticsJournal.Write(Service, name, valueToSum, parameters);

    /// <summary>
    /// Copies the parameters so that the caller's dictionary stays as it was. The currency replaces
    /// any fb_currency already among them.
    /// </summary>
    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? parameters = null) =>
        LogAppEvent("fb_mobile_purchase", amount,
            new Dictionary<string, object>(parameters ?? new Dictionary<string, object>()) { ["fb_currency"] = currency });

    /// <summary>The player's yes to a <see cref="ProfileDialog"/>.</summary>
    public void ConfirmProfile(string name, Sprite picture)
    {
        // A blank name is ignored and leaves the dialog open. Permissions add up over logins:
        // holding a and b, then granting b and c, leaves a, b and c.
        if (Dialog is not ProfileDialog asked || string.IsNullOrWhiteSpace(name))
            return;
        (profile.Name, profile.Permissions) = (name.Trim(), [.. profile.Permissions.Union(asked.Permissions)]);
        PlayerFiles.TryWritePicture(PictureFile, What, picture.EncodePng(scale: 2));
        JsonFile.Save(Stored, profile);
        Finish(new());
    }

    /// <summary>The player's yes to a <see cref="LinkDialog"/>.</summary>
    public void ConfirmLink()
    {
        if (Dialog is not LinkDialog asked)
            return;
        profile.SharedLinks.Add(asked.Url);
        JsonFile.Save(Stored, profile);
        Finish(new());
    }

    public void Cancel() => Finish(new() { Cancelled = true });

    /// <summary>
    /// A dialog still open is cancelled first, so its caller gets an answer too. When the service
    /// is failing, no dialog appears and the caller gets the error.
    /// </summary>
    private void Ask(LoginDialog dialog) => Answer(() =>
    {
        Cancel();
        Dialog = dialog;
        DialogChanged?.Invoke();
    }, () => dialog.OnResult(new() { Error = Unreachable }));

    private void Finish(LoginResult result)
    {
        // With no dialog open there is nobody to answer, which makes Cancel harmless at any time.
        if (Dialog is not { } answered)
            return;
        // Cleared before the event, so that its handlers see no dialog, and before the callback,
        // which may ask for another.
        Dialog = null;
        DialogChanged?.Invoke();
        // Posted directly and not through Answer, so a question already put to the player is
        // answered whatever Condition has become.
        GameLoop.Post(() => answered.OnResult(result));
    }

    private LoginResult Serve(HttpMethod method, string query, IReadOnlyDictionary<string, string>? form)
    {
        if (!IsLoggedIn)
            return new() { Error = "Nobody is logged in." };
        // Only the path picks the case: "me/picture?redirect=0" becomes "me" and "picture". A
        // leading slash would add an empty first part and match nothing.
        switch (query.Split('?')[0].Split('/'))
        {
            case ["me" or UserId] when method == HttpMethod.Get:
                return LoginResult.Of(new() { ["id"] = UserId, ["name"] = profile.Name });
            // Must stay ahead of the next case, which would also match and return the picture
            // itself instead of its address.
            case ["me" or UserId, "picture"] when query.Contains("redirect=0", StringComparison.Ordinal):
                return LoginResult.Of(new() { ["data"] = new { is_silhouette = false, url = PictureUrl } });
            // With no picture to read, this falls through to the error at the end.
            case ["me" or UserId, "picture"] when PlayerFiles.ReadPicture(PictureFile, What) is { } picture:
                return new() { Picture = picture.Picture };
            // The score is kept as the text that came in the form. A post without one ends in the
            // error below.
            case ["me" or UserId, "scores"] when method == HttpMethod.Post && form?.GetValueOrDefault("score") is { } score:
                profile.Score = score;
                JsonFile.Save(Stored, profile);
                return LoginResult.Of(new() { ["success"] = true });
            default:
                return new() { Error = $"There is nothing at {query}." };
        }
    }

    private sealed class Profile
    {
        public string? Name { get; set; }
        public List<string> Permissions { get; set; } = [];
        public List<string> SharedLinks { get; init; } = [];
        public string? Score { get; set; }
    }

    private sealed class PictureHost : HttpMessageHandler
    {
        /// <summary>
        /// Serves the one picture address. Any other address, or a picture that cannot be read,
        /// gives a 404.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(request.RequestUri == new Uri(PictureUrl) && PlayerFiles.ReadPicture(PictureFile, What) is { } png
                ? new HttpResponseMessage { Content = new ByteArrayContent(png.Bytes) }
                : new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
