/*
 * Builds the inbox popup and defines the welcome gift. The list view is created first, so that
 * buttons can bind to its methods and the layout can fill its fields, and is then attached to the
 * popup. Message makes the hidden row that the view uses as its prototype, wired in the same way.
 */
namespace Orlimo.Content;

/// <summary>The inbox, and the gift that a new profile finds in it.</summary>
internal static class InboxView
{
    /// <summary>
    /// Each read makes a new, unread notification with the same id. The amount stands both in the
    /// text and in the data as "10", so change the two together.
    /// </summary>
    public static SocialNotification WelcomeGift => new("welcome-gift", NotificationStatus.Unread,
        "Welcome!", "Here are 10 ad coins to get you going. Tap to claim them.",
        new(SocialAction.Custom, new Dictionary<string, string>
        {
            [SocialActionHandler.CustomTypeField] = SocialActionHandler.RewardAdCoinType,
            [SocialActionHandler.CustomAmountField] = "10",
            [SocialActionHandler.CustomDescriptionField] = "A welcome gift from the community",
        }));

    public static SceneObject Build()
    {
        var list = new NotificationsListView { notificationItemViewHeight = 92 };
        var clear = Button("CLEAR ALL", Theme.Neutral, list.ClearAllNotifications, Label("CLEAR ALL", Theme.SmallText));
        return Popup("INBOX",
            // Far from the button that opens the inbox, so that a double press cannot throw a gift away.
            Row(Caption("Tap a message to open it.").Grow(), clear.Size(116, 36)),
            ScrollList().Height(300).As(out list.scroller).NotingWhenEmpty(SocialArt.Inbox, "No messages."),
            Message().Hidden().As(out list.notificationItemViewPrototype),
            Button("DONE", Theme.Confirm).Closing(),
            SocialWidgets.LocalNote("These messages are kept on this computer."))
            .WithoutAds().With(list);
    }

    private static SceneObject Message()
    {
        var row = new NotificationItemView();
        // The red dot is a child of the highlight, so hiding that one object hides both. The
        // highlight comes first in the row because it lies behind the picture and the words.
        return Box(
            CardRow(
                Slab(Theme.Royal, Theme.CardRadius).Fill().Keep(out row.highlightedBackground).Holding(
                    Slab(Theme.Red, 6).Size(12, 12).Pin(At.TopRight, -12, -12)),
                Medallion(Picture(SocialArt.Inbox), 56),
                Column(Heading("").As(out row.titleText), Caption("").As(out row.contentText)).Gap(2).Grow())
                .Fill().Keep(out row.wrappedView))
            .Tappable("message", row.HandleTap).With(row);
    }
}
