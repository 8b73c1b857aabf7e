/*
 * Tests the upgrade panel, from a whole round of play made of presses to single rules about
 * prices, ranks, free offers and reused cards. The long test earns coins by throwing, buys tap and
 * slot levels at each multiplier, collects, and goes through a reset. The others set the save
 * directly and compare it with what the cards show. Cards read the save while frames run, so a
 * test that changes it often lets a frame or a wait pass before looking.
 */
namespace Orlimo.Game.Tests;

public class UpgradePanelTests
{
    [Fact]
    public void AFreshSaveIsPlayedThroughAResetByPressesAlone() => Play.InMain(player =>
    {
        var (save, balance) = (player.Save, player.Entry.gameBalance);
        player.FrameSeconds = 1 / 30.0;
        Earn(10);
        player.Tap("upgrade tap");
        Assert.Equal(1, save.TapLevel);

        EarnAndUnlockFirstSlot();
        Assert.True(player.Sees("1. BOUNCY BALL"));

        // Each pass buys at the current setting and then presses the multiplier for the next one.
        // The passes add up to 1 + 5 + 10 + 50 = 66 levels and leave the multiplier on its setting
        // for the most the coins can buy.
        foreach (var (label, levels) in new[] { ("X1", 1), ("X5", 5), ("X10", 10), ("X50", 50) })
        {
            var level = save.GetSlotLevel(0);
            // The price is added up level by level from where the slot stands. In the X5 pass,
            // which begins at level 1, these are the costs at levels 1 to 5.
            var price = Enumerable.Range(0, levels).Sum(step => balance.GetBallUpgradeCost(0, level + step));
            Earn(price);
            Assert.Contains(label, player.Controls.Single(control => control.Name == "multiplier").Label);
            player.Wait(2);
            // Read after the wait and just before the press, because income arriving in between
            // would upset the exact difference checked below.
            var coins = save.Coins;
            player.Tap("upgrade slot");
            Assert.Equal(level + levels, save.GetSlotLevel(0));
            Assert.Equal(coins - price, save.Coins, 3);
            player.Tap("multiplier");
        }

        player.WaitUntil(() => player.CanTap("collect"));
        // Collecting moves the stored coins into the purse, so the total of both is the least that
        // must be there afterwards.
        var owned = save.Coins + save.coinsStorage;
        player.Tap("collect");
        Assert.True(save.Coins >= owned);

        player.Away(600);
        player.Wait(1);
        SitThroughAd();
        var beforeCollect = save.Coins;
        player.Go("COLLECT");
        Assert.True(save.Coins > beforeCollect + 10_000);

        player.Tap("upgrade slot");
        // The slot stood at 66, so this single press bought at least two levels, and the coins
        // left over don't cover another.
        Assert.True(save.GetSlotLevel(0) > 67);
        Assert.True(save.Coins < balance.GetBallUpgradeCost(0, save.GetSlotLevel(0)));
        player.Tap("multiplier");
        Assert.Equal(UpgradeMultiplier.One, save.UpgradeMultiplier);

        player.Go("PRESTIGE", "RESET", "RESET");
        player.WaitUntil(() => save.SlotsCount == 0 && !player.Entry.IsAnyPopupShowing());
        Assert.True(save.PresCoins > 0);
        player.Go("UPGRADE");
        EarnAndUnlockFirstSlot();
        Assert.Equal((1, 0), (save.SlotsCount, save.GetSlotLevel(0)));

        void EarnAndUnlockFirstSlot()
        {
            // The first time round the tap is already at level 1, so fourteen levels are bought
            // before the slot.
            while (save.TapLevel < 15)
            {
                Earn(balance.GetTapUpgradeCost(save.TapLevel));
                player.Tap("upgrade tap");
            }
            Earn(balance.GetSlotUnlockCost(0));
            player.UnlockNextSlot();
        }

        void SitThroughAd()
        {
            if (player.AdNetwork.Card is not null)
                player.WatchVideo();
        }

        // Throws until the purse holds at least this sum; coins already there count towards it.
        // Adverts and popups are cleared before each throw because they would keep the tap from
        // landing, and the limit turns an endless wait into a failure.
        void Earn(double coins)
        {
            for (var throws = 0; save.Coins < coins; throws++)
            {
                Assert.True(throws < 3000, $"Still short of {coins} coins.");
                SitThroughAd();
                player.DismissPopups();
                // The throws move through five places, x = 150, 210, 270, 330 and 390, and then
                // start over.
                player.Tap(150 + throws % 5 * 60, 220);
                player.Wait(0.1);
                if (player.CanTap("collect"))
                    player.Tap("collect");
            }
            player.Wait(0.2);
            player.DismissPopups();
        }
    });

    [Fact]
    public void MaxBuysWhatTheCoinsCoverAndEndsOnNumbersThatAreNotFinite() => Play.InMain(player =>
    {
        var threeLevels = UpgradeMultiplierHelper.GetTapUpgradeCost(0, 3);
        (double Coins, long Level, long Expected)[] cases =
        [
            (0, 0, 1), (threeLevels, 0, 3), (threeLevels - 0.01, 0, 2), (double.PositiveInfinity, 0, 1),
            (double.MaxValue, 100_000, 1),
        ];
        // The count never drops below one in these cases, even with no coins, so there is a level
        // to show a price for. One hundredth less than three levels cost gives two. Infinite
        // coins, or a level whose cost is out of reach, must end the counting with one instead of
        // going on.
        foreach (var (coins, level, expected) in cases)
        {
            player.Save.Coins = coins;
            UpgradeMultiplierHelper.GetTapUpgradeCostMax(level, out var levelsCount);
            Assert.Equal(expected, levelsCount);
        }

        player.Save.Coins = 0;
        player.Go("multiplier", "multiplier", "multiplier", "multiplier");
        // The count of one is for display: without coins the button must still refuse.
        Assert.False(player.CanTap("upgrade tap"));
        player.Save.Coins = threeLevels;
        player.Frames();
        player.Tap("upgrade tap");
        Assert.Equal((3, 0), (player.Save.TapLevel, player.Save.Coins));
    });

    [Fact]
    public void RanksShowTheirStarsAndCelebrateOnlyLevelsThatWereGained() => Play.InMain(player =>
    {
        var view = player.Entry.ballsEnhancedScrollView.ActiveCardTap!.weaponRankView;
        List<string> raised = [];
        view.onLevelChanged = [() => raised.Add("level")];
        view.onStarChanged = [() => raised.Add("star")];
        view.onRankChanged = [() => raised.Add("rank")];
        view.onProgressChanged = [() => raised.Add("progress")];
        view.onMaxed = [() => raised.Add("maxed")];
        view.onMaxedLevelUp = [() => raised.Add("beyond")];
        (long Level, bool Silent, int? Stars, float Progress, string Events)[] steps =
        [
            (299, false, 5, 0.98f, "level star progress"), (300, false, 0, 0, "level rank"), (1190, true, 5, 0.8f, ""),
            (1240, false, null, 0.8f, "maxed beyond"), (1241, false, null, 0.8f, "beyond"), (0, true, 0, 0, ""),
        ];
        // The figures fit fifty levels to a star and six stars to a rank. Level 299 has five full
        // fifties and 49/50 = 0.98 of the next; level 300 starts a new rank empty; level 1190 is
        // 290 past 900, giving five stars and 40/50 = 0.8. Silent steps raise no events, and
        // reaching the maximum raises "maxed" once, with "beyond" for every level gained there.
        foreach (var (level, silent, stars, progress, events) in steps)
        {
            raised.Clear();
            view.SetLevel(level, silent);
            Assert.Equal(events, string.Join(' ', raised));
            // At the highest rank the words MAX RANK replace the stars, so null stands for no
            // count at all.
            Assert.Equal(stars, player.Sees("MAX RANK") ? null : view.stars.Count(star => star.color != view.emptyStarColor));
            Assert.Equal(progress, view.progressBar.fillAmount, 3);
        }
    });

    [Fact]
    public void FreeMultipliersComeBeforeFreeUpgradesAndNeitherIsGivenUnlessHeld() => Play.InMain(player =>
    {
        var save = player.Save;
        player.GrantSlots(1);
        (save.FreeMultiplerCount, save.FreeUpgradesCount) = (1, 2);
        player.Frames();
        Assert.Equal(["free multiplier", "free multiplier"], Offers());

        // Index 1 is the slot's card, as the 1.5 on the slot and the unchanged 1 on the tap show
        // below. The one multiplier was offered on both cards, and using it withdraws both offers.
        player.Tap("free multiplier", 1);
        player.Frames();
        Assert.Equal(["free upgrade", "free upgrade"], Offers());
        player.Tap("free upgrade", 0);
        player.Tap("free upgrade", 1);
        Assert.Equal(["upgrade slot", "upgrade tap"], Offers());

        // Calls the free actions directly with nothing held, going round the buttons. The totals
        // below must still be those of the presses alone.
        foreach (var card in Scenes.FindAll<UpgradeCard>())
        {
            card.FreeUpgrade();
            card.ApplyMultiplier();
        }
        Assert.Equal((5, 1, 5, 1.5), (save.TapLevel, save.TapMultiplier, save.GetSlotLevel(0), save.GetSlotFinalMultiplier(0)));
        Assert.Equal((0, 0), (save.FreeMultiplerCount, save.FreeUpgradesCount));

        // Sorted by name, so the comparison doesn't depend on where the cards lie. The blank after
        // each prefix keeps to the cards' own buttons.
        IEnumerable<string> Offers() =>
            player.Controls.Select(control => control.Name).Where(name => name.StartsWith("free ") || name.StartsWith("upgrade "))
                .Order();
    });

    [Fact]
    public void ReusedCardsKeepUpWithTheirOwnSlotAndAResetRewindsTheList() => Play.InMain(player =>
    {
        player.GrantSlots(10);
        player.Save.UpgradeSlot(9, 321);
        // Scrolling past all slots makes cards serve one slot after another. Slot 9 must show 321,
        // the other open ones 0, and from slot 10 on the level is hidden, so nothing may linger
        // from a card's last use.
        for (var slot = 0; slot < GameConst.AllBallSlotsCount; slot++)
        {
            var card = player.SlotCard(slot);
            Assert.StartsWith($"{slot + 1}. ", card.TitleText.Value);
            Assert.Equal(slot < 10 ? slot == 9 ? "321" : "0" : null,
                card.levelText.Owner.ActiveSelf ? card.levelText.Value : null);
            Assert.NotEqual("0", card.coinsValueText.Value);
        }

        var second = player.SlotCard(1);
        // The card is already in view, so its value must follow the new copy without being
        // scrolled away and back.
        player.Save.AddBall(player.Save.GetSlotBallId(1));
        Assert.Equal("1,800", second.coinsValueText.Value);

        // Leaves the list at its far end. Seeing the tap's upgrade after the reset then proves
        // that the list went back to the start.
        player.SlotCard(15);
        player.Go("PRESTIGE");
        player.Entry.resetter.StartResetting();
        player.Go("UPGRADE");
        Assert.Contains(player.Controls, control => control.Name == "upgrade tap");
        Assert.DoesNotContain(player.Controls, control => control.Name == "upgrade slot");
    });
}
