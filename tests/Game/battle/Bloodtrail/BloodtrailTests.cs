namespace Orlimo.Game.Tests;

public class BloodtrailTests
{
    [Fact]
    public void ItIsBoughtOnceAndLeaksOnlyWhileSwitchedOn() => Play.InMain(player =>
    {
        (player.Save.crystals, player.Stickmen.CurrentHealth, player.Stickmen.CurrentMaxHealth) = (20_000, 1000, 1000);
        player.Go("pause", "BLOODTRAIL", "CANCEL", "RESUME");
        Assert.False(Leaks(player));

        player.Go("pause", "BLOODTRAIL", "SPEND", "DONE", "RESUME");
        Assert.True(Leaks(player));

        player.Go("pause", "BLOODTRAIL", "bloodtrail switch", "DONE", "RESUME");
        player.Wait(7);
        Assert.False(Leaks(player));
        Assert.Equal(1250, player.Save.crystals);
    });

    private static bool Leaks(Player player)
    {
        player.ThrowBricks(30);
        return Scenes.FindAll<ParticleSystem>().Exists(system => system.Owner.Name == "bloodtrail");
    }
}
