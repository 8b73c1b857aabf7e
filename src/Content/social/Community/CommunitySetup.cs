/*
 * Installs the community into the main scene: first the local service's screens if that service is
 * in use, then the managers for the session, and last the channels popup and the buttons. The
 * field button and the pause tile share one SocialButtonController, so both follow the same path
 * when tapped.
 */
namespace Orlimo.Content;

/// <summary>The session with the social service, the buttons that lead to it, and the local service's own screens.</summary>
internal static class CommunitySetup
{
    public static void Install(MainScene scene)
    {
        // Only the local service needs its views drawn by the game; with any other platform this
        // step is skipped.
        if (Outside.Social is LocalSocialPlatform local)
        {
            local.Welcome = InboxView.WelcomeGift;
            LocalCommunityScreens.Install(scene, local);
        }
        scene.Entry.socialPopups = scene.AddManager(new SocialPopups());
        scene.AddManager(new InitGetSocial { waitingScreen = WaitingScreen(scene) });
        scene.AddManager(new LogInToGetSocial());
        scene.AddManager(new NotificationCenter());

        // The inbox is added as a popup first because the channels popup binds its Show. Two entry
        // fields then point to the one channels popup.
        var channels = scene.AddPopup(ChannelsView.Build(scene.AddPopup(InboxView.Build())));
        scene.Entry.communityChannelsPopup = scene.Entry.inviteFriendForAdsCoinsPopup = channels;

        var controller = scene.AddManager(new SocialButtonController());
        var unread = scene.AddManager(new UnreadNotificationDisplayer());
        // The box around the badge is what the displayer gets as its button, so hiding that box
        // removes the badge and leaves the community button in place.
        var button = FieldButton("community", SocialArt.Community, controller.HandleTap)
            .Holding(Box(Badge().Keep(out unread.badge).As(out unread.text)).Fill().Keep(out unread.button));
        scene.AddManager(new UnlockGetSocial { notUnlockedDelegate = { button.Hide }, unlockedDelegate = { button.Show } });
        scene.Frame.RightButtons.Holding(button);
        // It ends the pause: the post limit counts game time, and would never run out.
        scene.Pause.Tiles.Holding(Tile("COMMUNITY", SocialArt.Community, controller.HandleTap).Closing());
    }

    private static SceneObject WaitingScreen(MainScene scene)
    {
        var content = Column(Spinner(), Label("Connecting...", Theme.HeadingText)).Gap(16).Padding(44, 30)
            .On(Theme.Card, 24).Pin(At.Center);
        var screen = Box(content).Named("connecting").Fill().Hidden().With(new WaitingScreen { content = content });
        scene.Frame.WaitingScreens.Holding(screen);
        return screen;
    }
}
