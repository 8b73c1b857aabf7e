/*
 * Shows the invite view once a session is up, and tracks whether it is open. ShowInvitePopup goes
 * through InitGetSocial.WithSession, so Show runs at once or after the start, and not at all if
 * that start is aborted. Each of the view's three outcomes ends in Finish, which clears IsShowing.
 */
namespace Orlimo.Game;

/// <summary>Opens the social service's invite view.</summary>
public sealed class InviteFriendsPopup : Component
{
    public static bool IsShowing { get; private set; }

    public void ShowInvitePopup() => InitGetSocial.WithSession(Show);

    private static void Show()
    {
        var invite = new InvitesView("Check out this awesome game!", "I can't stop playing! Get it here [APP_INVITE_URL]")
        {
            ImageUrl = HostSetting.Origin(Settings.Get("web:host"), "https") is var origin && HostSetting.CanBeAsked(origin)
                ? $"{origin}/media/Icon_5.png"
                : null,
            LinkParameters = new Dictionary<string, string> { ["$title"] = "Orlimo: Pellquist" },
            OnSent = channelId =>
            {
                // A sent invitation counts as a social act: later runs start the session silently,
                // and the social features unlock.
                InitGetSocial.AutoInitNextTime = true;
                UnlockGetSocial.Unlocked = true;
                Finish(Log.Info, $"Invitation was sent via {channelId}");
            },
            OnCancelled = channelId => Finish(Log.Info, $"Invitation via {channelId} was cancelled"),
            OnFailed = (channelId, error) => Finish(Log.Warning, $"Invitation via{channelId}failed, error: {error.Message}"),
        };
        // The service's answer decides the flag, so a view that did not open is not counted as
        // showing.
        IsShowing = Outside.Social.Show(invite);
        Log.Info($"Smart Invites view was shown: {IsShowing}");
        MyAnalytics.LogShowInvitePopup();
    }

    private static void Finish(Action<string> log, string outcome)
    {
        log(outcome);
        IsShowing = false;
    }
}
