namespace Orlimo.Services;

/// <summary>A community of one, kept in the data folder. This part is the session and the player's profile.</summary>
public sealed partial class LocalSocialPlatform() : LocalService("social"), ISocialPlatform
{
    public const string Service = "getsocial", FileName = "community.json";
    private const string AvatarFile = "pictures/avatar.png";
    private static readonly SocialError NoConnection = new(702, Unreachable), NotWritten = new(500, "It could not be saved.");
    private readonly List<Action> initCallbacks = [];
    private Action<SocialError>? errorListener;
    private Sprite? avatar;

    /// <summary>The view, the profile, a feed or the inbox has changed.</summary>
    public event Action? Changed;

    public bool IsInitialized { get; private set; }
    public string DisplayName => Saved.DisplayName;
    public string? AvatarUrl => Saved.AvatarUrl;
    public Sprite? Avatar => Saved.AvatarUrl is null ? avatar ??= PlayerFiles.ReadPicture(AvatarFile, "your avatar")?.Picture : null;

    /// <summary>The user id of each outside account, by provider. Their tokens are not kept.</summary>
    public IReadOnlyDictionary<string, string> Identities => Saved.Identities;

    private static readonly KeptFile Stored = new(FileName, "your posts and your inbox", 64 * 1024 * 1024);

    private Community Saved => field ??= JsonFile.Load<Community>(Stored);

    public void SetGlobalErrorListener(Action<SocialError> listener) => errorListener = listener;

    public void WhenInitialized(Action callback) => initCallbacks.Add(callback);

    public void Init() => Answer(CompleteInit, () => errorListener?.Invoke(NoConnection));

    /// <summary>
    /// Not while another program has held community.json since the start: the community would begin from a blank
    /// record that stands in for it, and tell of refused saves of what it adds there itself, which the player never
    /// made. It starts once the player opens it.
    /// </summary>
    public bool MayStartUnasked
    {
        get
        {
            _ = Saved;
            return !Stored.IsNewestUnopened;
        }
    }

    /// <summary>The answer to <see cref="Init"/>. A test calls it to have a silent service answer late.</summary>
    public void CompleteInit()
    {
        IsInitialized = true;
        DeliverWelcome();
        Action[] callbacks = [.. initCallbacks];
        initCallbacks.Clear();
        foreach (var callback in callbacks)
            callback();
    }

    public void AddIdentity(SocialIdentity identity) =>
        Change(() => Saved.Identities[identity.ProviderId] = identity.UserId ?? "");

    public void SetDisplayName(string name) => Change(() => Saved.DisplayName = name);

    public void SetAvatar(Sprite picture) => Change(() =>
    {
        if (PlayerFiles.TryWritePicture(AvatarFile, "your avatar", picture.EncodePng()))
            (avatar, Saved.AvatarUrl) = (picture, null);
    });

    public void SetAvatarUrl(string url) => Change(() => Saved.AvatarUrl = url);

    public void TrackCustomEvent(string name, IReadOnlyDictionary<string, string> properties) =>
        AnalyticsJournal.Write(Service, name, null, properties);

    private void Change(Action change) => Answer(() =>
    {
        change();
        Commit();
    });

    private void Commit()
    {
        Save();
        Changed?.Invoke();
    }

    private bool Save() => JsonFile.Save(Stored, Saved);

    private sealed class Community
    {
        public string DisplayName { get; set; } = "Player";
        public string? AvatarUrl { get; set; }
        public Dictionary<string, string> Identities { get; init; } = [];
        public bool WasWelcomed { get; set; }
        public int LastPostNumber { get; set; }

        /// <summary>Newest first, as is the inbox.</summary>
        public List<ActivityPost> Posts { get; init; } = [];

        public List<SocialNotification> Inbox { get; init; } = [];
    }
}
