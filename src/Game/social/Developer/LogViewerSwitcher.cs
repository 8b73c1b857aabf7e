namespace Orlimo.Game;

/// <summary>Unlocks the log viewer, for this run, when the access code is typed.</summary>
public sealed class LogViewerSwitcher : Component
{
    public TextField inputField = null!;
    public EventList onUnlock = new();

    /// <summary>Clear only on a tester's device.</summary>
    public static bool LockedUI { get => LogViewer.LockedUI; set => LogViewer.LockedUI = value; }

    private static string Password => Settings.Get("developer:accessCode");

    public void TryUnlock()
    {
        // With no code in the settings, nothing unlocks it.
        if (Password.Length == 0 || inputField.Value != Password)
            return;
        LockedUI = false;
        LogViewer.Show();
        onUnlock.Invoke();
        MyAnalytics.LogUnlockDebugUI();
    }
}
