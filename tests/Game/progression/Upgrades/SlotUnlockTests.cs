/*
 * Follows the purchase of a slot from the unlock button through the choice of a card to the moment
 * the card lands. An ordinary purchase is paid for on landing, while an "unlock now" is paid for
 * at the press, and the tests interrupt both in between. They compare slots, coins, ad coins and
 * card counts in the save to show that nothing is lost or charged twice.
 */
namespace Orlimo.Game.Tests;

public class SlotUnlockTests
{
    [Fact]
    public void OnlyTheNextSlotIsForSaleAndCancellingCostsNothing() => Play.InMain(player =>
    {
        player.Save.Coins = 1e9;
        Assert.False(player.SlotCard(1).UnlockButton.Interactable);

        player.Tap(player.SlotCard(0).UnlockButton);
        player.Wait(0.4);
        Assert.True(player.Sees("NEW CARD!"));
        player.Go("TAKE IT");
        Assert.Equal(0, SelectBallPopup.CurrentSlotId);
        Assert.False(player.CanTap("OK"));
        player.Go("CANCEL");
        player.Wait(2);
        // The card taken from the popup is kept although the purchase was cancelled, hence the
        // count of 1. The slot id of -1 means that no slot is being chosen for.
        Assert.Equal((0, 1e9, 1, -1),
            (player.Save.SlotsCount, player.Save.Coins, player.Save.GetBallCount(0), SelectBallPopup.CurrentSlotId));

        player.UnlockNextSlot();
        // The card count is still 1, so the second attempt didn't hand over another card.
        Assert.Equal((1e9 - FirstSlotPrice(player), 1, 1), (player.Save.Coins, player.Save.GetBallCount(0), player.Save.RawPresCoins));
        Assert.True(player.SlotCard(1).UnlockButton.Interactable);
    });

    [Theory]
    [InlineData("scrolled away"), InlineData("hidden"), InlineData("pressed again")]
    public void AnUnlockAndASwapFinishOnTheSlotWhereTheyBegan(string meanwhile) => Play.InMain(player =>
    {
        player.Save.Coins = 1e9;
        player.Tap(player.SlotCard(0).UnlockButton);
        player.ChooseCard();
        // Interferes while the chosen card is still on its way, before the slot is paid for. The
        // price must be taken once even if the button is pressed again.
        Interfere(card => card.UnlockButton);
        Assert.Equal((1, 1e9 - FirstSlotPrice(player)), (player.Save.SlotsCount, player.Save.Coins));

        // Gives the player a second card, which nth: 1 picks below, so the swap has something to
        // change to.
        player.Save.AddBall(3);
        player.Go("UPGRADE");
        player.SlotCard(0);
        player.Tap("change card");
        player.ChooseCard(nth: 1);
        Interfere(card => card.upgradeButton);
        Assert.Equal((1, 3), (player.Save.SlotsCount, player.Save.GetSlotBallId(0)));
        player.Go("UPGRADE");
        Assert.Equal("1. BOWLING BALL", player.SlotCard(0).TitleText.Value);

        void Interfere(Func<CardBall, Button> button)
        {
            if (meanwhile == "scrolled away")
                player.SlotCard(12);
            else if (meanwhile == "hidden")
                player.Tap("BOOST");
            else
                player.Tap(button(player.SlotCard(0)));
            player.Wait(2);
            // A press during the flight must not have opened another popup that is left standing.
            Assert.False(player.Entry.IsAnyPopupShowing());
        }
    });

    [Fact]
    public void ASlotStaysLockedIfTheCoinsAreGoneWhenItsCardLands() => Play.InMain(player =>
    {
        var price = FirstSlotPrice(player);
        player.Save.Coins = price;
        player.Tap(player.SlotCard(0).UnlockButton);
        player.ChooseCard();
        // One coin vanishes between choice and landing. The purchase must fail whole, leaving the
        // remaining coins alone, and the slot must still be purchasable afterwards.
        player.Save.Coins = price - 1;
        player.Wait(1);
        Assert.Equal((0, price - 1), (player.Save.SlotsCount, player.Save.Coins));

        player.Save.Coins = price;
        player.UnlockNextSlot();
    });

    [Fact]
    public void UnlockNowIsOfferedForASmallLackAndCannotBeCancelledOncePaid() => Play.InMain(player =>
    {
        var cost = NearlyAffordThirdSlot(player);
        var nearly = player.Save.Coins;
        // Half the price is too far off for the offer and the full price doesn't need it; only the
        // small gap brings it up.
        foreach (var (coins, isOffered) in new[] { (cost * 0.5, false), (cost, false), (nearly, true) })
        {
            player.Save.Coins = coins;
            player.Frames();
            Assert.Equal(isOffered, player.CanTap("unlock now"));
        }

        player.Go("unlock now", "TAKE IT");
        // The coins and one of the three ad coins are gone before a card is chosen, which is why
        // neither CANCEL nor Escape may lead out of the popup.
        Assert.Equal((0, 2), (player.Save.Coins, player.Save.AdCoins));
        Assert.False(player.CanTap("CANCEL"));
        player.Press(Key.Escape);
        player.ChooseCard();
        Assert.False(player.CanTap("unlock now"));
        // Coins that arrive during the flight must stay untouched, since this slot has been paid
        // for already.
        player.Save.Coins = cost;
        player.Wait(1);
        Assert.Equal((3, cost, 2), (player.Save.SlotsCount, player.Save.Coins, player.Save.AdCoins));
    });

    [Fact]
    public void ASlotPaidForJustBeforeQuittingIsOpenAtTheNextStart()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            NearlyAffordThirdSlot(player);
            player.Go("unlock now");
            Assert.Equal((2, 2), (player.Save.SlotsCount, player.Save.AdCoins));
        });
        // The run above ends with the ad coin spent and the slot still shut. The first start must
        // open it with a card, and the second shows that this isn't done again.
        for (var start = 0; start < 2; start++)
            Play.InMain(new(folder.Path), player => Assert.Equal((3, 1), (player.Save.SlotsCount, player.Save.GetBallCount(2))));
    }

    private static double FirstSlotPrice(Player player) => player.Entry.gameBalance.GetSlotUnlockCost(0);

    /// <summary>Leaves the player one ad coin's worth of income short, with three ad coins, and answers the slot's price.</summary>
    private static double NearlyAffordThirdSlot(Player player)
    {
        player.GrantSlots(2);
        var cost = player.Entry.gameBalance.GetSlotUnlockCost(2);
        // Sixty times the total damage counts as a minute's income. At a damage of 10 that is 600
        // coins, which would leave the player 900 short.
        var minute = player.Entry.activeBallsManager.TotalActiveBallDamage * 60;
        (player.Save.Coins, player.Save.AdCoins) = (cost - 1.5 * minute, 3);
        // Brings the third slot's card into view so that its button can be pressed.
        player.SlotCard(2);
        return cost;
    }
}
