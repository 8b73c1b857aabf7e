/*
 * Fills a dialog with the installed and the latest found version, both read from
 * NewVersionDetector's static state, and passes the player's answer back to that class.
 */
namespace Orlimo.Game;

/// <summary>Offers an update, now or later.</summary>
public sealed class NewVersionPopup : Component
{
    public Text notesText = null!;
    public FormatedText currentVersionText = null!, latestVersionText = null!;

    public void Show(string notes)
    {
        notesText.Value = notes;
        currentVersionText.SetText(NewVersionDetector.GetVersionName(NewVersionDetector.CurrentVersion));
        latestVersionText.SetText(NewVersionDetector.GetVersionName(NewVersionDetector.LatestVersionAvailable));
        Owner.SetActive(true);
    }

    public void UpdateNow()
    {
        // Saves the accepted version before the store page opens, so that a later launch can
        // recognise the update.
        NewVersionDetector.LogAcceptNewVersion();
        App.OpenUrl(AppInfo.Instance.GetStorePageUrl());
    }

    public void UpdateLater() => NewVersionDetector.UpdateLater();
}
