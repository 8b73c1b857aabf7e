/*
 * Checks the card collection, the choice of a card for a slot and the layout of the card grid. The
 * first two tests add balls to the save and then read what the popups show, while the last sets
 * the grid's sizes directly and feeds it made-up ids.
 */
namespace Orlimo.Game.Tests;

public class CardGridTests
{
    [Fact]
    public void TheCollectionListsOwnedCardsFirstAndFollowsNewFinds() => Play.InMain(player =>
    {
        player.Go("CARDS", "BROWSE");
        Assert.True(player.Sees("OWNED (0/47)"));
        player.Go("close");
        // The same ball is added twice, so the collection counts one card of 47 and the card
        // itself shows X2.
        player.Save.AddBall(5);
        player.Save.AddBall(5);
        player.Go("BROWSE");
        Assert.True(player.Sees("OWNED (1/47)") && player.Sees("1 of 47 found"));
        player.Go("card");
        var card = player.The<BallDetailPopup>().ballCoreCard;
        Assert.Equal(("SPIKED BALL", "EPIC", "X2", "1"),
            (card.ballNameText.Value, card.rarityText.Value, card.ballCountText.Value, card.slotText.Value));
        Assert.True(player.Sees(player.Entry.activeBallsManager.GetBallInfo(5).description));
    });

    [Fact]
    public void TheSelectionOffersOnlyOwnedCardsOfTheSlotWithItsOwnChosen() => Play.InMain(player =>
    {
        player.GrantSlots(2);
        player.Save.AddBall(5);
        player.Go("change card");
        Assert.Equal(2, player.Controls.Count(control => control.Name == "choose card"));
        Assert.True(player.CanTap("OK"));
        player.Tap("choose card", 1);
        // Escape drops the tapped choice, so slot 0 keeps ball 0, and CurrentSlotId goes back to
        // -1.
        player.Press(Key.Escape);
        player.Wait(1);
        Assert.Equal((0, -1), (player.Save.GetSlotBallId(0), SelectBallPopup.CurrentSlotId));
    });

    /// <summary>
    /// A row needs a gap on both sides of every card. At 1100, five cards need 5 * 200 + 6 * 20 =
    /// 1120, so four are used with the gap capped at 50: 800 + 250 = 1050. Four owned and five
    /// locked cards then fill 1 + 2 rows, with two further cells. One card needs 240, so at 239 the
    /// width is 0 and just those two cells remain.
    /// </summary>
    [Theory]
    [InlineData(1000, 9, 0, 1000, 6)]
    [InlineData(1100, 4, 5, 1050, 5)]
    [InlineData(300, 2, 1, 240, 5)]
    [InlineData(239, 9, 3, 0, 2)]
    public void RowsFitTheWidth(float room, int owned, int locked, float width, int cellsCount) => Play.InMain(player =>
    {
        player.Go("CARDS", "BROWSE");
        var grid = player.The<BallsInventoryView>();
        (grid.cardWidth, grid.cardSpacingMin, grid.cardSpacingMax, grid.Owner.Parent!.RectTransform.Width) = (200, 20, 50, room);
        grid.ViewData([.. Enumerable.Range(0, owned)], [.. Enumerable.Range(10, locked)]);
        Assert.Equal((width, cellsCount), (grid.RectTransform.Width, grid.GetNumberOfCells(grid.scroller)));
    });
}
