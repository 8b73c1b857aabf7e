using System.Globalization;

namespace Orlimo.Game;

/// <summary>Looks for a newer version now and then, until the player says "later".</summary>
public sealed class NewVersionDetector : Component
{
    public const string LastAcceptedVersionKey = "LastAcceptedVersion", ListPath = "/sys/androidvers.json";

    private static bool notUpdateThisSessionFlag;

    public float interval = 600;

    /// <summary>Takes the versions newer than this one, newest first.</summary>
    public static event Action<List<VersionData>>? OnNewVersionAvailable;

    public static int CurrentVersion { get; private set; }
    public static int LatestVersionAvailable { get; private set; }
    public static bool IsChecking { get; private set; }

    /// <summary>"1.2.3" is 123; whatever is not such a number is -1.</summary>
    public static int GetVersion(string versionStr) =>
        int.TryParse(versionStr.Replace(".", ""), CultureInfo.InvariantCulture, out var id) ? id : -1;

    public static int GetCurrentVersionId() => GetVersion(App.Version);

    public static void UpdateLater() => notUpdateThisSessionFlag = true;

    public static void LogAcceptNewVersion()
    {
        MyAnalytics.LogAcceptNewVersion(CurrentVersion, LatestVersionAvailable);
        Preferences.SetInt(LastAcceptedVersionKey, LatestVersionAvailable);
        Preferences.Flush();
    }

    public void CheckForNewVersion()
    {
        if (!IsChecking)
            StartRoutine(DownloadAsync());
    }

    protected override void OnCreate()
    {
        LatestVersionAvailable = CurrentVersion = GetCurrentVersionId();
        if (Preferences.GetInt(LastAcceptedVersionKey, -1) is var accepted and >= 0 && CurrentVersion >= accepted)
        {
            MyAnalytics.LogUpdatedNewVersion(CurrentVersion);
            Preferences.DeleteKey(LastAcceptedVersionKey);
        }
    }

    protected override void OnFirstFrame()
    {
        if (CurrentVersion >= 0)
            StartRoutine(CheckLoop());
        else
            Log.Warning($"Parsed version wrongly, original version: {App.Version}");
    }

    private static IEnumerable<Wait> DownloadAsync()
    {
        IsChecking = true;
        try
        {
            var request = Outside.VersionServer.Get(ListPath);
            yield return Wait.Until(() => request.IsDone);
            if (!request.IsHttpError && !request.IsNetworkError)
                Evaluate(AllVersionsData.Parse(request.Text));
        }
        finally
        {
            IsChecking = false;
        }
    }

    // An empty list leaves the latest version as it was, so one found earlier is announced again.
    private static void Evaluate(List<VersionData> versions)
    {
        if (versions is [var latest, ..])
            LatestVersionAvailable = latest.versionId;
        if (CurrentVersion >= LatestVersionAvailable)
            return;
        OnNewVersionAvailable?.Invoke(
            versions.FindAll(entry => entry.versionId > CurrentVersion && entry.versionId <= LatestVersionAvailable));
        if (versions.Count > 0)
            MyAnalytics.LogFoundNewVersion(CurrentVersion, LatestVersionAvailable);
    }

    private IEnumerable<Wait> CheckLoop()
    {
        do
        {
            yield return Wait.Until(() => !IsChecking);
            CheckForNewVersion();
            yield return Wait.RealSeconds(interval);
        }
        while (!notUpdateThisSessionFlag);
    }
}
