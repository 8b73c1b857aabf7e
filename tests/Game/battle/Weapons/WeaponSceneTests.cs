namespace Orlimo.Game.Tests;

/// <summary>Every weapon as it is built in the main scene.</summary>
public class WeaponSceneTests
{
    public static TheoryData<int> Slots => [.. Enumerable.Range(0, GameConst.AllBallSlotsCount)];

    [Fact]
    public void TheCardsHaveTheIdsThatSavesRelyOn() => Play.InMain(player =>
    {
        var manager = player.Entry.activeBallsManager;
        var cards = Enumerable.Range(0, manager.AllBallsCount).Select(manager.GetBallInfo).ToList();
        Assert.Equal(
            [0, 1, 2, 0, 1, 0, 2, 3, 4, 3, 5, 6, 7, 5, 8, 9, 8, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, -1, .. Enumerable.Range(0, 20)],
            cards.Select(card => card.slotId));
        Assert.Equal(48, cards.Select(card => card.name).Distinct().Count());
        Assert.Equal(48, cards.Select(card => Convert.ToBase64String(card.sprite.EncodePng())).Distinct().Count());
    });

    [Theory]
    [MemberData(nameof(Slots))]
    public void EachWeaponPaysIntoTheStorageAndLeavesNothingBehind(int slotId) => Play.InMain(player =>
    {
        player.FrameSeconds = 0.04;
        player.QuietenTheFight();
        var manager = player.Entry.activeBallsManager;
        foreach (var ballId in Enumerable.Range(0, manager.AllBallsCount).Where(id => manager.GetBallInfo(id).slotId == slotId))
        {
            player.Save.coinsStorage = 0;
            var ball = player.Equip(ballId);
            player.WaitUntil(() => player.Save.coinsStorage > 0, limitSeconds: 180, what: $"{ball} deals damage");
            CutShort(ball, () => player.Unequip(ball));
            CutShort(player.Equip(ballId), player.Entry.resetter.StartResetting);
            player.QuietenTheFight();
        }

        void CutShort(Ball ball, Action takeAway)
        {
            if (ball is PeriodicBall periodic)
            {
                player.WaitUntil(() => !periodic.IsBallActive);
                player.WaitUntil(() => periodic.IsBallActive);
                Assert.Equal(1, manager.CurrentActiveWeight);
            }
            player.Frames(3);
            Assert.NotEmpty(WeaponPictures());
            takeAway();
            Assert.Equal(0, manager.CurrentActiveWeight);
            player.Wait(4);
            Assert.Empty(WeaponPictures());
            Assert.Equal((0, false), (manager.CurrentActiveWeight, ball.Owner.ActiveSelf));
        }
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1.5)]
    [InlineData(5, 5)]
    [InlineData(7, 1)]
    [InlineData(8, 1)]
    [InlineData(11, 1)]
    [InlineData(19, 1)]
    [InlineData(21, 1)]
    [InlineData(23, 1)]
    [InlineData(32, 3)]
    public void ContactWeaponsKeepUpWithWaveWeaponsAndRarerCardsHitHarder(int ballId, double power) => Play.InMain(player =>
    {
        const int Minutes = 3;
        player.FrameSeconds = 0.04;
        player.QuietenTheFight();
        player.MeetToughStickman();
        var ball = player.Equip(ballId);
        player.Wait(Minutes * 60);
        Assert.InRange(player.Save.coinsStorage / ball.MaxDamageValue / power / Minutes, 3, 9);
    });

    private static IEnumerable<SpriteRenderer> WeaponPictures() =>
        Scenes.FindAll<SpriteRenderer>().Where(picture => picture.sprite?.Name.StartsWith("weapons/", StringComparison.Ordinal) == true);
}
