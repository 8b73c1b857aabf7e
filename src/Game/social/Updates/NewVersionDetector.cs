using System.Globalization;

namespace Orlimo.Game;

/// <summary>Looks for a newer version now and then, until the player says "later".</summary>
public sealed class NewVersionDetector : Component
{
    public const string LastAcceptedVersionKey = "LastAcceptedVersion", ListPath = "/sys/androidvers.json";
    private const int PartsCount = 3, PartRange = 1000;

    private static bool notUpdateThisSessionFlag;

    public float interval = 600;

    /// <summary>Takes the versions newer than this one, newest first.</summary>
    public static event Action<List<VersionData>>? OnNewVersionAvailable;

    public static int CurrentVersion { get; private set; }
    public static int LatestVersionAvailable { get; private set; }
    public static bool IsChecking { get; private set; }

    /// <summary>
    /// "1.2.3" is 1002003 and "1.2" is "1.2.0": the parts after the first get three digits each, so that ids compare as
    /// the numbers do, part by part, and "1.0.10" comes before "1.1.0". Whatever is not such a version is -1.
    /// </summary>
    public static int GetVersion(string versionStr)
    {
        var parts = versionStr.Split('.');
        if (parts.Length > PartsCount)
            return -1;
        long id = 0;
        for (var i = 0; i < PartsCount; i++)
        {
            var part = 0;
            if (i < parts.Length && !int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out part))
                return -1;
            if (i > 0 && part >= PartRange)
                return -1;
            id = id * PartRange + part;
        }
        return id <= int.MaxValue ? (int)id : -1;
    }

    /// <summary>The version that an id stands for: 1002003 is "1.2.3".</summary>
    public static string GetVersionName(int versionId) => string.Create(CultureInfo.InvariantCulture,
        $"{versionId / (PartRange * PartRange)}.{versionId / PartRange % PartRange}.{versionId % PartRange}");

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
