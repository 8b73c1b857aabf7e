/*
 * Keeps one popup on screen in step with the local service's view. The service raises Changed,
 * Display picks and refreshes the matching screen, and popups are swapped only if the screen
 * differs. In the other direction, a popup closed by the player makes OnPopupClosed close the
 * service's view.
 */
namespace Orlimo.Content;

/// <summary>Shows whichever view the local social service has open, and tells it when the player closes one.</summary>
internal sealed class LocalCommunityScreens : Component
{
    private LocalSocialPlatform service = null!;
    private FeedScreen feed = null!;
    private InviteScreen invite = null!;
    private MessagesScreen messages = null!;
    private SceneObject? open;

    public static void Install(MainScene scene, LocalSocialPlatform service)
    {
        // The service is set in the initialiser because OnCreate subscribes to it.
        var screens = scene.AddManager(new LocalCommunityScreens { service = service });
        (screens.feed, screens.invite, screens.messages) = (new(service), new(service), new(service));
        foreach (var popup in new[] { screens.feed.Root, screens.invite.Root, screens.messages.Root })
            scene.AddPopup(popup.WithoutAds()).Get<Popup>().onClose.Add(() => screens.OnPopupClosed(popup));
    }

    protected override void OnCreate()
    {
        service.Changed += Display;
        service.InvitationSaved += ShowSavedInvitation;
    }

    protected override void OnDestroy()
    {
        service.Changed -= Display;
        service.InvitationSaved -= ShowSavedInvitation;
    }

    private static void ShowSavedInvitation(string path) =>
        SavedFileView.Show("INVITATION SAVED", "Send this file to a friend.", path);

    private void Display()
    {
        var former = open;
        open = service.View switch
        {
            FeedView or PostDetailsView => feed.Display(),
            InvitesView view => invite.Display(view),
            NotificationCenterView => messages.Display(),
            _ => null,
        };
        // The same popup has already been refreshed by its own Display above, so it is neither
        // closed nor shown again.
        if (open == former)
            return;
        former?.Get<Popup>().Close();
        open?.Show();
    }

    private void OnPopupClosed(SceneObject popup)
    {
        // When Display swaps popups, open already names the new one, so the close of the former
        // stops here and does not end the new view.
        if (popup != open)
            return;
        // Cleared before the call, so that a Display set off by CloseView finds nothing left to
        // close.
        open = null;
        service.CloseView();
    }
}
