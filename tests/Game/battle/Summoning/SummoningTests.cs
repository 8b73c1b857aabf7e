/*
 * Drives the summon screen as a player would and checks what is paid and who is born next. Prices
 * are stored in units but shown in crystals, at 375 to the unit. The save keeps the chosen kind
 * and the units already spent on it until that kind is born, so that a second choice can be
 * credited with the first payment.
 */
namespace Orlimo.Game.Tests;

public class SummoningTests
{
    [Fact]
    public void ASummonedKindIsBornNextAndAChangeOfMindCostsOnlyTheDifference() => Play.InMain(player =>
    {
        player.Save.crystals = 1000;
        player.Go("pause", "SUMMON");
        Assert.False(player.CanTap("summon kind"));
        Assert.True(player.Sees("???") && player.Sees("[RANDOM]"));
        player.Go("close", "RESUME");

        player.Meet("Gentleman");
        player.Meet("Giant");
        player.Meet("Stickman");
        // The second press changes the choice to the Giant, who costs 2 units. With 1 unit already
        // spent his price shows as 375, and 1000 - 2 * 375 leaves 250.
        player.Go("pause", "SUMMON", "375", "375");
        Assert.Equal((250, 2), (player.Save.crystals, player.Save.adCoinsSpentOnSummoning));
        player.Go("close", "RESUME");
        Assert.True(player.Sees("Giant"));

        // The cap of 40 volleys makes a stickman who will not die fail the check below instead of
        // looping forever.
        for (var taps = 0; taps < 40 && player.Stickmen.CurrentStickmanInfo.name == "Stickman"; taps++)
            player.ThrowBricks(2);
        Assert.Equal("Giant", player.Stickmen.CurrentStickmanInfo.name);
        // The birth uses up the order: no next kind and no credit remain.
        Assert.Equal((-1, 0), (player.Save.nextStickmanId, player.Save.adCoinsSpentOnSummoning));
        Assert.False(player.Sees("Next up"));

        player.Go("pause", "SUMMON", "about kind");
        var kind = player.Entry.stickmanPrototypesManager.Stickmans[0];
        Assert.True(player.Sees(kind.name.ToUpperInvariant()) && player.Sees(kind.description));
        Assert.Contains(Scenes.FindAll<Image>(), image => image.sprite == kind.thumbnail && image.Owner.ActiveInHierarchy
            && image.Owner.FindInParents<InfoPopup>() is not null);
    });

    [Fact]
    public void TheKindThatWasPressedIsSummonedOnlyOncePaidForWhateverItsCellShowsByThen() => Play.InMain(player =>
    {
        var kinds = player.Entry.stickmanPrototypesManager.Stickmans;
        (kinds[1].summonCost, player.Save.crystals) = (10, 4000);
        player.Meet("Gentleman");
        player.Go("pause", "SUMMON", "3,750", "CANCEL");
        Assert.Equal((-1, 4000), (player.Save.nextStickmanId, player.Save.crystals));

        var cell = Scenes.FindAll<SummonItemView>().Single(view => view.DataIndex == 1);
        player.Go("3,750");
        // The cell is given another kind while the confirmation is open. The purchase must hold on
        // to kind 1, which was pressed.
        cell.SetStickmanInfo(kinds[3]);
        player.Go("SPEND");
        Assert.Equal((1, 10, 250), (player.Save.nextStickmanId, player.Save.adCoinsSpentOnSummoning, player.Save.crystals));
    });
}
