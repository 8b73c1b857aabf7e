/*
 * Lists the service's open notifications in a popup that is built once; each Display refills the
 * rows, and a row's button passes its message back to the service.
 */
namespace Orlimo.Content;

/// <summary>The local service's own notification centre.</summary>
internal sealed class MessagesScreen
{
    private readonly LocalSocialPlatform service;
    private readonly SceneObject rows = Column();

    public MessagesScreen(LocalSocialPlatform service)
    {
        this.service = service;
        Root = Popup("MESSAGES",
            Scroller(rows).Height(380),
            SocialWidgets.LocalNote("These messages are kept on this computer."));
    }

    public SceneObject Root { get; }

    public SceneObject Display()
    {
        // DefaultIfEmpty puts in the empty-state widget only when there are no messages, so the
        // list is never blank.
        rows.Refill(service.OpenNotifications.Select(Message)
            .DefaultIfEmpty(SocialWidgets.EmptyState(SocialArt.Inbox, "No messages.")));
        return Root;
    }

    private SceneObject Message(SocialNotification message) => CardRow(
        Column(Heading(message.Title ?? ""), Caption(message.Text)).Gap(2).Grow(),
        Button("OPEN", Theme.Confirm, () => service.PressButtonOf(message)).Size(92, Theme.SmallButtonHeight));
}
