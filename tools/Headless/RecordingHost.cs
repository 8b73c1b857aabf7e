namespace Orlimo.Headless;

/// <summary>A host with no window, which remembers what it was asked to do.</summary>
public sealed class RecordingHost : IHost
{
    public List<Uri> OpenedUrls { get; } = [];
    public List<(string Title, string Message)> Alerts { get; } = [];
    public List<(string Title, string Body)> Notifications { get; } = [];

    /// <summary>Each question before a quit, as it is also among <see cref="Alerts"/>, with whether it offered a way back
    /// to the game.</summary>
    public List<(string Title, string Message, bool MayGoBack)> Questions { get; } = [];
    public bool HasNotificationService { get; set; } = true;

    /// <summary>Whether the player, asked before a quit that would lose what they did, goes back to the game.</summary>
    public bool GoesBack { get; set; }
    public Sprite? Cursor { get; private set; }
    public bool IsTextInputActive { get; private set; }
    public bool IsScreenKeptAwake { get; private set; }

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    /// <summary>
    /// Whether alerts are taken down without being shown, as when the program is killed before it gets to them: what
    /// waits for one to be seen never runs.
    /// </summary>
    public bool DropsAlerts { get; set; }

    /// <summary>
    /// Hears of each alert and each question before a quit as the game hands it over, before it counts as seen, so
    /// that what it tells of is what the player would have seen had the program been killed just after.
    /// </summary>
    public Action<string, string>? Handed { get; set; }

    public void ShowAlert(string title, string message) => Hand(title, message);

    public void ShowAlert(string title, string message, Action whenShown)
    {
        Hand(title, message);
        if (!DropsAlerts)
            whenShown();
    }

    public bool ConfirmQuit(string title, string message, bool mayGoBack)
    {
        Hand(title, message);
        Questions.Add((title, message, mayGoBack));
        return !(mayGoBack && GoesBack);
    }

    private void Hand(string title, string message)
    {
        Handed?.Invoke(title, message);
        Alerts.Add((title, message));
    }

    public bool ShowNotification(string title, string body)
    {
        if (HasNotificationService)
            Notifications.Add((title, body));
        return HasNotificationService;
    }

    public void SetCursor(Sprite? picture, Vector2 hotspot) => Cursor = picture;

    public void SetTextInput(bool active) => IsTextInputActive = active;

    public void KeepScreenAwake(bool awake) => IsScreenKeptAwake = awake;
}
