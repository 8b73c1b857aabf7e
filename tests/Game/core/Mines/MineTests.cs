/*
 * Checks the mine field: how many mines a level brings, what tapping them pays, and where the
 * coins go when a weapon digs them up. The tests switch the mines on through LayMines and then
 * hold the list of mines found, which lets them read dead mines as well.
 */
namespace Orlimo.Game.Tests;

public class MineTests
{
    /// <summary>
    /// A mine holds 10 coins plus one per player level, so level 45 gives 55.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 10)]
    [InlineData(45, 7, 55)]
    [InlineData(500, 16, 510)]
    public void HigherLevelsGetMoreAndRicherMinesEachInACellOfItsOwn(int level, int count, int coins) => Play.InMain(player =>
    {
        Assert.Empty(Scenes.FindAll<Mine>());
        player.Save.PlayerLevel = level;
        var (field, mines) = (LayMines(player), Scenes.FindAll<Mine>());
        Assert.Equal((count, count), (mines.Count, mines.DistinctBy(mine => mine.MineCellPos).Count()));
        Assert.All(mines, mine => Assert.Equal(coins, mine.CoinsValue));
        Assert.All(mines, mine => Assert.True(player.Entry.playField.IsInPlayField(CentreOf(mine))));
        // One more mine may be placed only while a cell is free.
        Assert.Equal(count < field.mineRows * field.mineColumns, field.SpawnNewMine(1));
    });

    [Fact]
    public void TapsPayNoMoreThanAMineHoldsAndTheLastMineBringsANewBatch() => Play.InMain(player =>
    {
        var (field, mines) = (LayMines(player), Scenes.FindAll<Mine>());
        player.Save.TapMultiplier = 3;
        var mine = mines.MinBy(mine => Vector2.Distance(CentreOf(mine), player.Entry.playField.Transform.Position))!;
        // Each tap takes 3 from a mine of 10, so the fourth pays just the 1 that is left.
        foreach (var paid in new[] { 3, 6, 9, 10 })
        {
            player.TapWorld(CentreOf(mine));
            Assert.Equal(paid, player.Save.Coins);
        }
        Assert.Equal((false, 2), (mine.IsAlive, field.MinesCount));

        player.Save.isTapBoosted = true;
        // Each mine is pressed twice, the dead one included, yet the total stops at 3 times 10.
        foreach (var pressed in mines.Concat(mines))
            pressed.OnMouseDown();
        Assert.Equal((30, 0), (player.Save.Coins, field.MinesCount));
        player.Frames(2);
        Assert.Equal(3, Scenes.FindAll<Mine>().Count);
    });

    [Fact]
    public void ARollingWeaponDigsIntoTheStorage() => Play.InMain(player =>
    {
        player.Save.PlayerLevel = 200;
        LayMines(player);
        var mines = Scenes.FindAll<Mine>();
        var (held, fromStickman) = (mines.Sum(mine => mine.CoinsValue), 0.0);
        // Hits on the stickman fill the same storage, so they are summed here and subtracted
        // below. What remains must equal what the mines lost.
        StickmanManager.OnTakeDamage += (_, taken) => fromStickman += taken;
        player.GrantSlots(1);
        player.WaitUntil(() => mines.Exists(mine => !mine.IsAlive));
        Assert.Equal(held - mines.Sum(mine => mine.CoinsValue), player.Save.coinsStorage - fromStickman, 6);
        Assert.Equal(0, player.Save.Coins);
    });

    private static Vector2 CentreOf(Mine mine) => mine.spriteRenderer.Transform.Position;

    /// <summary>
    /// The mines are switched on with a tool that is used after the access code is entered; a new
    /// scene has none.
    /// </summary>
    private static MineField LayMines(Player player)
    {
        player.EnterAccessCode();
        player.UseTool("MINES ON / OFF");
        return player.The<MineField>();
    }
}
