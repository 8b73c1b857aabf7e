/*
 * Follows a hat from the head of a stickman to the ground, through a tap and the reward popup into
 * the save. Tests bring on a wearer with MeetSomeoneInAHat, knock the hat off with bricks or
 * Detach, wait for it to land, and pick it up with TapFallenHat.
 * StickmanHatController.HasDroppingHat is static and must agree with the hats still lying there.
 */
namespace Orlimo.Game.Tests;

public class HatTests
{
    [Fact]
    public void AHatIsKnockedOffOutlivesItsOwnerAndIsCollected() => Play.InMain(player =>
    {
        // Heads stay bare during the first kills, as HeadsAreBareAtFirstAndABareOneDropsNothing
        // checks, so the count is moved past them.
        player.Save.stickmanKilledCount = 12;
        player.PassTime(61);
        var wearer = player.Stickmen.CurrentStickman;
        // A wearer can die before a brick knocks the hat off, so others are met until one drops,
        // with a limit of 20 to keep a failure from looping for ever.
        for (var tries = 0; tries < 20 && !StickmanHatController.HasDroppingHat; tries++)
        {
            wearer = player.MeetSomeoneInAHat();
            player.Stickmen.CurrentHealth = player.Stickmen.CurrentMaxHealth = 30;
            while (!wearer.DiedFlag && !StickmanHatController.HasDroppingHat)
                player.ThrowBricks(1);
        }
        // The hat must stay on the ground after the stickman who wore it is gone, so its owner is
        // killed before the hat is looked at.
        player.Stickmen.KillNow();
        player.Wait(5);
        Assert.Equal((false, 1, true), (wearer.IsAlive, player.Save.hatDropsCount, Glints()));
        // A hat left lying stops sparkling, so that a pile of them costs no more to draw than the hats themselves.
        player.Wait(16);
        Assert.False(Glints());

        var id = TapFallenHat(player);
        var hat = player.Entry.hatsSetting.hats[id];
        // The hat stops counting as lying as soon as it is tapped, while the button can be pressed
        // only after the popup has come in, hence the wait below.
        Assert.False(StickmanHatController.HasDroppingHat || player.CanTap("COLLECT HAT"));
        player.Wait(1.3);
        // Read right before the press, so that nothing but the reward lies between the two
        // readings.
        var before = (player.Save.coins, player.Save.rawPresCoins);
        player.Go("COLLECT HAT");
        Assert.Equal((before.coins + hat.GetRewardValue(), before.rawPresCoins + hat.RawPresCoinsReward),
            (player.Save.coins, player.Save.rawPresCoins));

        player.Go("pause", "HATS");
        Assert.True(player.Sees(hat.name) && player.Sees($"{player.Entry.hatsSetting.GetScore(id)}"));

        // Single throws unless one hat is on the ground, so this checks the number of hats as well
        // as the sparkle.
        bool Glints() => player.FallenHats.Single().Owner.FindAllInChildren<ParticleSystem>().Count > 0;
    });

    [Theory]
    [InlineData("button")]
    [InlineData("closed from outside")]
    [InlineData("quit")]
    public void ThePopupPaysExactlyOnceHoweverItEnds(string ending)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.stickmanKilledCount = 12;
            player.MeetSomeoneInAHat().Get<StickmanDetachableHead>().Detach();
            player.Wait(4);
            TapFallenHat(player);
            player.Wait(1.5);
            // Leaves the run with the popup open and the reward unclaimed; the second run then
            // finds the hat counted all the same.
            if (ending == "quit")
                return;
            if (ending == "button")
                player.Go("COLLECT HAT");
            else
                player.Entry.popupManager.ActivePopup!.Close();
            Assert.Equal(1, player.Save.hatsCount.Sum());
            // Asks for the reward again after the popup has paid. The next run would read 2 if it
            // were given twice.
            player.Entry.hatRewardPopup.GetReward();
        });
        Play.InMain(new(folder.Path), player => Assert.Equal(1, player.Save.hatsCount.Sum()));
    }

    [Fact]
    public void HeadsAreBareAtFirstAndABareOneDropsNothing() => Play.InMain(player =>
    {
        while (player.Save.stickmanKilledCount < 11)
        {
            player.Stickmen.KillNow();
            Assert.Equal(0, player.Save.stickmanCurrentHat);
        }
        // Detaching a head without a hat must neither count as a drop nor leave anything to pick
        // up.
        player.Stickmen.CurrentStickman.Get<StickmanDetachableHead>().Detach();
        player.Frames(2);
        Assert.Equal((0, false), (player.Save.hatDropsCount, StickmanHatController.HasDroppingHat));
        Assert.Empty(player.FallenHats);
    });

    [Fact]
    public void AHatCountsAsLyingUntilTheLastOneIsPickedUp() => Play.InMain(player =>
    {
        player.Save.stickmanKilledCount = 12;
        player.MeetSomeoneInAHat().Get<StickmanDetachableHead>().Detach();
        player.MeetSomeoneInAHat().Get<StickmanDetachableHead>().Detach();
        // Back to the stage where heads are bare, so the third stickman loses a head but no hat,
        // and that must not disturb the two already lying.
        player.Save.stickmanKilledCount = 0;
        player.Meet("Stickman").Get<StickmanDetachableHead>().Detach();
        player.Wait(4);
        for (var lying = 2; lying > 0; lying--)
        {
            // The flag has to stay set while one hat is left: 2 hats, then 1, and only after the
            // loop is it false.
            Assert.Equal((lying, true), (player.FallenHats.Count, StickmanHatController.HasDroppingHat));
            TapFallenHat(player);
            player.Wait(1.3);
            player.Go("COLLECT HAT");
        }
        Assert.Equal((2, false), (player.Save.hatsCount.Sum(), StickmanHatController.HasDroppingHat));
    });

    [Fact]
    public void TheFirstStickmanWearsTheSavedHat()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player => player.Save.stickmanCurrentHat = 4);
        Play.InMain(new(folder.Path), player => Assert.Equal(4, player.The<StickmanHatController>().HatId));
    }

    [Theory]
    [InlineData(0.1f, 100, 10)]
    [InlineData(0.3f, 33, 3)]
    public void RarerHatsScoreAndPayMore(float weight, int score, long prestige)
    {
        var setting = new HatsSetting { hats = [new() { weight = weight }] };
        // The numbers fit ten divided by the weight for the score and one divided by it for the
        // prestige, without the fraction: 0.3 gives 33.3 and 3.3, so 33 and 3.
        Assert.Equal((score, prestige), (setting.GetScore(0), setting.hats[0].RawPresCoinsReward));
    }

    private static int TapFallenHat(Player player)
    {
        var fallen = player.FallenHats[0];
        // The id is read before the tap, because the tap takes the hat off the ground.
        var id = fallen.Owner.FindAllInChildren<StickmanHatController>().Single().HatId;
        player.TapWorld(fallen.Transform.Position + new Vector2(0, 0.2f));
        return id;
    }
}
