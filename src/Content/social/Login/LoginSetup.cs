/*
 * Registers the login managers and builds the two places that offer a login: a popup and a row in
 * the pause settings. The local login screens are added only when Outside.Login is the local
 * service. Both builders create their controllers first, bind buttons to them, let the layout fill
 * their fields and attach them last.
 */
namespace Orlimo.Content;

/// <summary>The login service, the popup that asks for a login, and the profile line of the settings.</summary>
internal static class LoginSetup
{
    public static void Install(MainScene scene)
    {
        scene.AddManager(new FacebookInit());
        scene.AddManager(new FacebookService());
        if (Outside.Login is LocalLogin local)
            LocalLoginScreens.Install(scene, local);
        // AskPopup is passed as a method, not as a finished popup, so the shell does the calling.
        scene.Entry.askLoginFacebookPopupController = scene.AddPopupShell("AskLogin", AskPopup);
        scene.Pause.Settings.Holding(ProfileSetting());
    }

    /// <summary>
    /// The figure comes from the constant in SocialButtonController, so the popup and the settings
    /// row cannot show different rewards.
    /// </summary>
    private static SceneObject Reward(float size) =>
        Amount(Art.AdCoin, $"+{SocialButtonController.AdCoinsRewardForLoggingIntoFacebook}", size);

    private static SceneObject AskPopup()
    {
        // Each of the three answers both calls the controller and closes the popup.
        var ask = new AskLoginFacebookPopupController();
        return Dialog("LOG IN",
            Showcase(Picture(SocialArt.Profile), Theme.Green),
            Paragraph("Put your own name and face on your posts, and get a reward for it."),
            Reward(Theme.HugeText),
            Row(Button("NOT NOW", Theme.Neutral, ask.OnTapNo).Closing(),
                Button("LOG IN", Theme.Confirm, ask.OnTapLogin).Closing()),
            Label("Don't ask again", Theme.SmallText, Theme.Muted).Height(28)
                .Tappable("NEVER", ask.OnTapNever).Closing().Keep(out ask.neverAskAgainButton))
            .With(ask);
    }

    private static SceneObject ProfileSetting()
    {
        var (login, name) = (new LoginWithFacebookButtonInSettingTab(), new LastKnownPlayerNameDisplayer());
        var avatar = new FacebookAvatars { userId = LocalLogin.UserId, defaultTexture = SocialArt.DefaultAvatar };
        // The name component drives the picture too: an empty name hides the whole profile row,
        // and a known one shows it and then sets the avatar's user.
        var profile = Row(Picture(null, 34).With(avatar), Label("").As(out name.text));
        (name.onNameEmpty, name.onNameNotEmpty) = ([profile.Hide], [profile.Show, avatar.SetUserId]);
        return Setting("Profile",
            profile,
            Button("log in", Theme.Confirm, login.OnTapped, Label("LOG IN", Theme.SmallText), Reward(Theme.SmallText))
                .Size(150, 38).Keep(out login.button))
            .With(login, name);
    }
}
