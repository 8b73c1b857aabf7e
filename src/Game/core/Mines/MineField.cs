namespace Orlimo.Game;

/// <summary>Scatters coin mines over the play field, and a new batch whenever the last is dug away.</summary>
public sealed class MineField : Component
{
    public int mineRows, mineColumns;
    public float mineWidth, mineHeight;
    public Mine minePrototype = null!;

    /// <summary>A batch has this many mines at level 0, and one more for each <see cref="levelsPerExtraMine"/>.</summary>
    public int baseMinesCount = 3, levelsPerExtraMine = 10;

    /// <summary>A mine holds this many taps' worth at level 0, and one more for each level.</summary>
    public int baseTapsPerMine = 10;
    public int test_spawnAmount = 1;
    public float test_coinsValue = 10;

    private MineGrid<Mine>? grid;

    public int MinesCount => grid?.MinesCount ?? 0;

    /// <summary>Answers false when no cell is free.</summary>
    public bool SpawnNewMine(double coinsAmount)
    {
        if (grid?.PickFreeCell() is not { } cell)
            return false;
        var mine = minePrototype.Duplicate(Transform);
        grid.Put(cell, mine);
        mine.StartWith(coinsAmount, cell, grid.GetRandomMineTopLeft(cell), this);
        return true;
    }

    public void RemoveMine(Mine mine) => grid?.Remove(mine.MineCellPos, mine);

    public void Test_SpanwMines()
    {
        for (var i = 0; i < test_spawnAmount; i++)
            SpawnNewMine(test_coinsValue);
    }

    protected override void OnCreate() => Entry.Instance.playField.WhenInited(Init);

    protected override void OnFrame()
    {
        if (MinesCount == 0)
            SpawnMinesAccordingToCurrentPlayerLevel();
    }

    private void Init()
    {
        grid = new(Entry.Instance.playField, mineColumns, mineRows, new(mineWidth, mineHeight));
        SpawnMinesAccordingToCurrentPlayerLevel();
    }

    private void SpawnMinesAccordingToCurrentPlayerLevel()
    {
        var playerData = Entry.Data;
        var count = baseMinesCount + (int)(playerData.PlayerLevel / levelsPerExtraMine);
        var coins = playerData.TapValue * (baseTapsPerMine + playerData.PlayerLevel);
        while (count > 0 && SpawnNewMine(coins))
            count--;
    }
}
