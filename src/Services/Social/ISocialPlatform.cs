namespace Orlimo.Services;

/// <summary>The community service: the player's identity, the feeds, the inbox, and views of its own over the game.</summary>
public interface ISocialPlatform
{
    /// <summary>Hears of errors that belong to no request, a failed initialisation among them.</summary>
    void SetGlobalErrorListener(Action<SocialError> listener);

    /// <summary>Adds a callback for the completion of <see cref="Init"/>. Every callback added is called.</summary>
    void WhenInitialized(Action callback);

    void Init();

    /// <summary>Whether the service may start without the player asking, as it does at every launch once used.</summary>
    bool MayStartUnasked { get; }

    void RegisterForPushNotifications();

    void AddIdentity(SocialIdentity identity);

    void SetDisplayName(string name);

    void SetAvatar(Sprite picture);

    void SetAvatarUrl(string url);

    void Post(string feedId, PostContent content, Action<ActivityPost> onPosted, Action<SocialError> onFailed);

    /// <param name="listener">Takes a notification and whether the player tapped it, and answers whether it was handled.</param>
    void SetNotificationListener(Func<SocialNotification, bool, bool> listener);

    void GetNotifications(
        IReadOnlyList<string> statuses, int limit, Action<List<SocialNotification>> onAnswer, Action<SocialError> onFailed);

    void GetNotificationsCount(string status, Action<int> onAnswer, Action<SocialError> onFailed);

    void SetNotificationsStatus(IReadOnlyList<string> ids, string status, Action onDone);

    /// <summary>Carries out one of the standard actions in the service's own way.</summary>
    void ProcessAction(SocialAction action);

    /// <summary>Answers whether the view was shown.</summary>
    bool Show(SocialView view);

    void TrackCustomEvent(string name, IReadOnlyDictionary<string, string> properties);
}

public sealed record SocialError(int Code, string Message);

/// <summary>An outside account by which the service may recognise the player.</summary>
public sealed record SocialIdentity(string ProviderId, string? UserId, string Token)
{
    public static SocialIdentity Facebook(string accessToken) => new("facebook", null, accessToken);

    // A record would print its token, and that is a secret.
    public override string ToString() => ProviderId;
}

public static partial class Outside
{
    public static ISocialPlatform Social { get => field ??= new LocalSocialPlatform(); set; }
}
