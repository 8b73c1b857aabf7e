namespace Orlimo.Content;

/// <summary>The local service's invite view: the invitation as it will read, and a button that saves it.</summary>
internal sealed class InviteScreen
{
    private readonly Text subject, words;

    public InviteScreen(LocalSocialPlatform service) => Root = Popup("INVITE A FRIEND",
        Showcase(Picture(SocialArt.Invite), Theme.Sky),
        CardRow(
            Picture(Art.AppIcon, 64),
            Column(Heading("").As(out subject), Caption("").As(out words)).Gap(2).Grow()),
        Row(CloseButton("NOT NOW"), Button("SAVE INVITATION", Theme.Confirm, service.SendInvitation).Grow(1.6f)),
        SocialWidgets.LocalNote("It is saved on this computer, for you to pass on."));

    public SceneObject Root { get; }

    public SceneObject Display(InvitesView invite)
    {
        (subject.Value, words.Value) = (invite.Subject, LocalSocialPlatform.TextOf(invite));
        return Root;
    }
}
