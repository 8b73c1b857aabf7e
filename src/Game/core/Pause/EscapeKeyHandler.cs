namespace Orlimo.Game;

/// <summary>Escape closes the active popup if a tap beside it would; with nothing in the way, it toggles the pause.</summary>
public sealed class EscapeKeyHandler : Component
{
    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.Escape))
            return;
        var entry = Entry.Instance;
        // These cover the popups too, so the player could not see what the key did.
        if (entry.waitingScreenManager.IsAnyShowing || entry.showingFullAdsTracker.IsShowingFullAds
            || entry.minigamePlayer.IsPlaying)
        {
            return;
        }
        if (entry.popupManager.ActivePopup is { } popup)
            popup.TryDismiss();
        else
            PauseGameManager.SwitchState();
    }
}
