/*
 * Builds the community popup from channel buttons, the sharing offer and the inbox and invite
 * buttons. The behaviour sits in components created beside the widgets: each is given its data or
 * widgets, its method becomes a click action, and With attaches it to the popup, button or row it
 * serves. The inbox is passed in ready-made, since this view only shows it.
 */
namespace Orlimo.Content;

/// <summary>The community's front door: its channels, the inbox, invitations and the one-time sharing offer.</summary>
internal static class ChannelsView
{
    public static SceneObject Build(SceneObject inbox)
    {
        // Both are created before the popup because its buttons bind to them while it is being
        // built; With attaches them at the end.
        var (invite, unread) = (new InviteFriendsPopup(), new UnreadNotificationDisplayer());
        return Popup("COMMUNITY",
            Channel(FeedChanels.ChanelGeneral, "GENERAL", SocialArt.Megaphone, "Rare hats, lucky spins and famous wins"),
            Channel(FeedChanels.ChanelScreenShot, "SCREENSHOTS", SocialArt.Camera, "Your finest chaos, caught on camera"),
            Channel(FeedChanels.ChanelChitChat, "CHIT-CHAT", SocialArt.Chat, "Notes, plans and whatever else"),
            ShareOffer(),
            Row(
                PictureButton("INBOX", SocialArt.Inbox, Theme.Neutral, inbox.Show)
                    .Holding(Badge().Keep(out unread.badge).As(out unread.text)).Keep(out unread.button),
                PictureButton("INVITE", SocialArt.Invite, Theme.Confirm, invite.ShowInvitePopup)),
            SocialWidgets.LocalNote("This community lives on this computer only."))
            .WithoutAds().With(invite, unread);
    }

    /// <summary>
    /// The label also serves as the button's name.
    /// </summary>
    private static SceneObject PictureButton(string label, Sprite picture, Color color, Action onClick) =>
        Button(label, color, onClick, Picture(picture, 30), Label(label, Theme.BodyText + 1));

    /// <summary>
    /// The id tells the component which feed to open, and the title goes along with it, so one
    /// button needs no knowledge of the others.
    /// </summary>
    private static SceneObject Channel(string id, string title, Sprite picture, string about)
    {
        var channel = new CommunityChannelButton { channelId = id, channelTitle = title };
        var button = Button(title, Theme.Card, channel.ShowChanel,
            Medallion(Picture(picture), 56),
            Column(Heading(title), Caption(about)).Gap(0).Padding(4, 0).Grow(),
            Label("›", Theme.HugeText, Theme.Muted).Width(22)).Height(84).With(channel);
        ((Image)button.Get<Button>().targetGraphic!).gloss = 0;
        return button;
    }

    private static SceneObject ShareOffer()
    {
        // The address is read once, when the popup is built, so a setting changed later does not
        // reach this offer. The caption takes its number from the reward constant, so the two
        // cannot drift apart.
        var offer = new ShareFbForFreeUpgrade { urlToShare = Settings.Get("social:inviteUrl") };
        return Row(
            Picture(Art.Gift, 52),
            Column(
                Heading("Spread the word"),
                Caption($"Get {ShareFbForFreeUpgrade.FreeUpgradesReward} free upgrades")).Gap(0).Grow(),
            Button("SHARE", Theme.Gold, offer.Share).Size(104, Theme.SmallButtonHeight))
            .Gap(14).Padding(12, 12).On(Theme.Royal).With(offer);
    }
}
