/*
 * Checks that the bloodtrail is paid for once, can be switched off, and drips only from limbs
 * still attached.
 */
namespace Orlimo.Game.Tests;

public class BloodtrailTests
{
    [Fact]
    public void ItIsBoughtOnceAndLeaksOnlyWhileSwitchedOn() => Play.InMain(player =>
    {
        (player.Save.crystals, player.Stickmen.CurrentHealth, player.Stickmen.CurrentMaxHealth) = (20_000, 1000, 1000);
        player.Go("pause", "BLOODTRAIL", "18,750", "CANCEL", "RESUME");
        Assert.False(Leaks(player));

        player.Go("pause", "BLOODTRAIL", "18,750", "SPEND", "DONE", "RESUME");
        Assert.True(Leaks(player));

        player.Go("pause", "BLOODTRAIL", "bloodtrail switch", "DONE", "RESUME");
        // Lets the drops of the earlier volley die out, since Leaks would count them too.
        player.Wait(7);
        Assert.False(Leaks(player));
        // 20,000 - 18,750 = 1250, so neither the cancelled purchase nor the later visit cost
        // anything.
        Assert.Equal(1250, player.Save.crystals);
    });

    [Fact]
    public void OnlyTheLimbsThatHeStillHasLeak() => Play.InMain(player =>
    {
        var spawner = player.Meet("Stickman").bloodtrailSpawner!;
        // Heavy damage makes him lose limbs; the point is random, hence twenty draws.
        player.Stickmen.ReduceHealthByPercentageOfTotal(90);
        player.Wait(3);
        for (var draw = 0; draw < 20; draw++)
            Assert.True(spawner.GetRandomBloodPoint()!.Owner.ActiveInHierarchy);
    });

    private static bool Leaks(Player player)
    {
        player.ThrowBricks(30);
        return Scenes.FindAll<ParticleSystem>().Exists(system => system.Owner.Name == "bloodtrail");
    }
}
