/*
 * Follows a boss fight from its announcement to the gifts bought afterwards with boss coins. The
 * first test watches the fight take over the camera, the music and the field and then hand them
 * back. The others sit the fight out to reach the reward popup, then mix taps with direct calls to
 * the popup and its rewarder, so that a repeated or early call is shown to change nothing.
 */
namespace Orlimo.Game.Tests;

public class BossfightTests
{
    [Fact]
    public void AFightTakesOverTheFieldForTheBossesTimeAndThenGivesItBack() => Play.InMain(player =>
    {
        // The mask is read before the fight, as the value that must be back at the end.
        var (fight, setup, mask) = (player.The<Bossfight>(), player.Entry.bossfightSceneSetup, Camera.Main.cullingMask);
        List<Bossfight.BossfightResult> results = [];
        Bossfight.OnFinishFight += results.Add;
        player.EnterAccessCode();
        player.UseTool("+100 BOSS COINS");
        player.UseTool("FIGHT A BOSS");
        var boss = fight.CurrentBoss!;
        // During the preparation the boss is already chosen but still hidden.
        Assert.True(player.Sees("BOSS INCOMING!") && !boss.sceneObject.ActiveSelf);

        player.WaitUntil(() => boss.sceneObject.ActiveSelf, setup.preparationDuration);
        // A second start in mid-fight must be ignored: the results below hold one entry, for the
        // same boss.
        fight.StartRandomBossFight();
        player.Wait(boss.duration / 4);
        // A quarter of the time has gone, so the bar stands at 1 - 0.25.
        Assert.Equal(0.75, player.The<BossfightTimeDisplayer>().progressImage.fillAmount, 2);
        Assert.True(player.Sees(boss.name.ToUpperInvariant()) && player.Sees("100") && !player.Sees("BOSS INCOMING!"));
        Assert.True(setup.bossfightCamera.Enabled && Camera.Main.cullingMask != mask && PlaysBossTune());

        // The remaining three quarters, plus two seconds for the field to be handed back.
        player.Wait(boss.duration * 0.75 + 2);
        Assert.Equal([new(boss, 0)], results);
        Assert.False(boss.sceneObject.ActiveSelf || setup.bossfightHeader.ActiveSelf || setup.bossfightCamera.Enabled);
        Assert.False(PlaysBossTune());
        Assert.Equal((mask, true), (Camera.Main.cullingMask, player.CanTap("gift box")));

        static bool PlaysBossTune() =>
            Scenes.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip == Tunes.Boss);
    });

    [Fact]
    public void NinetyNineBossCoinsBuyNoGift() => Play.InMain(player =>
    {
        player.Save.BossCoins = 99;
        player.SitOutBossFight();
        var popup = player.The<BossfightRewardPopup>();
        // Called directly because the box cannot be tapped; the popup itself has to refuse 99
        // coins.
        popup.PickGift(popup.giftBoxImages[0]);
        Assert.Equal((99, false), (player.Save.BossCoins, player.CanTap("gift box")));
        player.Go("OK");
        Assert.Null(player.Entry.popupManager.ActivePopup);
    });

    [Fact]
    public void EachHundredBossCoinsBuyOneGiftThatIsTakenOnceAndDoubledOnce() => Play.InMain(player =>
    {
        var (save, popup) = (player.Save, player.The<BossfightRewardPopup>());
        // Pinning the percentage to 10 below makes the gift predictable: a slot cost of 1000 would
        // give 1000 / 10 + 50 = 150.
        var gift = player.Entry.gameBalance.GetSlotUnlockCost(0) / 10 + 50;
        popup.bossfightRewarder.coinsGift.percentages = [10];
        (save.BossCoins, save.AdCoins) = (250, 2);
        player.SitOutBossFight();
        Assert.Equal(3, popup.giftBoxImages.DistinctBy(box => box.sprite).Count());

        player.Tap("gift box");
        // The second pick and the early take must both do nothing: one gift is charged, 250 - 100
        // = 150, and no coins are paid yet.
        popup.PickGift(popup.giftBoxImages[1]);
        popup.GetTheGift();
        Assert.Equal((150, 0), (save.BossCoins, save.Coins));
        player.WaitUntil(() => player.CanTap("TAKE IT"));
        player.Go("double gift");
        Assert.False(player.CanTap("double gift"));
        player.Go("TAKE IT");
        // The gift has been taken, so neither of these calls may pay again.
        popup.GetTheGift();
        popup.bossfightRewarder.GetGift();
        Assert.Equal(2 * gift, save.Coins);

        player.OpenBossGift();
        Assert.True(player.CanTap("double gift"));
        player.Go("TAKE IT");
        // The second gift is not doubled, so the total is 2 + 1 = 3 gifts. The 50 boss coins left
        // buy no other, and the popup closes.
        Assert.Equal((50, 3 * gift, false), (save.BossCoins, save.Coins, player.Sees("BOSS GIFTS")));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void QuittingBeforeTakingAGiftDoesNotLoseIt(int secondsAfterPick)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.BossCoins = 100;
            player.SitOutBossFight();
            player.Tap("gift box");
            player.Wait(secondsAfterPick);
        });
        // The gift was charged but not taken, so the next launch has to pay it; a coin gift is at
        // least 50.
        Play.InMain(new(folder.Path), player => Assert.Equal((0, true), (player.Save.BossCoins, player.Save.Coins >= 50)));
    }

    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(60, 3)]
    [InlineData(70, 4)]
    public void MoreKindsOfGiftComeWithTheLevel(int level, int kinds) => Play.InMain(player =>
    {
        var (save, rewarder) = (player.Save, player.The<BossfightRewarder>());
        save.PlayerLevel = level;
        // Kinds are drawn at random; 150 draws make it very unlikely that an unlocked one is
        // missed.
        for (var gift = 0; gift < 150; gift++)
        {
            rewarder.ShowGift();
            rewarder.GetGift();
        }
        double[] gains = [save.Coins, save.FreeUpgradesCount, save.FreeMultiplerCount, save.AdCoins];
        // The gains stand in the order of unlocking, so two kinds must read true, true, false,
        // false.
        Assert.Equal(Enumerable.Range(0, 4).Select(kind => kind < kinds), gains.Select(gain => gain > 0));
    });
}
