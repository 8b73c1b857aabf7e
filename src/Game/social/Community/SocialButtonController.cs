/*
 * Leads a tap on the social button to the community channels. HandleTap goes there directly when
 * the player is logged in; otherwise a popup offers the login or the channels without it.
 * TryLoginToFacebook pays the reward on success and has the profile passed on through
 * TryLoadFacebookProfile, which waits for the social session if it is not up yet. The static flags
 * are shared by all instances: one blocks taps during a login, the other limits the profile to one
 * load.
 */
namespace Orlimo.Game;

/// <summary>The way into the community, by way of an optional login that pays a reward.</summary>
public sealed class SocialButtonController : Component
{
    public const int AdCoinsRewardForLoggingIntoFacebook = 5;

    private static readonly RequestFlag isLoggingInFacebook = new();
    private static bool loadedFaceboolProfile;

    public static event Action? OnLoggedIntoFacebook;

    public static bool IsLoggedIntoFacebook() => Outside.Login.IsLoggedIn;

    public static void ShowCommunityChannels() =>
        InitGetSocial.WithSession(() => Entry.Instance.communityChannelsPopup.SetActive(true));

    public static void TryLoginToFacebook(bool showFeedPopupAfterDone)
    {
        isLoggingInFacebook.Set();
        // Null when the caller wants no channels afterwards.
        Action? afterwards = showFeedPopupAfterDone ? ShowCommunityChannels : null;
        Outside.Login.LogInWithReadPermissions(null, result =>
        {
            isLoggingInFacebook.Clear();
            // A cancelled or failed login still leads on to the channels, without a reward.
            if (!IsFbAPISuccess(result))
            {
                afterwards?.Invoke();
                return;
            }
            OnSucceededLoggingInFacebook();
            OnLoggedIntoFacebook?.Invoke();
            // The next step is handed to the reward popup and not run here, so the channels do not
            // open straight over it.
            Entry.Instance.rewardAdCoinPopup.ShowPopup<RewardAdCoinPopup>()
                .Show(AdCoinsRewardForLoggingIntoFacebook, "You've been rewarded AdCoins for login with Facebook", afterwards);
        });
    }

    /// <summary>Hands the login's identity, picture and name to the social service, once in a run.</summary>
    public static void TryLoadFacebookProfile()
    {
        if (loadedFaceboolProfile || Outside.Login.CurrentAccessToken is not { } token)
            return;
        // Set before the requests go out, so a second call is turned away while they are still
        // running.
        loadedFaceboolProfile = true;
        Outside.Social.AddIdentity(SocialIdentity.Facebook(token.Text));
        Outside.Login.Graph(HttpMethod.Get, "me/picture?type=large", result =>
        {
            if (IsFbAPISuccess(result) && result.Picture is { } picture)
                Outside.Social.SetAvatar(picture);
        });
        Outside.Login.Graph(HttpMethod.Get, "me?fields=name", result =>
        {
            if (!IsFbAPISuccess(result))
                return;
            var name = result.TextOf("name") ?? "";
            Outside.Social.SetDisplayName(name);
            Entry.Data.LastKnownPlayerName = name;
        });
    }

    public static bool IsFbAPISuccess(LoginResult result) => !result.Cancelled && !result.HasError;

    public void HandleTap()
    {
        if (isLoggingInFacebook.IsSet)
            return;
        MyAnalytics.LogTapOnSocialButton();
        if (IsLoggedIntoFacebook())
        {
            ShowCommunityChannels();
            TryLoadFacebookProfile();
        }
        else
        {
            Entry.Instance.askLoginFacebookPopupController.ShowPopup<AskLoginFacebookPopupController>()
                .Show(() => TryLoginToFacebook(showFeedPopupAfterDone: true), ShowCommunityChannels);
        }
    }

    private static void OnSucceededLoggingInFacebook()
    {
        // Set before the session starts, because LogInToGetSocial reads it when the session comes
        // up and then leaves name and picture to this login.
        Preferences.SetInt(LogInToGetSocial.LoggedInFacebookKey, 1);
        if (InitGetSocial.IsInited)
        {
            TryLoadFacebookProfile();
            return;
        }
        // Subscribed before the start, so a quick success is not missed. An abort does not clear
        // this event, so a later successful attempt still loads the profile.
        InitGetSocial.OnInitedGetSocial += TryLoadFacebookProfile;
        InitGetSocial.TryInitGetSocial(silent: false);
        UnlockGetSocial.Unlocked = true;
    }
}
