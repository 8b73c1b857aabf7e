using System.Globalization;

namespace Orlimo.Game;

/// <summary>Offers an update, now or later.</summary>
public sealed class NewVersionPopup : Component
{
    public Text notesText = null!;
    public FormatedText currentVersionText = null!, latestVersionText = null!;

    public void Show(string notes)
    {
        notesText.Value = notes;
        currentVersionText.SetText(NewVersionDetector.CurrentVersion.ToString(CultureInfo.InvariantCulture));
        latestVersionText.SetText(NewVersionDetector.LatestVersionAvailable.ToString(CultureInfo.InvariantCulture));
        Owner.SetActive(true);
    }

    public void UpdateNow()
    {
        NewVersionDetector.LogAcceptNewVersion();
        App.OpenUrl(AppInfo.Instance.GetStorePageUrl());
    }

    public void UpdateLater() => NewVersionDetector.UpdateLater();
}
