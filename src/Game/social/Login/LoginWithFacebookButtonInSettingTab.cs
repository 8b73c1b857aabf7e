namespace Orlimo.Game;

/// <summary>Offers the login in the settings, until the player has logged in.</summary>
public sealed class LoginWithFacebookButtonInSettingTab : Component
{
    public SceneObject button = null!;

    public void OnTapped() => SocialButtonController.TryLoginToFacebook(showFeedPopupAfterDone: false);

    protected override void OnEnable()
    {
        SocialButtonController.OnLoggedIntoFacebook += Display;
        Display();
    }

    protected override void OnDisable() => SocialButtonController.OnLoggedIntoFacebook -= Display;

    private void Display() => button.SetActive(!SocialButtonController.IsLoggedIntoFacebook());
}
