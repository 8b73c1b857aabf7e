/*
 * Plays the community feed and the invitation popup as a player would: Go taps controls in order,
 * Send types and submits a text, and the outcome is read from the community service, the host's
 * alerts and the files in the data folder. Play.InMain runs one whole game per call. A test about
 * restarts passes the same TempFolder to two calls, so the second play starts from what the first
 * one left on disk.
 */
namespace Orlimo.Game.Tests;

public class FeedTests
{
    [Fact]
    public void PostsCommentsAndLikesOutliveARestartWhichConnectsSilently()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.OpenCommunity();
            player.Go("CHIT-CHAT");
            Assert.False(BannerAds.IsShowing);
            // The string is verbatim, so a backslash and an n are typed rather than a line break;
            // the second play expects a real line break in their place.
            player.Send(@"<color=#FF0000>one</color>\ntwo");
            player.Go("like", "comments");
            player.Send("a remark");
            player.Go("back", "close");
            Assert.True(BannerAds.IsShowing && player.CanTap("GENERAL"));
            Assert.False(player.Entry.socialPopups.IsShowingAnyPopup);
        });
        Play.InMain(new(folder.Path), player =>
        {
            // Nothing has been tapped yet, so the session must have started by itself from what
            // the first play stored.
            Assert.True(InitGetSocial.IsInited);
            player.OpenCommunity();
            player.Go("CHIT-CHAT", "comments");
            // The colour tags must appear as plain characters, which is why richText has to be off
            // for text that players wrote.
            Assert.False(Scenes.FindAll<Text>().Single(text => text.Value == "<color=#FF0000>one</color>\ntwo").richText);
            Assert.True(player.Sees("a remark") && player.Community.OpenPost!.IsLiked);
            Assert.Empty(player.Community.PostsIn(FeedChanels.ChanelGeneral));
        });
    }

    [Fact]
    public void OnePostAndThreeCommentsPassInHalfAMinuteOfGameTime() => Play.InMain(player =>
    {
        player.OpenCommunity();
        player.Go("GENERAL");
        player.Send("first");
        player.Send("second");
        // The second post comes too soon and is refused. Its text stays in the field, so the later
        // taps on SEND need no retyping.
        Assert.Equal(("Activity limited", "Please wait for about minute and try again"), Assert.Single(player.Host.Alerts));

        player.FrameSeconds = 0.1;
        // With the time scale at 0 no game time passes, so 31 seconds of waiting do not lift the
        // limit and SEND raises a second alert.
        PauseGameManager.RunningTimeScale = 0;
        player.Wait(31);
        player.Go("SEND");
        Assert.Equal(2, player.Host.Alerts.Count);

        PauseGameManager.RunningTimeScale = 1;
        player.Wait(30);
        player.Go("SEND", "comments");
        // Three comments fit into the window. The fourth, "d", is refused and raises the third
        // alert.
        foreach (var remark in new[] { "a", "b", "c", "d" })
            player.Send(remark);

        // Posts are listed newest first, comments oldest first.
        Assert.Equal(["second", "first"], player.Community.PostsIn(FeedChanels.ChanelGeneral).Select(post => post.Text));
        Assert.Equal(["a", "b", "c"], player.Community.OpenPost!.Comments.Select(comment => comment.Text));
        Assert.Equal(3, player.Host.Alerts.Count);
    });

    [Fact]
    public void APostThatCannotBeSavedIsNotReportedAsPosted() => Play.InMain(player =>
    {
        player.OpenCommunity();
        player.Go("GENERAL");
        // Zero room makes each save fail as on a full disk; null afterwards lifts the limit again.
        DataFolder.RoomLeft = 0;
        player.Send("lost words");
        DataFolder.RoomLeft = null;

        Assert.Empty(player.Community.PostsIn(FeedChanels.ChanelGeneral));
        // The full disk refuses the preferences kept meanwhile too.
        Assert.Equal(["Your preferences cannot be saved", "Your posts and your inbox cannot be saved", "Not posted"],
            player.Host.Alerts.Select(alert => alert.Title));
        Assert.Contains("The disk is full", player.Host.Alerts[1].Message);
        // The refused words stay in the field, so the player can send them again.
        Assert.Equal("lost words", player.The<TextField>().Value);
    });

    [Fact]
    public void OnlyASentInvitationUnlocksTheSocialFeatures() => Play.InMain(player =>
    {
        player.OpenCommunity();
        player.Go("INVITE");
        Assert.True(InviteFriendsPopup.IsShowing);
        player.Go("NOT NOW");
        // Opening the popup and backing out must not count as an invitation.
        Assert.False(InviteFriendsPopup.IsShowing || UnlockGetSocial.Unlocked);

        player.Go("INVITE", "SAVE INVITATION");
        var file = DataFolder.PathOf("shared/Invitation.txt");
        Assert.True(player.Sees(file));
        Assert.Contains("I can't stop playing! Get it here from me.", File.ReadAllText(file));
        Assert.True(UnlockGetSocial.Unlocked && InitGetSocial.AutoInitNextTime && !InviteFriendsPopup.IsShowing);

        // With an address set, the invitation ends in "Get it here" and the address instead of
        // "from me."
        Settings.Set("social:inviteUrl", "https://orlimo.example");
        player.Go("GOT IT", "INVITE");
        Assert.True(player.Sees("Get it here https://orlimo.example"));
        player.Community.Condition = ServiceCondition.Failing;
        player.Go("SAVE INVITATION");
        Assert.Equal("No invitation was saved", Assert.Single(player.Host.Alerts).Title);
    });
}
