/*
 * Wraps the login service and holds the player's details. On becoming the instance it loads the
 * cached details, then waits for the service to start. From there, and after every login attempt,
 * Proceed fetches fresh details through GetPlayerInfo if somebody is logged in. That fetch saves
 * the id and name, starts loading the avatar, and raises OnLoggedIn once per instance. The picture
 * itself goes into the FacebookAvatars cache, under the player's id.
 */
namespace Orlimo.Game;

/// <summary>Knows the logged-in player's id, name and picture, and keeps them between runs.</summary>
public sealed class FacebookService : ServiceSingleton<FacebookService>
{
    private const string IdKey = "FacebookServicePlayerId", NameKey = "FacebookServicePlayerName";
    private const string AvatarUrlKey = "FacebookServicePlayerAvatarUrl";

    public List<string> readPermissions = [], publishPermissions = [];

    private bool hasName, calledLoggedInEvent;

    /// <summary>For a player who is already logged in, it waits for the player's details.</summary>
    public static event Action? OnInited;

    public static event Action? OnLoggedIn;

    public static bool IsInited => Outside.Login.IsInitialized;
    public static bool IsLoggedIn => Outside.Login.IsLoggedIn;
    /// <summary>
    /// Without a token the comparison is null == true, which is false.
    /// </summary>
    public static bool HasPublishPermission => Outside.Login.CurrentAccessToken?.Permissions.Contains("publish_actions") == true;

    public string? PlayerId { get; private set; }

    public string? PlayerName
    {
        get;
        private set => (field, hasName) = (value, true);
    }

    public string? PlayerNameEncoded => PlayerName is null ? null : Uri.EscapeDataString(PlayerName);
    public string? PlayerAvatarUrl { get; private set; }
    /// <summary>
    /// Null until the picture for this id is cached; GetAvatar would throw without the check.
    /// </summary>
    public Sprite? PlayerAvatar =>
        PlayerId is not null && FacebookAvatars.HasAvatar(PlayerId) ? FacebookAvatars.GetAvatar(PlayerId) : null;

    public void DoActionAfterLogin(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!IsLoggedIn)
            LogInWithReadPermissions(action);
        else if (hasName)
            action();
        else
            GetPlayerInfo(action);
    }

    public void LogInWithReadPermissions(Action? callback) =>
        Outside.Login.LogInWithReadPermissions(readPermissions, _ => Proceed(callback));

    public void LogInWithPublishPermissions(Action? callback) =>
        Outside.Login.LogInWithPublishPermissions(publishPermissions, _ => Proceed(callback));

    /// <summary>Calls back whatever the answer.</summary>
    public void GetPlayerInfo(Action? callback) => Outside.Login.Graph(HttpMethod.Get, "me?fields=id,name", result =>
    {
        // On an error the details loaded from the cache stay in place.
        if (!result.HasError)
        {
            (PlayerName, PlayerId) = (result.TextOf("name"), result.TextOf("id"));
            // Needs the PlayerId set just above. The address arrives later and is saved by its own
            // SaveCache call.
            LoadPlayerAvatar();
            SaveCache();
        }
        callback?.Invoke();
        if (calledLoggedInEvent)
            return;
        // Set before the event, so a handler that calls GetPlayerInfo cannot raise it again.
        calledLoggedInEvent = true;
        OnLoggedIn?.Invoke();
    }, new Dictionary<string, string>());

    public void LoadPlayerAvatar()
    {
        // The id is held in a local, so the picture is filed under the user it was requested for
        // even if PlayerId changes meanwhile.
        if (PlayerId is not { } id)
            return;
        const string parameters = "width=200&height=200&square&redirect=0";
        ProfilePicture.Fetch(this, id, parameters, picture => FacebookAvatars.SetAvatar(id, picture), url =>
        {
            PlayerAvatarUrl = url;
            SaveCache();
        });
    }

    public void SaveCache()
    {
        Store(IdKey, PlayerId);
        Store(NameKey, PlayerName);
        Store(AvatarUrlKey, PlayerAvatarUrl);
        Preferences.Flush();
    }

    public void LoadCache() => (PlayerId, PlayerName, PlayerAvatarUrl) = (Stored(IdKey), Stored(NameKey), Stored(AvatarUrlKey));

    protected override void OnBecameInstance()
    {
        LoadCache();
        if (IsInited)
            OnServiceInited();
        else
            Outside.Login.Init(OnServiceInited);
    }

    private static string? Stored(string key) => Preferences.HasKey(key) ? Preferences.GetString(key) : null;

    /// <summary>
    /// Null removes the key, so that Stored gives null again on the next run and not an empty
    /// string.
    /// </summary>
    private static void Store(string key, string? value)
    {
        if (value is null)
            Preferences.DeleteKey(key);
        else
            Preferences.SetString(key, value);
    }

    private void OnServiceInited()
    {
        Log.Info("Facebook inited");
        Analytics.FlushFacebookCache();
        // Passes the handlers subscribed at this moment; one added while the details are being
        // fetched is not called.
        Proceed(OnInited);
    }

    /// <summary>
    /// The callback runs with or without a login, so it must not take one for granted.
    /// </summary>
    private void Proceed(Action? callback)
    {
        if (IsLoggedIn)
            GetPlayerInfo(callback);
        else
            callback?.Invoke();
    }
}
