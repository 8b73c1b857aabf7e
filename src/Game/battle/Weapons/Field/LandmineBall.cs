/*
 * A wave lays its mines one at a time through SpawnNewMine, which claims a free grid cell, takes a
 * mine from the pool and hands it its cell and this ball. That back reference lets a mine
 * returning to the pool free its cell through RemoveMine. Mines outlive the wave that laid them,
 * so the grid is what finds them again when the weapon is switched off.
 */
namespace Orlimo.Game;

/// <summary>Lays mines in the free cells of a grid. They lie there until they explode or the weapon is switched off.</summary>
public sealed class LandmineBall : PeriodicBall
{
    public float mineDelay = 0.2f;
    public int mineRows, mineColumns;
    public float mineWidth, mineHeight;
    public RandomInt minesCountRange;
    public Landmine minePrototype = null!;

    private MineGrid<Landmine>? grid;

    /// <summary>Answers false, and the share is lost, when no cell is free.</summary>
    public bool SpawnNewMine(double share)
    {
        // The grid stays null until the field is inited, and that case also answers false.
        if (grid?.PickFreeCell() is not { } cell)
            return false;
        var mine = Entry.Instance.GeneralPool.Take(minePrototype);
        grid.Put(cell, mine);
        mine.StartWith(share, grid.GetRandomMineTopLeft(cell), cell, this);
        return true;
    }

    public void RemoveMine(Landmine? mine)
    {
        if (mine is not null)
            grid?.Remove(mine.CellPos, mine);
    }

    public override void OnSwitchedEnableState(bool newState)
    {
        // The base leaves an active wave running but dequeues an idle ball and switches its object
        // off. The mines are taken back in both cases.
        base.OnSwitchedEnableState(newState);
        if (!newState)
            RemoveAllMines();
    }

    protected override void Init()
    {
        Entry.Instance.GeneralPool.TryPushPrototype(minePrototype);
        PlayField.WhenInited(() => grid = new(PlayField, mineColumns, mineRows, new(mineWidth, mineHeight)));
    }

    protected override void OnActivate() => StartRoutine(ActivateRoutine());

    /// <summary>
    /// Finish calls this before it starts the delay that queues the ball again, so that delay is
    /// not stopped here.
    /// </summary>
    protected override void OnDeactivated() => StopAllRoutines();

    private IEnumerable<Wait> ActivateRoutine()
    {
        yield return Wait.For(SpawnMinesFieldRoutine());
        Finish();
    }

    private IEnumerable<Wait> SpawnMinesFieldRoutine()
    {
        // Held in a variable so that the share and the loop use the same number.
        int count = minesCountRange;
        var share = EffectiveDamage / count;
        for (var laid = 0; laid < count; laid++)
        {
            SpawnNewMine(share);
            yield return Wait.Seconds(mineDelay);
        }
    }

    private void RemoveAllMines()
    {
        foreach (var mine in grid?.Mines ?? [])
        {
            mine.Owner.SetActive(false);
            mine.TryReturnToPool();
        }
    }
}
