/*
 * Takes card packs through buying, opening and turning the cards over, and checks the draws behind
 * them. The page tests press the same buttons as a player and compare what is shown with the
 * counts in the save. The draw test calls BallPackOpener directly, since its limits mean something
 * only over many draws.
 */
namespace Orlimo.Game.Tests;

public class PackTests
{
    [Fact]
    public void APackIsBoughtTornOpenAndTurnedOverCardByCard() => Play.InMain(player =>
    {
        var save = player.Save;
        save.Crystals = 2000;
        player.Go("CARDS", "PACKS");
        Assert.False(player.CanTap("open pack"));
        player.Tap("buy pack", 1);
        player.Wait(0.4);
        player.Go("SPEND");
        // The pack with index 1 costs 1875 crystals, which leaves 125 of the 2000.
        Assert.Equal((125, 1), (save.Crystals, save.GetBallPackCount(1)));

        player.Tap("open pack", 1);
        player.Wait(0.4);
        player.Go("OPEN IT");
        // Counted before a card is turned: the four cards are already in the save, and turning
        // them over only shows them.
        var counts = Enumerable.Range(0, 48).Select(save.GetBallCount).ToList();
        Assert.Equal((0, 4), (save.AllBallPacksCount, counts.Sum()));

        var newCount = 0;
        for (var left = 4; left > 0; left--)
        {
            Assert.Equal(left, player.Controls.Count(control => control.Name == "hidden card"));
            Assert.False(player.CanTap("DONE"));
            player.Go("hidden card");
            newCount += player.Sees("NEW CARD!") ? 1 : 0;
            player.Go("TAKE IT");
        }
        // A card is new only the first time its kind turns up. Four cards with one pair among them
        // give three kinds, and so three times NEW CARD.
        Assert.Equal(counts.Count(count => count > 0), newCount);
        player.Go("DONE", "close");
        Assert.True(player.Sees($"{newCount} of 47 found"));
    });

    [Fact]
    public void CardsLeftFaceDownAreKeptAndCountForTheQuests() => Play.InMain(player =>
    {
        player.Save.AddBallPack(0, 1);
        player.Go("CARDS", "PACKS", "open pack", "OPEN IT", "SKIP");
        // The cards were skipped and not turned, yet the three from this pack must be in the save.
        Assert.Equal(3, Enumerable.Range(0, 48).Sum(player.Save.GetBallCount));
        Assert.Equal(player.Save.MaxBallOfOneKindCount,
            player.The<AchieManager>().GetCriterionValue(QuestCriterion.CardsOfOneKindCount));
    });

    [Fact]
    public void EveryPackKeepsItsPromiseAndRarityFollowsTheWeights() => Play.InMain(player =>
    {
        var (balls, packs) = (player.Entry.activeBallsManager, player.Entry.ballPacksSetting.packs);
        // One list serves all openings. GetBalls has to empty it first, or the count would grow
        // past cardsCount on the second opening.
        List<int> drawn = [];
        foreach (var (id, pack) in packs.Index())
        {
            Assert.True(BallPackOpener.IsRarityAvailable(pack.MaxGuaranteedRarity));
            for (var opening = 0; opening < 200; opening++)
            {
                BallPackOpener.GetBalls(id, drawn);
                Assert.Equal(pack.cardsCount, drawn.Count);
                Assert.DoesNotContain(GameConst.LockedSlotBallId, drawn);
                Assert.Equal(pack.isVoidPack ? pack.guaranteedRarities.Count : 0, drawn.Count(GameConst.IsVoidBall));
                var best = drawn.Select(ball => balls.GetBallInfo(ball).rarity).OrderDescending();
                // Both lists run from the rarest down and are compared pair by pair, so each
                // promised card needs one at least as rare. Zip stops at the end of the shorter
                // list, which leaves the cards beyond the promise unchecked.
                Assert.True(pack.isVoidPack
                    || best.Zip(pack.guaranteedRarities.OrderDescending()).All(pair => pair.First >= pair.Second));
            }
        }

        // With 5600 draws the two ranges lie around 500 epic and 100 legendary cards, wide enough
        // for chance. A rarity that never came up would throw in the lookup.
        var rarities = Enumerable.Range(0, 5600)
            .CountBy(_ => balls.GetBallInfo(BallPackOpener.GetRandomBall(BallRarity.Rare)).rarity).ToDictionary();
        Assert.InRange(rarities[BallRarity.Epic], 430, 570);
        Assert.InRange(rarities[BallRarity.Legendary], 65, 135);
    });

    [Fact]
    public void AnObsoletePackIsListedOnlyWhileOwnedAndAMissingOneCannotBeOpened() => Play.InMain(player =>
    {
        var packs = player.Entry.ballPacksSetting.packs;
        packs[0].isObsolete = packs[1].isObsolete = true;
        player.Save.AddBallPack(1, 1);
        player.Go("CARDS", "PACKS");
        Assert.False(player.Sees("COMMON PACK"));
        // The pack that is still owned stays in the list so that it can be opened, but no more of
        // it can be bought.
        Assert.False(Scenes.FindAll<PackItemView>().Single(item => item.nameText.Value == "RARE PACK").buyButton.Interactable);

        player.Go("open pack");
        // Taken away while the question is on screen, so ownership has to be checked again when
        // the answer is given.
        player.Save.TryRemoveBallPack(1);
        player.Go("OPEN IT");
        player.ExpectError("Tried open a pack not owned");
        Assert.Equal(0, player.Save.MaxBallOfOneKindCount);
    });
}
