/*
 * Spins the lucky wheel in the running game and checks that the label under the pointer, the
 * message and the coins agree, even when the spin is interrupted. StartSpin sets the balance to a
 * fixed sum and places the bet, and AssertPaidByTheLabel works out the payout from the label where
 * the wheel stopped. LuckyWheelSpinner.IsSpinning is static and tells whether a bet is still open.
 * The test of the odds draws slots directly, without turning the wheel.
 */
namespace Orlimo.Game.Tests;

public class LuckyWheelTests
{
    /// <summary>
    /// The bet is a quarter of the balance, so 750 coins are left while a spin is running.
    /// </summary>
    private const double Coins = 1000, Bet = 250;

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void AtEveryPositionTheLabelUnderThePointerIsTheOneThatPaid(int factor) => Play.InMain(player =>
    {
        Ads.EnableInterAndBanner = false;
        // Ads and their coin reward are switched off, since either would change the balance that
        // is compared with the label.
        player.Entry.gameBalance.interAdsRewardPercentage = player.Entry.gameBalance.interAdsRewardMin = 0;
        player.FrameSeconds = 0.1;
        player.Go("lucky wheel");
        var (spinner, landedOn) = (player.Entry.luckyWheelSpinner, new HashSet<string>());
        // The factor lasts for a number of spins, here more than the 500 the loop can make, so it
        // cannot run out halfway.
        spinner.SetSlotFactor(factor, spinsCount: 1000);
        // Slots come up at random, so the wheel is spun until ten different labels have been seen;
        // the limit ends the test if one never comes.
        for (var spins = 0; landedOn.Count < 10 && spins < 500; spins++)
        {
            StartSpin(player);
            player.WaitUntil(() => spinner.luckyWheel.hitSlotAudioSource.IsPlaying, limitSeconds: 1);
            player.WaitUntil(() => !LuckyWheelSpinner.IsSpinning);
            AssertPaidByTheLabel(player);
            landedOn.Add(LabelUnderPointer(player));
        }
        // A slot value of 0.5 with factor 5 would read +250%, a loss carries its minus sign, and
        // zero has no sign.
        Assert.Equivalent(
            WheelTable.Slots.Select(slot => $"{Math.Round(slot.value * factor * 100):+#;-#;0}%"), landedOn, strict: true);
    });

    [Fact]
    public void TheSlotsComeUpByWeightAndTheHouseWinsALittle() => Play.InMain(player =>
    {
        // The wheel has not been opened in this test, so it is prepared here before a slot is
        // drawn.
        player.Entry.luckyWheelSpinner.TryInit();
        // GetRandomSlot returns a position on the wheel, not an index into the table, so the
        // values are first put in the order of the positions.
        var byPosition = WheelTable.Order.ConvertAll(index => WheelTable.Slots[index].value);
        var mean = Enumerable.Range(0, 200_000).Average(_ => byPosition[player.Entry.luckyWheelSpinner.GetRandomSlot()]);
        // The mean is a share of the bet. With a bet of 250, the range is an average loss of about
        // 6 to 9 coins a spin.
        Assert.InRange(mean, -0.035, -0.023);
    });

    [Theory]
    [InlineData("second spin")]
    [InlineData("close")]
    [InlineData("minimise")]
    [InlineData("another popup")]
    [InlineData("silent ad")]
    [InlineData("ad")]
    public void AnInterruptedSpinPaysOnceAndLeavesTheWheelFree(string interruption) => Play.InMain(player =>
    {
        player.FrameSeconds = 0.1;
        // The ads keep quiet for a while at first; once that time has passed, one is due after the
        // spin.
        if (interruption is "ad" or "silent ad")
            player.PassTime(HouseAdNetwork.QuietSeconds);
        player.Go("lucky wheel");
        StartSpin(player);
        player.Wait(1);
        switch (interruption)
        {
            case "second spin":
                // Called past the button while the wheel turns: it must not take a second bet.
                player.Entry.luckyWheelSpinner.Spin();
                Assert.Equal(Coins - Bet, player.Save.coins);
                break;
            case "close":
                player.Go("close", "lucky wheel");
                break;
            case "minimise":
                player.Away(1);
                // Leaving the game settles the spin at once instead of holding the bet until the
                // player returns.
                Assert.False(LuckyWheelSpinner.IsSpinning);
                break;
            case "another popup":
                player.Entry.infoPopup.ShowPopup<InfoPopup>().Show("NEWS", "Something came up.");
                player.Wait(0.5);
                player.Go("GOT IT");
                break;
            case "silent ad":
                player.AdNetwork.Fault = AdFault.Silent;
                player.Wait(3);
                // An ad that never answers keeps the spin open for a while, but the long wait
                // below must see it settled.
                Assert.True(LuckyWheelSpinner.IsSpinning);
                break;
            case "ad":
                player.Wait(3);
                // The payout waits until the ad is over, so only the bet has been taken so far.
                Assert.Equal(Coins - Bet, player.Save.coins);
                player.WatchVideo();
                Assert.False(LuckyWheelSpinner.IsSpinning);
                break;
        }
        player.Wait(40);

        AssertPaidByTheLabel(player);
        Assert.Equal(1, player.Save.luckyWheelSpinsCount);
        Assert.True(player.CanTap("bet"));
        // A second bet must be accepted, which proves that the interruption did not leave the
        // wheel locked.
        StartSpin(player);
    });

    [Fact]
    public void TheAdAfterASpinLeavesItsCoinsWaitingBehindTheWheel() => Play.InMain(player =>
    {
        player.FrameSeconds = 0.1;
        player.PassTime(HouseAdNetwork.QuietSeconds);
        player.Go("lucky wheel");
        StartSpin(player);
        player.Wait(3.5);
        player.WatchVideo();
        AssertPaidByTheLabel(player);
        var coins = player.Entry.interAdsRewardController.GetCoinsValue();
        // The bonus from the ad must not cover the wheel, where the player may want to spin again;
        // it is shown once the wheel is closed.
        Assert.True(!player.Sees("AD BREAK BONUS") && player.CanTap("SPIN"));

        var paid = player.Save.coins;
        player.Go("close");
        Assert.True(player.Sees("AD BREAK BONUS") && player.Sees(BigNumberStringUnited.ToLargeNumberString(coins)));
        player.Go("COLLECT");
        Assert.Equal(paid + coins, player.Save.coins);
        player.Go("lucky wheel");
        StartSpin(player);
    });

    [Fact]
    public void AResetMidSpinSettlesTheBetInTheRunThatMadeIt() => Play.InMain(player =>
    {
        player.Go("lucky wheel");
        StartSpin(player);
        player.Entry.resetter.StartResetting();
        // Read right after the reset, when the spin has already been settled and counted. If the
        // payout came late, it would land in the new run and change this sum.
        var afterReset = player.Save.coins;
        Assert.Equal((false, 1), (LuckyWheelSpinner.IsSpinning, player.Save.luckyWheelSpinsCount));

        player.Wait(4);
        Assert.Equal(afterReset, player.Save.coins);
        StartSpin(player);
    });

    [Fact]
    public void QuittingMidSpinSavesTheResult()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            // Ten equal slots make the result certain: 1000 less the bet of 250, then the bet back
            // and as much again, is 1250.
            player.Entry.luckyWheelSpinner.slotValues = [.. Enumerable.Repeat(new LuckyWheelSpinner.Slot(1, 1), 10)];
            player.Go("lucky wheel");
            Assert.True(player.Sees("Choose how much to bet"));
            // The run ends here with the wheel still turning, so the next run can only find a
            // result that was saved on quitting.
            StartSpin(player);
        });
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal((Coins + Bet, 1), (player.Save.coins, player.Save.luckyWheelWinCount));
            Assert.Equal(1, player.Entry.achieManager.GetCriterionValue(QuestCriterion.WinLuckyWheelCount));
            player.Go("lucky wheel");
            Assert.False(player.Sees("Choose how much to bet"));
        });
    }

    [Fact]
    public void TheGamblersFactorLastsFiveSpinsAndThenUntilTheWheelIsClosed() => Play.InMain(player =>
    {
        player.Add(new LawfulEvilStickmanController());
        for (var spin = 0; spin < 5; spin++)
        {
            player.Go("lucky wheel");
            StartSpin(player);
            player.Wait(3.2);
            // Holds after the fifth spin too: the factor is used up by then, but the wheel keeps
            // showing it until it is closed.
            Assert.True(player.Sees("+500%") && player.Sees("X5"));
            player.Go("close");
        }
        player.Go("lucky wheel");
        Assert.False(player.Sees("+500%") || player.Sees("X5"));
    });

    private static void StartSpin(Player player)
    {
        // Needs the wheel open. It overwrites the balance, so whatever earlier spins won or lost
        // does not reach the next check.
        player.Save.coins = Coins;
        player.Tap("SPIN");
        Assert.Equal((true, Coins - Bet), (LuckyWheelSpinner.IsSpinning, player.Save.coins));
    }

    private static string LabelUnderPointer(Player player)
    {
        var pointer = Stage.CentreOf(Scenes.FindAll<Image>().Single(image => image.Owner.Name == "wheel pointer"));
        var label = player.Entry.luckyWheelSpinner.slotTexts.MinBy(text => Vector2.Distance(Stage.CentreOf(text), pointer))!;
        // The nearest label must also be centred under the pointer, within one unit, so a wheel
        // that stops between two slots fails.
        Assert.Equal(pointer.X, Stage.CentreOf(label).X, 1f);
        return label.Value;
    }

    private static void AssertPaidByTheLabel(Player player)
    {
        var percent = int.Parse(LabelUnderPointer(player).TrimEnd('%'));
        // A label of +100% gives 1250 and one of -100% gives 750. With factor 5 a loss can exceed
        // the balance: -500% would give -250, so the sum is held at 0.
        Assert.Equal(Math.Max(0, Coins + Bet * percent / 100), player.Save.coins, 0.001);
        Assert.True(player.Sees(percent > 0 ? "YOU WIN" : "NO LUCK"));
        Assert.False(player.Sees("+-"));
    }
}
