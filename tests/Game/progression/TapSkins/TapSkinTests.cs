/*
 * Buys the tap skins one after another and checks that a thrown brick shows the icon of the skin
 * in use. It also covers putting off a purchase and going back to a skin already owned.
 * AssertThrows closes popups before and after its throw, so each step starts from the open scene.
 */
namespace Orlimo.Game.Tests;

public class TapSkinTests
{
    [Fact]
    public void EachSkinIsBoughtOnceAndShowsOnWhatIsThrown() => Play.InMain(player =>
    {
        var skins = player.Entry.tapSkinsSetting.tapSkins;
        player.Go("pause", "SKINS", "buy skin", "LATER");
        Assert.False(player.Save.IsTapSkinUnlocked(1));
        player.DismissPopups();

        // Exactly the price of all skins together, so the zero balance at the end shows that each
        // was paid for once.
        player.Save.Crystals = skins.Sum(skin => skin.CostInCrystal);
        foreach (var skin in skins.Skip(1))
        {
            player.Go("tap skin", "buy skin");
            if (skin.CostInCrystal >= GameBalance.MinCrystalToConfirm)
                player.Go("SPEND");
            AssertThrows(skin);
        }
        Assert.Equal((8, 0), (skins.DistinctBy(skin => skin.icon).Count(), player.Save.Crystals));

        player.Save.AdCoins = 1;
        player.Go("BOOST", "tap boost", "UPGRADE", "tap skin");
        player.Tap("USE", 2);
        AssertThrows(skins[2]);

        void AssertThrows(TapSkinInfo skin)
        {
            player.DismissPopups();
            player.Tap(100, 200);
            Assert.Contains(Scenes.FindAll<Brick>().Single().Owner.FindAllInChildren<SpriteRenderer>(),
                thrown => thrown.sprite == skin.icon);
            // Waits until the brick is gone, because the next call's Single fails if two are in
            // the scene.
            player.WaitUntil(() => !Scenes.FindAll<Brick>().Any());
            player.DismissPopups();
        }
    });
}
