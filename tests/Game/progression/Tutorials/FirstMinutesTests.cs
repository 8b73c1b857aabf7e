/*
 * Plays the opening of the game through a simulated player and checks what a newcomer meets: the
 * story, the throwing hint, the controls and tips that come with the slots, and the events a
 * TutorialObject raises. Where something has to last, the test starts the game twice on one
 * TempFolder, so that the second run knows only what the first left on disk. Slots are granted
 * rather than bought, which ties these checks to the slot count and not to prices.
 */
namespace Orlimo.Game.Tests;

public class FirstMinutesTests
{
    [Fact]
    public void TheStoryIsToldOnceAndLeavesANearlyBareScreenWithAHint()
    {
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.ReachMainScene();
            Assert.False(player.Entry.brickThrower.Enabled);
            // The file is read before the first NEXT is pressed, so the story must be marked as
            // told on reaching the main scene, not at its end. Marking it later would repeat it
            // for a player who quits halfway.
            Assert.Contains(StoryController.ShowedStoryKey, File.ReadAllText(DataFolder.PathOf(Preferences.FileName)));
            player.Go("NEXT", "NEXT", "NEXT", "LET'S GO!");
            Assert.True(player.Sees("TAP TO THROW!"));
            // The two height bands together describe the bare screen: nothing between 150 and 632,
            // and just the UPGRADE tab between 632 and 690.
            Assert.DoesNotContain(player.Controls, control => control.Position.Y is > 150 and < 632);
            Assert.Equal(["UPGRADE"],
                player.Controls.Where(control => control.Position.Y is > 632 and < 690).Select(control => control.Name));

            player.Tap(200, 250);
            Assert.False(player.Sees("TAP TO THROW!"));
            // Level 3 is the first at which a start brings no hint, so in the second run the
            // missing hint comes from the level and the missing story from the stored key.
            player.Save.PlayerLevel = 3;
        });
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.ReachMainScene();
            Assert.False(player.CanTap("NEXT") || player.Sees("TAP TO THROW!"));
        });
    }

    [Theory]
    [InlineData(2, true), InlineData(3, false)]
    public void TheHintComesBackUpToItsLevelAndAnyMarkKeepsTheStoryAway(int level, bool hints)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.PlayerLevel = level;
            // The number is arbitrary: a start must take any stored mark as told and not look for
            // one certain value.
            Preferences.SetInt(StoryController.ShowedStoryKey, 5);
            Preferences.Flush();
        });
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.ReachMainScene();
            Assert.False(player.CanTap("NEXT") || player.CanTap("skip story"));
            Assert.Equal(hints, player.Sees("TAP TO THROW!"));
            player.Tap(200, 250);
            Assert.False(player.Sees("TAP TO THROW!"));
        });
    }

    [Fact]
    public void TabsAndButtonsAppearWithTheSlotsAndStayAfterAReset()
    {
        // Row i lists the controls that arrive with slot i + 1. With two slots the first two rows
        // are expected: multiplier, quests, BOOST, store and daily reward.
        string[][] bySlot =
            [["multiplier", "quests"], ["BOOST", "store", "daily reward"], ["CARDS", "lucky wheel"], ["PRESTIGE"]];
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            // With two slots this tutorial would come up and leave its own control as the one to
            // press, hiding the tabs that are being counted.
            player.The<TapBoosterTutorial>().FinishTutorial();
            for (var slots = 0; slots <= bySlot.Length; slots++)
            {
                player.GrantSlots(slots);
                player.Wait(0.5);
                // Both sides are drawn from the same flattened table, so they share its order and
                // a difference means a control that is missing or too early.
                Assert.Equal(bySlot[..slots].SelectMany(names => names), bySlot.SelectMany(names => names).Where(player.CanTap));
            }
            player.Entry.resetter.StartResetting();
        });
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            // The slots are back at zero here, so the controls can't depend on the current count
            // alone; what was once brought out has to be remembered.
            Assert.Equal(0, player.Save.SlotsCount);
            Assert.All(bySlot.SelectMany(names => names), name => Assert.True(player.CanTap(name), name));
        });
    }

    [Fact]
    public void TheBannerTipsSpeakOnlyOfWhatTheSlotsHaveBroughtOut()
    {
        // Fragments of tips that a player without slots must not read. The first two concern
        // boosts and become fair at two slots; those from index 2 on stay barred there, hence the
        // slice further down.
        string[] later = ["BOOST tab", "collect boost", "rarer card", "copy of a card", "Knight's shield", "Prestige starts"];
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            var early = BannerTips(player, turns: 6);
            Assert.Contains("Every point of damage is a coin back in your pocket.", early);
            Assert.Contains("Every new slot opens up more of the game.", early);
            Assert.DoesNotContain(early, tip => later.Any(tip.Contains));

            player.GrantSlots(2);
            var withBoosts = BannerTips(player, turns: 17);
            Assert.Contains("Free upgrades wait for you in the BOOST tab.", withBoosts);
            Assert.Contains("Come back daily: every seventh reward is a big one.", withBoosts);
            Assert.DoesNotContain(withBoosts, tip => later[2..].Any(tip.Contains));
        });

        // Each turn of the banner shows one tip; this gathers those of a run of turns.
        static HashSet<string> BannerTips(Player player, int turns)
        {
            var tips = new HashSet<string>();
            for (var turn = 0; turn < turns; turn++)
            {
                player.Wait(20);
                // Banner texts are told apart by their height, and the heading TIP is left out. A
                // set is used because the same tip may come round again.
                tips.UnionWith(player.Texts.Where(text => text.Position.Y > 900 && text.Value != "TIP").Select(text => text.Value));
            }
            return tips;
        }
    }

    [Fact]
    public void ATopicIsAnnouncedOnceAndIsAlreadyPassedForLaterObjects() => Play.InMain(player =>
    {
        Preferences.DeleteAll();
        List<string> raised = [];
        // This first object is added before the topic is passed, so it starts hidden and hears the
        // passing live. The second is added afterwards and gets just the two shown events, without
        // the announcement.
        Watch();
        player.GrantSlots(6);
        Watch();
        Assert.Equal(["starts hidden", "hidden", "shown", "passed", "starts shown", "shown"], raised);

        void Watch() => player.Add(new TutorialObject
        {
            topic = TutorialTopic.Unlock_5_Ball,
            onUnpassedStartDelegate = { () => raised.Add("starts hidden") },
            unpassedDelegate = { () => raised.Add("hidden") },
            onPassedStartDelegate = { () => raised.Add("starts shown") },
            passedDelegate = { () => raised.Add("shown") },
            onPassed = { () => raised.Add("passed") },
        });
    });

    [Fact]
    public void AnObjectThatIsOffMissesItsMomentAndTakesItUpAtTheNextUnlock() => Play.InMain(player =>
    {
        Preferences.DeleteAll();
        Preferences.Flush();
        List<string> raised = [];
        var watcher = player.Add(new TutorialObject { topic = TutorialTopic.Unlock_1_Ball, onPassed = { () => raised.Add("passed") } });
        watcher.Owner.SetActive(false);
        player.GrantSlots(1);
        // Turning the object on again doesn't make up for the unlock it slept through; the next
        // grant does. The third grant then shows that the announcement isn't repeated.
        watcher.Owner.SetActive(true);
        Assert.Empty(raised);
        player.GrantSlots(2);
        player.GrantSlots(3);
        Assert.Equal(["passed"], raised);
        Assert.Contains(TutorialObject.GetKey(TutorialTopic.Unlock_1_Ball), File.ReadAllText(DataFolder.PathOf(Preferences.FileName)));
    });

    [Fact]
    public void TheSplashShowsATipInCapitals()
    {
        using var folder = new TempFolder();
        Play.InScene(GameConst.SplashSceneName, new(folder.Path), player =>
        {
            player.Wait(0.3);
            var tips = player.The<TipsAndTricksController>();
            Assert.True(tips.tipsList.Count > 10);
            // A tip that is already in capitals can't prove the conversion, so the match must come
            // from one that changes when it is put in capitals.
            Assert.Contains(tips.tipsList, tip => tip.Content!.ToUpperInvariant() is var line && line != tip.Content
                && player.Sees(line));
        });
    }

    [Fact]
    public void ATipIsNeverBlankUnlessAllOfThemAre() => Launch.Engine(stage =>
    {
        // Of the three tips one is blank and one null, so the only usable one must be picked
        // whichever is tried first.
        Assert.Equal("THROW!", TipFrom(new(" ", "mouse only"), new(null), new("Throw!")));
        Assert.Equal("", TipFrom(new Tip("")));

        // The text begins as a question mark, so a controller that wrote nothing would fail both
        // checks.
        string TipFrom(params Tip[] tips) =>
            stage.Add(new TipsAndTricksController { text = new() { Value = "?" }, tipsList = [.. tips] }).text.Value;
    });
}
