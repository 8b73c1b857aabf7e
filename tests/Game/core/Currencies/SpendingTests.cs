/*
 * Checks how ad coins and crystals are spent, converted and gained, by pressing the buttons of the
 * real popups and reading the balances in the save. Ask starts a purchase in either currency and
 * collects the replies in a list, so a test sees both what was answered and how often. Several
 * tests call a popup's method again after it was answered, to show that a late press changes
 * nothing.
 */
namespace Orlimo.Game.Tests;

public class SpendingTests
{
    /// <summary>
    /// A null press means that no button is needed and the price is paid straight away. Where less
    /// is owned than asked, the row expects a single no.
    /// </summary>
    [Theory]
    [InlineData(Currency.AdCoin, 4, 4, null, true)]
    [InlineData(Currency.AdCoin, 10, 5, "SPEND", true)]
    [InlineData(Currency.AdCoin, 10, 5, "CANCEL", false)]
    [InlineData(Currency.AdCoin, 10, 5, "escape", false)]
    [InlineData(Currency.AdCoin, 4, 5, "close", false)]
    [InlineData(Currency.Crystal, 1874, 1874, null, true)]
    [InlineData(Currency.Crystal, 4000, 1875, "SPEND", true)]
    [InlineData(Currency.Crystal, 4000, 1875, "CANCEL", false)]
    [InlineData(Currency.Crystal, 4000, 1875, "escape", false)]
    [InlineData(Currency.Crystal, 10, 11, "LATER", false)]
    public void APriceIsAnsweredOnceAndPaidOnlyOnAYes(
        Currency currency, int owned, int price, string? press, bool paid) => Play.InMain(player =>
    {
        var answers = new List<bool>();
        (player.Save.AdCoins, player.Save.Crystals) = (owned, owned);
        Ask(currency, price, answers);
        player.Wait(0.3);
        if (press == "escape")
            player.Press(Key.Escape);
        else if (press is not null)
            player.Go(press);
        // Whatever the reply was, no popup may stay open.
        Assert.Null(player.Entry.popupManager.ActivePopup);

        // A late second press finds nothing left to confirm.
        player.Entry.adCoinReward.SpendAdCoin();
        player.Entry.crystalSpender.spendCrystalsPopup.Get<CrystalSpendingPopup>().Spend();
        // The comparison with a one-element list also catches a second answer caused by the late
        // presses above.
        Assert.Equal([paid], answers);
        // Both balances start at the same amount and are checked as a sum: with 10 owned and a
        // price of 5, a yes leaves 15 and a no leaves 20.
        Assert.Equal(2 * owned - (paid ? price : 0), player.Save.AdCoins + player.Save.Crystals);
    });

    [Theory]
    [InlineData(Currency.AdCoin)]
    [InlineData(Currency.Crystal)]
    public void AWaitingPriceIsNeverConfirmedAtANewerOne(Currency currency) => Play.InMain(player =>
    {
        List<bool> dear = [], cheap = [];
        (player.Save.AdCoins, player.Save.Crystals) = (5000, 5000);
        Ask(currency, 2000, dear);
        // The second request arrives while the first still waits for its answer. The first must
        // then be refused, not carried over to the new price.
        Ask(currency, 1, cheap);

        Assert.Equal((false, true), (Assert.Single(dear), Assert.Single(cheap)));
        Assert.Null(player.Entry.popupManager.ActivePopup);
        // Only the price of 1 was taken from the 10,000 held in all.
        Assert.Equal(9999, player.Save.AdCoins + player.Save.Crystals);
    });

    [Fact]
    public void TheConverterTradesTheChosenAdCoinsAndRemembersTheChoice() => Play.InMain(player =>
    {
        player.Save.AdCoins = 19;
        player.Go("crystals", "CONVERT", "amount");
        Assert.True(player.Sees("+1,870"));
        player.Go("CONVERT", "CANCEL");
        // Cancelling changes nothing; 30 is the crystal balance of a new save.
        Assert.Equal((19, 30), (player.Save.AdCoins, player.Save.Crystals));

        player.Go("CONVERT", "SPEND");
        // Ten ad coins were traded at 187 crystals each: 19 - 10 = 9 and 30 + 1,870 = 1,900.
        Assert.Equal((9, 1900), (player.Save.AdCoins, player.Save.Crystals));
        Assert.True(player.Sees("1,900") && player.Sees("Not enough"));
        // The remembered choice of ten is now more than the nine left, so the button leads to the
        // offer of ad coins.
        player.Go("CONVERT");
        Assert.True(player.Sees("MORE AD COINS"));
        Assert.Equal(9, player.Save.AdCoins);
    });

    [Fact]
    public void TooFewCrystalsLeadToWhereTheyAreEarned() => Play.InMain(player =>
    {
        player.Entry.adCoinReward.ShowAsCrystal(3, null);
        player.Wait(0.3);
        Assert.True(player.Sees("1,125"));
        player.Go("GET CRYSTALS", "CONVERT");
        Assert.True(player.Sees("CONVERTER"));
    });

    [Fact]
    public void TheConverterNeverRunsBelowItsMinimum() => Play.InMain(player =>
    {
        player.Save.AdCoins = 3;
        // A converter that was never opened has no choice yet.
        Prototypes.Load(player.Entry.crystalConverterPopup.resourceObject.resourcePath)!.Get<CrystalConverterPopup>().Convert();
        // Two ad coins are converted although no amount was chosen.
        Assert.Equal((1, 30 + 2 * 187), (player.Save.AdCoins, player.Save.Crystals));
    });

    [Fact]
    public void GiftsThatArriveTogetherAreAllGrantedAndShownAsOne() => Play.InMain(player =>
    {
        var (gift, closings) = (player.Entry.rewardAdCoinPopup.ShowPopup<RewardAdCoinPopup>(), 0);
        gift.Show(3, "First", null);
        gift.Show(4, "Second", () => closings++);
        player.Wait(0.3);
        player.Go("TAKE THEM");
        // A second take after the button must neither grant 3 + 4 again nor call the closing
        // action twice.
        gift.GetIt();
        Assert.Equal((7, 1), (player.Save.AdCoins, closings));

        player.Save.AddAdCoins(30);
        player.Save.AddAdCoins(20);
        player.Frames();
        // Both gains fall within one frame and are shown as their sum. The brackets pin the whole
        // number, so 150 would not match.
        Assert.Contains(">50<", player.The<AddAdCoinEffect>().text.text!.Value);
    });

    [Fact]
    public void ASpendingTakesThePlaceOfTheGainBeforeIt() => Play.InMain(player =>
    {
        player.Save.AddCrystals(500);
        player.Frames(10);
        Assert.True(player.Sees(">500<"));
        player.Save.SpendCrystals(375);
        player.Frames(10);
        Assert.Equal((false, true), (player.Sees(">500<"), player.Sees(">375<")));
    });

    /// <summary>
    /// The reply comes through the callback, so the list stays empty while a popup is waiting.
    /// </summary>
    private static void Ask(Currency currency, int price, List<bool> answers)
    {
        if (currency == Currency.AdCoin)
            Entry.Instance.adCoinReward.Show(price, answers.Add);
        else
            Entry.Instance.crystalSpender.SpendCrystal(price, answers.Add);
    }
}
