/*
 * Fills the developer menu with buttons and builds a row of facts about the build. Install
 * registers the console log mark, then runs three methods that each create helper managers on the
 * scene and bind their methods to buttons. The menu appends a section when its first button
 * arrives, so the order of these calls decides where new sections stand. Facts is separate: it
 * returns a row of labels, whose texts are filled by the components attached to that row.
 */
namespace Orlimo.Content;

/// <summary>The developer menu's own cheats, trials of the outside services, and facts about the build.</summary>
internal static class DeveloperTools
{
    /// <summary>
    /// One address serves as the test video, the shared link and the shared picture.
    /// </summary>
    private const string TestLink = "https://orlimo.example/test";

    public static void Install(MainScene scene)
    {
        scene.AddManager(new BuildConsoleLog { buildMark = App.Version });
        AddCheats(scene, scene.Developer);
        AddCommunityTrials(scene, scene.Developer);
        AddServiceTrials(scene, scene.Developer);
    }

    public static SceneObject Facts()
    {
        var (fps, age, engine) =
            (new FpsAverageMeasurer(), new AppLifeTimeDisplayer { formatString = "0.000" }, new EngineVersionDisplayer());
        // As hands each blank label to the component that writes it. The fixed width and right
        // alignment keep the row still when the frame rate gains or loses a digit.
        return Row(
            Fact("").As(out engine.text), Spacer(),
            Fact("").As(out age.text), Fact("days"), Spacer(),
            Fact("").Width(28).Align(At.Right).As(out fps.currentFPS), Fact("fps")).Gap(4).With(fps, age, engine);

        static SceneObject Fact(string words) => Label(words, Theme.TinyText, Theme.Muted);
    }

    private static void AddCheats(MainScene scene, DeveloperMenu menu)
    {
        // Change takes no argument from its button, so the ball it swaps in is set here, once.
        var (cheats, swap) =
            (scene.AddManager(new DeveloperPopup()), scene.AddManager(new Test_ChangeBallIdForSlot { ballId = 3 }));
        // No section is passed, so these six buttons fall under the menu's default, "Game".
        menu.AddButton("+100 AD COINS", cheats.AddAdd100Coins);
        menu.AddButton("ALL CARDS", cheats.UnlockAllBalls);
        menu.AddButton("ALL SLOTS", cheats.UnlockAllSlots);
        menu.AddButton("VOID WEAPONS", cheats.ActivateAllVoids);
        menu.AddButton("DEFAULT WEAPONS", cheats.ActivateAllDefaultWeapons);
        menu.AddButton("SWAP FIRST SLOT", swap.Change);
    }

    private static void AddCommunityTrials(MainScene scene, DeveloperMenu menu)
    {
        const string section = "Community";
        var moments = scene.AddManager(new Test_AddSharableContent());
        var feed = scene.AddManager(new TestGetSocial { testImageUrl = ArtAddress.Of(Art.AppIcon), testVideoUrl = TestLink });
        menu.AddButton("WHEEL MOMENT", moments.WonLuckyWheel, section);
        menu.AddButton("HAT MOMENT", moments.CollectedHat, section);
        menu.AddButton("STICKMAN MOMENT", moments.BeatSpecialStickman, section);
        menu.AddButton("GLOBAL FEED", WithSession(feed.OpenGlobalFeed), section);
        menu.AddButton("POST A VIDEO", WithSession(feed.PostToGlobal_Video), section);
        menu.AddButton("POST A PICTURE", WithSession(feed.PostImageUrl), section);
        menu.AddButton("MESSAGE CENTRE", WithSession(scene.AddManager(new TestShowGetSocialNativeNotifCenter()).Show), section);

        // Nothing runs until the click; only then is the trial handed to InitGetSocial. The class
        // name is needed: without it the lambda would call this function again, drop the returned
        // Action and never run the trial.
        static Action WithSession(Action trial) => () => InitGetSocial.WithSession(trial);
    }

    private static void AddServiceTrials(MainScene scene, DeveloperMenu menu)
    {
        const string section = "Services";
        // The switcher is not a manager: it is attached to its own button below. The launcher gets
        // no leaderboardId, and serves the last two buttons of this section.
        var (ads, boards) = (new AdsSwitcher(), scene.AddManager(new SocialUILauncher()));
        var request = scene.AddManager(new FacebookAppRequestLauncher { message = "Come and beat the stickman with me!" });
        // AddButton returns the button, which lets As give its text to the switcher.
        menu.AddButton("ADS", ads.Switch, section).As(out ads.buttonText).With(ads);
        menu.AddButton("ATTRIBUTION TEST", scene.AddManager(new SendTenjinCustomTestEvent()).SendTestEvent, section);
        menu.AddButton("LOG AD ID", scene.AddManager(new ShowIDFA()).Log, section);
        menu.AddButton("NOTIFY IN 30 S", scene.AddManager(new Test_LocalNotification()).Schedule30sLocalNotif, section);
        menu.AddButton("FEED SHARE",
            scene.AddManager(new TestShareFacebook { testLink = TestLink, testPicture = TestLink }).ShareFb, section);
        menu.AddButton("APP REQUEST", request.ShowAppRequestUI, section);
        menu.AddButton("ALL BOARDS", boards.LaunchAllLeaderboardUI, section);
        menu.AddButton("ACHIEVEMENTS VIEW", boards.LaunchAchievementUI, section);
    }
}
