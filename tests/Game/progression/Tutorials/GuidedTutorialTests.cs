/*
 * Drives a simulated player through the guided tutorials for the tap upgrade, the first slot,
 * collecting and the tap boost. A test skips the story, sets coins and slots to what calls a
 * tutorial up, and then follows its steps with Press, which first has AssertAsksFor confirm that
 * the wanted control is the one on offer. Showing lists the tutorials on screen, and Reach brings
 * the player to a named step. Completion is checked in the preferences file, and several tests
 * start again on the same folder to see what was remembered.
 */
namespace Orlimo.Game.Tests;

public class GuidedTutorialTests
{
    [Fact]
    public void ANewPlayerIsLedThroughAllFiveOneAtATime()
    {
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            // Added before the coins change, so that it watches the frames in which two tutorials
            // could come up together.
            player.Add(new OneAtATime());
            // 165 coins are too few to call up any tutorial.
            player.Save.Coins = 165;
            player.Wait(0.5);
            Assert.Empty(Showing());

            // Enough to call for the tap's tutorial and the first slot's at once.
            player.Save.Coins = FirstSlotsCost(player);
            player.Wait(0.5);
            Assert.False(player.Sees("TAP TO THROW!"));
            // The pattern fits only a list holding the tap's tutorial alone, so the loop leaves
            // open how many upgrades it asks for. The presses spend coins, which is why the slot's
            // tutorial isn't up afterwards and the coins are set anew for it.
            while (Showing() is [UpgradeTapTutorial])
                Press(player, "upgrade tap");
            Assert.Empty(Showing());
            AssertStored(UpgradeTapTutorial.CompletedKey);

            player.Save.Coins = FirstSlotsCost(player);
            foreach (var step in new[] { "unlock slot", "TAKE IT", "choose card", "OK" })
                Press(player, step);
            player.Wait(1);
            // The key must be stored while the closing message is still open, so quitting before
            // GOT IT doesn't bring the tutorial back.
            AssertStored(UnlockSlot_0_Tutorial.CompletedKey);
            Press(player, "GOT IT");
            Assert.Empty(Showing());
        });
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            player.Add(new OneAtATime());
            player.WaitUntil(() => Showing() is [CollectTutorial]);
            // Two slots call for the boost's tutorial while the collecting one is still up; it has
            // to wait until that one is finished.
            player.GrantSlots(2);
            Press(player, "collect");
            AssertStored(CollectTutorial.CompletedKey);

            Press(player, "BOOST");
            // A new player is given the ad coin that the boost costs.
            AssertAsksFor(player, "tap boost");
            Assert.Equal(1, player.Save.AdCoins);
            player.Go("tap boost");
            Assert.True(player.Save.IsTapBoosted && player.Save.AdCoins == 0 && player.Sees("NOW TAP LIKE MAD!"));
            // Five throws under the boost are enough to end the tutorial, with nothing further to
            // press.
            for (var throws = 0; throws < 5; throws++)
                player.Tap(200, 250);
            Assert.Empty(Showing());
            AssertStored(TapBoosterTutorial.CompletedKey);
        });
    }

    [Theory]
    [InlineData("upgrade tap"), InlineData("unlock slot"), InlineData("BOOST"), InlineData("tap boost"), InlineData("collect")]
    public void NoStepTrapsThePlayer(string step)
    {
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            // Scrolls the list far from the first cards, so a step has to bring its own control
            // back into view.
            player.SlotCard(15);
            // A bought tap upgrade keeps the tap's tutorial from getting in before the step under
            // test.
            if (step != "upgrade tap")
                player.Save.UpgradeTap(1);
            // Collecting needs one slot and both boost steps need two; the tap and the first slot
            // are taught with none.
            player.GrantSlots(step switch { "collect" => 1, "BOOST" or "tap boost" => 2, _ => 0 });
            if (player.Save.SlotsCount > 0)
                player.The<UnlockSlot_0_Tutorial>().FinishTutorial();
            player.Save.Coins = step == "upgrade tap" ? 200 : FirstSlotsCost(player);
            if (step != "collect")
                Reach(player, step);
        });

        // Quitting in the middle brings the step back.
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            player.Add(new OneAtATime());
            Reach(player, step);
            // Remembered so that, after the skip, the control can be shown to sit where it did
            // during the step, to within a tenth of a unit.
            var place = player.Controls.First(offered => offered.Name == step).Position;

            // An unrelated popup must be usable while a step is up: the tutorial withdraws, GOT IT
            // can be pressed, and the same step then returns.
            player.Entry.infoPopup.ShowPopup<InfoPopup>()!.Show("NEWS", "Something has come up.");
            player.Wait(0.4);
            Assert.Empty(Showing());
            player.Go("GOT IT");
            AssertAsksFor(player, step);

            RewardedAds.ShowMonetizable(_ => { });
            AssertStepsAsideForAnAd();
            // A break, once the game has been running for a while.
            player.PassTime(HouseAdNetwork.QuietSeconds);
            InterstitialAds.Show();
            AssertStepsAsideForAnAd(leavesCoins: true);

            // Coming back after two minutes may open popups of its own. They are dismissed first,
            // since the step gives way to them.
            player.Away(120);
            player.Wait(1);
            player.DismissPopups();
            AssertAsksFor(player, step);

            // Pushes the lists to their far end during the step, which must scroll its control
            // back or the player would have nothing to press.
            foreach (var list in Scenes.FindAll<ScrollView>())
                list.HorizontalNormalizedPosition = 1;
            AssertAsksFor(player, step);

            player.Go("skip tutorial");
            Assert.Empty(Showing());
            Assert.True(Vector2.Distance(place, player.Controls.First(offered => offered.Name == step).Position) < 0.1f);
            // Pause stands for the rest of the screen, which the skip must make usable again.
            Assert.True(player.CanTap("pause"));

            // Checks one full round: the advert is up and the tutorial gone, the video is watched
            // to its end, and the same step asks again. Set leavesCoins for an advert that ends in
            // a popup of coins, which has to be collected first.
            void AssertStepsAsideForAnAd(bool leavesCoins = false)
            {
                player.Wait(0.4);
                Assert.True(Ads.IsShowingFullAds);
                Assert.Empty(Showing());
                player.WatchVideo();
                if (leavesCoins)
                {
                    // The break's coins come first, and the step waits for them as for any other popup.
                    player.Wait(0.4);
                    Assert.Empty(Showing());
                    player.Go("COLLECT");
                }
                AssertAsksFor(player, step);
            }
        });
    }

    [Fact]
    public void TheFirstSlotsTutorialStepsAsideWhileItCannotBeAffordedAndReturnsAfterACancel()
    {
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            player.Save.UpgradeTap(1);
            player.Save.Coins = FirstSlotsCost(player);
            AssertAsksFor(player, "unlock slot");
            // One coin short, the step could not be carried out, so the tutorial must let go of
            // the screen and leave the other controls usable.
            player.Save.Coins = FirstSlotsCost(player) - 1;
            player.Wait(0.2);
            Assert.True(Showing() is [] && player.CanTap("upgrade tap"));

            player.Save.Coins = FirstSlotsCost(player);
            Press(player, "unlock slot");
            player.Go("TAKE IT");
            // Escape leaves the card popup without buying, so the tutorial goes back to its first
            // step. TAKE IT is missing from the second round.
            player.Press(Key.Escape);
            // The card was handed over the first time.
            Press(player, "unlock slot");
            Press(player, "choose card");
            Press(player, "OK");
            player.WaitUntil(() => player.Save.SlotsCount == 1);
        });
    }

    [Fact]
    public void TheBoostTutorialSkipsAnOpenTabKeepsItsCoinForTheNeedyAndWaitsOutAPause()
    {
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            player.The<UnlockSlot_0_Tutorial>().FinishTutorial();
            player.The<UpgradeTapTutorial>().FinishTutorial();
            // With three ad coins in hand no gift is due, so the boost's price of one leaves two.
            player.Save.AdCoins = 3;
            // With the tab already open the tutorial must begin at the boost itself; asking for
            // the tab again would be a step with nothing to do.
            player.The<TapBoosterTutorial>().SwitchToBoosterTab();
            player.GrantSlots(2);

            Press(player, "tap boost");
            Assert.Equal(2, player.Save.AdCoins);
            player.Go("pause");
            // The eight seconds of pause would outlast the message if they counted. It must still
            // be there after three seconds of play and gone within another 2.5, so it lives for
            // roughly 3 to 5.5 seconds of unpaused time.
            player.Wait(8);
            player.Go("RESUME");
            player.Wait(3);
            Assert.True(player.Sees("NOW TAP LIKE MAD!"));
            player.WaitUntil(() => !player.Sees("NOW TAP LIKE MAD!"), limitSeconds: 2.5);
            AssertStored(TapBoosterTutorial.CompletedKey);
        });
    }

    [Fact]
    public void TheTapsTutorialWaitsForTheRemoteSum()
    {
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            ((LocalRemoteSettings)Outside.RemoteSettings).Push(UpgradeTapTutorial.MinCoinsRemoteKey, 500);
            player.SkipStory();
            // One coin under the pushed minimum calls up nothing, while exactly 500 does, so the
            // limit is inclusive.
            player.Save.Coins = 499;
            player.Wait(1);
            Assert.Empty(Showing());
            player.Save.Coins = 500;
            AssertAsksFor(player, "upgrade tap");
        });
    }

    [Fact]
    public void ASaveThatIsFurtherOnIsNotTaught()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.GrantSlots(4);
            (player.Save.Coins, player.Save.coinsStorage) = (5000, 5000);
            // Wipes the completion keys but not the save. The next start must then conclude from
            // the four slots and the coins that nothing is left to teach.
            Preferences.DeleteAll();
        });
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            player.Wait(2);
            Assert.Empty(Showing());
            Assert.True(UnlockSlot_0_Tutorial.IsCompleted && UpgradeTapTutorial.IsCompleted && TapBoosterTutorial.IsCompleted
                && CollectTutorial.IsCompleted);
        });
    }

    [Fact]
    public void TheCardStepLeavesThePopupsTitleAndTheOwnedCardsHeadingInSight()
    {
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            player.Save.UpgradeTap(1);
            player.Save.Coins = FirstSlotsCost(player);
            Press(player, "unlock slot");
            player.Go("TAKE IT");
            AssertAsksFor(player, "choose card");

            var texts = Scenes.FindAll<Text>();
            // Takes the rectangle of the panel around the words, not of the words alone, because
            // the whole panel can cover something.
            var note = texts.Single(text => text.Value == "PICK A CARD").Owner.Parent!.RectTransform.WorldRect;
            var arrow = Scenes.FindAll<Image>().Single(image => image.sprite?.Name == "tutorials/arrow").RectTransform.WorldRect;
            var card = Assert.Single(player.Controls, control => control.Name == "choose card").Control.RectTransform.WorldRect;
            foreach (var words in new[] { "SLOT ", "OWNED (1/4)" })
            {
                // Headings are found by how they begin. Single fails the test if none or several
                // fit, so the prefixes have to stay unique on this screen.
                var covered = texts.Single(text => text.Value.StartsWith(words, StringComparison.Ordinal)).RectTransform.WorldRect;
                Assert.False(note.Overlaps(covered) || arrow.Overlaps(covered), $"{words} is covered");
            }
            Assert.False(note.Overlaps(card) || arrow.Overlaps(card));
            // The card's diagonal is the measure: the arrow's centre must lie nearer to the card's
            // centre than that, though the two may not overlap.
            Assert.True(Vector2.Distance(arrow.Center, card.Center) < card.Size.Length(), "the arrow is far from the card");
        });
    }

    private static double FirstSlotsCost(Player player) => player.Entry.gameBalance.GetSlotUnlockCost(0);

    private static List<GuidedTutorial> Showing() => [.. Scenes.FindAll<GuidedTutorial>().Where(tutorial => tutorial.IsShowing)];

    /// <summary>
    /// The boost itself is the second step of its tutorial, so the tab is pressed first. The other
    /// steps come up by themselves once their conditions hold.
    /// </summary>
    private static void Reach(Player player, string step)
    {
        if (step == "tap boost")
            Press(player, "BOOST");
        player.WaitUntil(() => Showing().Count > 0);
        AssertAsksFor(player, step);
    }

    /// <summary>The control is all that can be pressed, short of skipping or closing.</summary>
    private static void AssertAsksFor(Player player, string control)
    {
        player.Wait(0.4);
        // Except also drops repeated names, so two controls with the same name would count as one
        // here.
        Assert.Equal([control], player.Controls.Select(offered => offered.Name).Except(["skip tutorial", "dimmer"]));
        Assert.True(player.CanTap(control));
    }

    private static void Press(Player player, string control)
    {
        AssertAsksFor(player, control);
        player.Go(control);
    }

    /// <summary>
    /// Looks at the file and not at the values in memory, so it passes only if the key has been
    /// written out by that moment.
    /// </summary>
    private static void AssertStored(string key) =>
        Assert.Contains(key, File.ReadAllText(DataFolder.PathOf(Preferences.FileName)));

    /// <summary>
    /// Turns a rule into a check at the end of every frame: at most one tutorial may show. It
    /// catches overlaps lasting a single frame, which checks between waits would miss, and names
    /// the culprits.
    /// </summary>
    private sealed class OneAtATime : Component
    {
        protected override void OnLateFrame() => Assert.True(Showing().Count <= 1, string.Join(" with ", Showing()));
    }
}
