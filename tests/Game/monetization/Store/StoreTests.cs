/*
 * Buys packs in the game's store and checks what is granted, what is reported and what survives a
 * restart. The usual path is to open the store, tap a pack and confirm, after which Purchaser
 * processes the sale and the ad coins are added to the save. Setting a StoreFault makes the store
 * decline, repeat, forget or withhold an answer. Tests that launch twice over one folder show that
 * a transaction is granted once across runs. Packs that remove ads also switch off
 * Ads.EnableInterAndBanner, which governs banners and interstitials.
 */
namespace Orlimo.Game.Tests;

public class StoreTests
{
    [Fact]
    public void EveryPackPaysWhatItsOfferSaysAndIsReportedNetOfTheStoresCut() => Play.InMain(player =>
    {
        ((LocalRemoteSettings)Outside.RemoteSettings).Push("AdCoinsValuePack_5", 1234);
        // The new amount for pack 5 is pushed before the store opens, so the offer on screen and
        // the payout must both follow it.
        player.Go("store");
        // Pack 3 is bought last because the revenue check below takes the last two lines of the
        // journal.
        foreach (var (pack, adCoins) in new[] { (1, 10), (2, 35), (4, 140), (5, 1234), (3, 65) })
        {
            var balance = player.Save.adCoinsMobile;
            // The angle brackets tie the match to a complete text in the markup, so a short number
            // is not found inside a longer one. The n0 format adds the group separator to 1234.
            Assert.True(player.Sees($">{adCoins:n0}<"));
            player.Go($"buy pack {pack}", "CONFIRM");
            Assert.Equal(balance + adCoins, player.Save.adCoinsMobile);
        }

        var revenue = player.Journal.Where(line => line.Event is "transaction" or "purchase").TakeLast(2).ToList();
        Assert.Equal([LocalAttribution.Service, HouseAdNetwork.Service], revenue.Select(line => line.Service));
        // 3.493 is 4.99 times 0.7, so both services are told what is left after the store's share.
        Assert.All(revenue, line => Assert.Equal(3.493, line.Value!.Value, precision: 3));
    });

    [Theory]
    [InlineData("CANCEL", StoreFault.None)]
    [InlineData("escape", StoreFault.None)]
    [InlineData("CONFIRM", StoreFault.Declines)]
    public void APurchaseThatDoesNotGoThroughGrantsNothing(string answer, StoreFault fault) => Play.InMain(player =>
    {
        var balance = player.Save.adCoinsMobile;
        player.Store.Fault = fault;
        player.Go("store", "buy pack 1");
        // The purchase counts as in process from the tap on the pack, before the player has
        // answered, so a refusal has to clear the flag as well.
        Assert.True(Purchaser.IsInPurchaseProcess);
        if (answer == "escape")
            player.Press(Key.Escape);
        else
            player.Tap(answer);
        player.Wait(0.5);

        Assert.Equal(balance, player.Save.adCoinsMobile);
        Assert.False(Purchaser.IsInPurchaseProcess);
        Assert.True(player.Sees("Nothing was bought") && player.CanTap("buy pack 1"));
    });

    /// <summary>
    /// A store that delivers twice or forgets the completion grants the 10 coins at once and must
    /// not grant them again. A silent one grants nothing in the first run, and its transaction is
    /// delivered in the next. All three cases therefore end at 10 after the restart.
    /// </summary>
    [Theory]
    [InlineData(StoreFault.DeliversTwice, 10)]
    [InlineData(StoreFault.ForgetsCompletion, 10)]
    [InlineData(StoreFault.Silent, 0)]
    public void ATransactionGrantsOnceHoweverOftenAndWheneverItIsDelivered(StoreFault fault, int grantedAtOnce)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.adCoinsMobile = 0;
            player.Store.Fault = fault;
            player.Go("store", "buy pack 1", "CONFIRM");
            Assert.Equal(grantedAtOnce, player.Save.adCoinsMobile);
        });
        Play.InMain(new(folder.Path), player => Assert.Equal(10, player.Save.adCoinsMobile));
    }

    /// <summary>
    /// Each row breaks either the amount or the price of pack 1, and the warning must quote the
    /// rejected value. Both defaults, 10 coins and $0.99, have to show whichever of the two was
    /// broken.
    /// </summary>
    [Theory]
    [InlineData("""{ "remote": { "AdCoinsValuePack_1": -50 } }""", "AdCoinsValuePack_1 = -50")]
    [InlineData("""{ "remote": { "AdCoinsValuePack_1": 0 } }""", "AdCoinsValuePack_1 = 0")]
    [InlineData("""{ "store": { "products": { "orlimo_adcoin_1": { "price": -3 } } } }""", "\"-3\"")]
    [InlineData("""{ "store": { "products": { "orlimo_adcoin_1": { "price": "three" } } } }""", "\"three\"")]
    public void SettingsThatNoShopWouldSellFallBackToTheDefaultsAndTakeNothing(string settings, string warning)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Settings.FileName), settings);
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.adCoinsMobile = 5;
            player.Go("store");
            Assert.True(player.Sees(">10<") && player.Sees("$0.99"));
            player.Go("buy pack 1", "CONFIRM");
            // 5 + 10 = 15. Taken literally, an amount of -50 would have cost the player coins.
            Assert.Equal(15, player.Save.adCoinsMobile);
            Assert.True(player.Sees("It is yours"));
            Assert.Contains(player.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(warning));
        });
    }

    [Fact]
    public void OnlyAPurchaseThatGrantsSomethingSaysItIsYours() => Play.InMain(player =>
    {
        player.Go("store", "buy pack 1", "CONFIRM");
        Assert.True(player.Sees("It is yours"));
        // Lets the first message disappear, as the check further down would otherwise still find
        // it.
        player.Wait(4);
        // A copy of the product with the id of the last granted transaction acts as a second
        // delivery of the same sale.
        var again = Purchaser.Instance.GetProduct(GameConst.IAPAdCoin_1)! with
        {
            TransactionId = player.Save.grantedTransactionIds[^1],
        };
        var adCoins = player.Save.adCoinsMobile;
        Purchaser.Instance.ProcessPurchase(new(again));
        player.Frames();
        Assert.False(player.Sees("It is yours"));
        Assert.Equal(adCoins, player.Save.adCoinsMobile);
    });

    [Fact]
    public void APurchaseThatIsNeverAnsweredStopsCountingAsInProcess() => Play.InMain(player =>
    {
        player.Store.Fault = StoreFault.Silent;
        player.Go("store", "buy pack 1", "CONFIRM");
        Assert.True(Purchaser.IsInPurchaseProcess);
        // No answer ever comes, so it is the passing of answerTimeout that has to end the
        // purchase.
        player.PassTime(Purchaser.Instance.answerTimeout);
        player.Frames();
        Assert.False(Purchaser.IsInPurchaseProcess);
    });

    [Fact]
    public void EveryRemoveAdsPackIsOnSaleAndOnlyTwoPayABonus() => Play.InMain(player =>
    {
        // The balance and the ads flag are reset for every pack, since each purchase switches the
        // flag off and would hide a later pack that fails to do so.
        foreach (var (pack, bonus) in new[] { (0, 0), (1, 0), (2, 30), (3, 100), (4, 0) })
        {
            (player.Save.AdCoins, Ads.EnableInterAndBanner) = (0, true);
            player.Entry.noAdsStore.Show();
            player.Wait(0.5);
            player.Go($"orlimo_removeads_{pack}", "CONFIRM");
            Assert.Equal((bonus, false), (player.Save.AdCoins, Ads.EnableInterAndBanner));
        }
    });

    [Fact]
    public void TheStoreHearsOfCompletionOnlyOnceTheGrantIsOnDisk()
    {
        using var folder = new TempFolder();
        // This folder receives the files as they stand right after the store has been told
        // Complete, as if the game had crashed at that moment.
        using var afterCrash = new TempFolder();
        var (from, to) = (folder.Path, afterCrash.Path);
        Play.InMain(new(from), player =>
        {
            player.Save.adCoinsMobile = 0;
            var sale = Purchaser.Instance.GetProduct(GameConst.IAPAdCoin_1)! with { TransactionId = "first" };
            // With no room on the disk the grant cannot be saved, so the answer must be Pending,
            // which leaves the sale open for another delivery.
            DataFolder.RoomLeft = 0;
            Assert.Equal(PurchaseProcessingResult.Pending, Purchaser.Instance.ProcessPurchase(new(sale)));
            DataFolder.RoomLeft = null;
            // The same transaction is tried again with room to write. The failed attempt may
            // neither block it as already granted nor leave its 10 coins behind, or the copy below
            // would not hold exactly 10.
            Assert.Equal(PurchaseProcessingResult.Complete, Purchaser.Instance.ProcessPurchase(new(sale)));
            // The files are copied while the game is still running, so nothing that it saves on
            // closing can help.
            foreach (var file in DataFolder.List("*.Kestra"))
                File.Copy(Path.Combine(from, file), Path.Combine(to, file));
        });
        Play.InMain(new(to), player => Assert.Equal(10, player.Save.adCoinsMobile));
    }

    [Fact]
    public void RemovingAdsEndsBannersAndInterstitialsAndGrowsTheFieldAtTheNextStart()
    {
        using var folder = new TempFolder();
        var heights = new List<float>();
        Play.InMain(new(folder.Path), player =>
        {
            heights.Add(player.Entry.playField.Height);
            player.Save.adCoinsMobile = 0;
            Assert.True(player.Sees("TIP"));
            player.Go("store", "remove ads", GameConst.IAPRemoveAds_2, "CONFIRM");
            Assert.Equal(30, player.Save.adCoinsMobile);
            Assert.False(player.CanTap("remove ads"));
            AssertNoAds(player);

            // Triggering the product that is already owned must not pay its bonus again, so the
            // balance stays at 30.
            Purchaser.Instance.test_ProductId = GameConst.IAPRemoveAds_2;
            Purchaser.Instance.TriggerProductPurchase();
            Assert.Equal(30, player.Save.adCoinsMobile);
        });
        Play.InMain(new(folder.Path), player =>
        {
            // The field is taller by 0.625 than at the first start. The first height was noted
            // before the purchase.
            Assert.Equal(heights[0] + 0.625, player.Entry.playField.Height, precision: 3);
            AssertNoAds(player);
            // Removing ads covers banners and interstitials, while videos that the player chooses
            // to watch stay on offer.
            Assert.True(RewardedAds.IsMonetizableAdsAvailable);
        });

        // Provokes both kinds of ad, by asking for a banner and by a long absence that would
        // otherwise make an interstitial due, and expects no ad card and no tip.
        static void AssertNoAds(Player player)
        {
            BannerAds.Show(BannerAdsPosition.Bottom);
            player.Away(1000);
            player.Wait(0.5);
            Assert.Null(player.AdNetwork.Card);
            Assert.False(player.Sees("TIP"));
        }
    }

    [Fact]
    public void ABoughtRemovalOfAdsOutlivesLostPreferencesAndNothingIsPaidTwice()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.adCoinsMobile = 0;
            player.Go("store", "buy pack 1", "CONFIRM", "remove ads", GameConst.IAPRemoveAds_2, "CONFIRM");
            Assert.Equal((40, false), (player.Save.adCoinsMobile, Ads.EnableInterAndBanner));
        });
        // The previous copy goes too, since preferences could otherwise be recovered from it. The
        // removal of ads then has to be found again without them.
        foreach (var file in new[] { Preferences.FileName, Preferences.PreviousFileName })
            File.Delete(Path.Combine(folder.Path, file));
        Play.InMain(new(folder.Path), player =>
        {
            player.Frames(3);
            Assert.False(Ads.EnableInterAndBanner);
            Assert.True(player.Sees("Ads removed!"));
            // The removal is announced again, but the balance stays at 10 + 30 = 40, so neither
            // the pack nor the bonus is paid a second time.
            Assert.Equal(40, player.Save.adCoinsMobile);
        });
        Play.InMain(new(folder.Path), player =>
        {
            player.Go("store");
            Assert.False(player.Sees("TIP") || player.CanTap("remove ads"));
            Assert.Equal(40, player.Save.adCoinsMobile);
        });
    }

    [Fact]
    public void WithAdsRemovedCoinsArePaidWhereAnAdWouldHaveBeenOncePerInterval() => Play.InMain(player =>
    {
        Ads.EnableInterAndBanner = false;
        var (start, reward) = (player.Save.coins, player.Entry.interAdsRewardController.GetCoinsValue());
        // The seconds add up while payments is the running total: one payment at 0, still one at
        // 300, and the second at 301. The interval has to be more than 300 seconds for the middle
        // step to pay nothing.
        foreach (var (seconds, payments) in new[] { (0, 1), (300, 1), (1, 2) })
        {
            player.PassTime(seconds);
            // The result is false because no ad was shown, even on the calls that pay coins.
            Assert.False(InterstitialAds.ShowQuick());
            Assert.Equal(start + payments * reward, player.Save.coins);
        }
    });

    [Fact]
    public void ARestoreBringsBackWhatIsOwnedWhereThePlatformCan() => Play.InMain(player =>
    {
        player.Go("store", "remove ads", GameConst.IAPRemoveAds_1, "CONFIRM");
        // Setting the flag back to true stands for a lost removal. Android must leave it so, while
        // iOS must switch the ads off again from what is owned.
        foreach (var (platform, isRestored) in new[] { (RuntimePlatform.Android, false), (RuntimePlatform.IOS, true) })
        {
            (App.Platform, Ads.EnableInterAndBanner) = (platform, true);
            Purchaser.Instance.RestorePurchases();
            player.Frames();
            Assert.Equal(isRestored, !Ads.EnableInterAndBanner);
        }
        // A restored product is not new revenue, so the journal still holds just the one purchase.
        Assert.Single(player.Journal, line => line.Event == "purchase");
    });

    /// <summary>
    /// The first store never starts, and the second starts but has no price for "coins". The
    /// player-facing result is the same: "N/A" as the price, one failure and no purchase left in
    /// process.
    /// </summary>
    [Theory]
    [InlineData(StoreFault.Unavailable)]
    [InlineData(StoreFault.None)]
    public void AStoreThatCannotStartOrAProductWithNoPriceShowsNoneAndSellsNothing(StoreFault fault) => Launch.Engine(stage =>
    {
        // The store is replaced before the Purchaser joins the stage, so that the start of the
        // component meets this one.
        Outside.Store = new SandboxStore { Fault = fault };
        var failures = 0;
        var purchaser = stage.Add(new Purchaser { consumableProductsIds = ["coins"], onPurchaseFailed = { () => failures++ } });
        stage.Frames();
        purchaser.BuyProduct("coins");
        Assert.Equal(("N/A", 1, false), (purchaser.GetProductDisplayPrice("coins"), failures, Purchaser.IsInPurchaseProcess));
    });
}
