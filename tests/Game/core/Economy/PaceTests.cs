/*
 * Lets a Pacer play for one hour and checks when slots open: the first within 2 minutes, the fifth
 * between 15 and 45, the tenth not at all.
 */
namespace Orlimo.Game.Tests;

public class PaceTests
{
    [Fact]
    public void ASensiblePlayerOpensTheFirstSlotAtOnceAndTheFifthWithinTheHour() => Play.InMain(player =>
    {
        var pacer = new Pacer(player);
        pacer.Play(hours: 1);
        var minutes = pacer.Milestones.ToDictionary(milestone => milestone.Name, milestone => milestone.Minutes);
        Assert.InRange(minutes["slot_1"], 0, 2);
        Assert.InRange(minutes["slot_5"], 15, 45);
        Assert.False(minutes.ContainsKey("slot_10"));
    });
}
