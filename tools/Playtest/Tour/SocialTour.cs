/*
 * Snaps the community screens, shareable moments, screenshots, leaderboards, the notice of a new
 * version and the developer tools. Most pictures go through the Visit helper at the end, which
 * presses a control and snaps the screen it leads to. Stops that need special conditions set a
 * switch, a server's answer or a service condition before the screen that depends on it is opened.
 * Within a stop the presses form one path, so leaving one out strands those after it.
 */
namespace Orlimo.Playtest;

internal static class SocialTour
{
    [TourStop]
    public static void Community(Player player)
    {
        UnlockGetSocial.Unlocked = true;
        // The switch is set after the launch, so the game gets to run before the pause menu is
        // opened.
        player.Frames();
        // Has to come before the login; the same menu is snapped again at the end, signed in.
        player.Visit("social-pause-signed-out", "pause");
        player.Go("RESUME");
        player.Visit("social-ask-login", "community");
        player.Go("LOG IN");
        player.Type("Brick Queen");
        player.Visit("social-profile", "royal");
        player.Visit("social-login-reward", "CONTINUE");
        player.Visit("social-channels", "TAKE THEM");
        player.Visit("social-inbox", "INBOX");
        player.Go("message", "TAKE THEM");
        player.Snap("social-inbox-claimed");
        player.Go("DONE");
        player.Visit("social-invite", "INVITE");
        player.Visit("social-invitation-saved", "SAVE INVITATION");
        player.Go("GOT IT");
        player.Visit("social-share-link", "SHARE");
        player.Go("CANCEL");
        player.Visit("social-feed-empty", "CHIT-CHAT");
        // The feed is snapped empty first. This post then gives the like and comments buttons
        // something to act on.
        player.Send("Next goal: the Old Clock. It should take an evening, if the Hacker leaves my slots alone.");
        player.Go("like", "comments");
        player.Send("Done before dinner 🎉");
        player.Snap("social-comments");
        player.CloseAll();
        player.Visit("social-pause", "pause");
    }

    [TourStop]
    public static void Moments(Player player)
    {
        UnlockGetSocial.Unlocked = true;
        var builder = player.Entry.sharableContentBuilder;
        SharableCenter.TryAddSharableContent(builder.WonLuckyWheel(150, 2_400_000));
        SharableCenter.TryAddSharableContent(builder.CollectedHat(3));
        SharableCenter.TryAddSharableContent(builder.BeatSpecialStickman(1, 48_310));
        SharableCenter.TryAddSharableContent(builder.CollectedHat(7));
        player.Wait(0.5);
        player.Snap("social-field-buttons");
        player.Go("moments");
        player.Visit("social-moments", "moment");
        // Four moments were added and the first is already open. Each pass posts the open one,
        // closes and opens the next, so after three passes the fourth is open for DELETE, which
        // empties the list.
        for (var posted = 0; posted < 3; posted++)
            player.Go("POST", "close", "moment");
        player.Go("DELETE");
        player.Snap("social-moments-empty");
        player.CloseAll();
        player.OpenCommunity();
        player.Visit("social-feed", "GENERAL");
    }

    [TourStop]
    public static void Screenshot(Player player)
    {
        player.Wait(2);
        player.Tap(200, 300);
        player.Go("pause");
        player.Visit("social-screenshot", "SCREENSHOT");
        player.Visit("social-screenshot-saved", "SAVE");
        player.Go("GOT IT");
        player.Visit("social-screenshot-post", "POST");
    }

    [TourStop]
    public static void Leaderboards(Player player)
    {
        foreach (var kills in new[] { 12, 140, 610, 1_284 })
        {
            // A day passes before every report, so the four figures fall on four different days,
            // rising from 12 to 1,284.
            player.PassTime(TimeSpan.FromDays(1).TotalSeconds);
            MultiLeaderboard.ReportToLeaderBoard(kills, GameConst.MobileKillsLeaderboardId);
        }
        player.Go("pause", "LEADERBOARDS");
        player.Visit("social-leaderboards", "Stickmen beaten");
    }

    [TourStop]
    public static void NewVersion(Player player)
    {
        ((LocalVersionServer)Outside.VersionServer).List = """
            {"versions":[{"name":"1.1.0","versionId":1001000,"notes":["Three new hats","The Medic drops his kit sooner","Smoother lasers"]}]}
            """;
        // The list is replaced only after the launch, so the check is asked for here, once the new
        // answer is in place. The cast above throws if the version server is not the local one.
        player.The<NewVersionDetector>().CheckForNewVersion();
        player.Wait(0.5);
        player.Snap("social-new-version");
        player.Visit("social-how-to-update", "UPDATE");
    }

    [TourStop]
    public static void Developer(Player player)
    {
        player.Go("pause");
        player.Visit("developer-access-code", "access code");
        // The access code screen is only snapped on the way; everything is closed before
        // EnterAccessCode opens the tools used below.
        player.CloseAll();
        player.EnterAccessCode();
        player.Snap("developer-log");
        player.Visit("developer-menu", "TOOLS");
        player.UseTool("MESSAGE CENTRE");
        player.Snap("developer-messages");
        player.Go("close");
        player.UseTool("APP REQUEST");
        player.Snap("developer-friends");
    }

    [TourStop]
    public static void Waiting(Player player)
    {
        // Set before the community is opened, so that its screen is caught while it waits for an
        // answer.
        player.Community.Condition = ServiceCondition.Silent;
        player.OpenCommunity();
        player.Snap("social-waiting");
    }

    /// <summary>
    /// Takes the picture after the press, with 0.3 seconds for the screen to settle. Being private
    /// and without TourStop, it is not gathered as a stop.
    /// </summary>
    private static void Visit(this Player player, string picture, string control)
    {
        player.Go(control);
        player.Wait(0.3);
        player.Snap(picture);
    }
}
