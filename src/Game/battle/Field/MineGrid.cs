namespace Orlimo.Game;

/// <summary>
/// Cells over the whole play field, each either free or holding one mine. A cell is (column, row) from the top left.
/// </summary>
public sealed class MineGrid<TMine> where TMine : class
{
    private readonly TMine?[,] mines;
    private readonly List<Vector2> availableSlots = [];
    private readonly Vector2 mineFieldTopLeft, mineSize;
    private readonly float mineCellWidth, mineCellHeight;

    public MineGrid(PlayField playField, int columns, int rows, Vector2 mineSize)
    {
        this.mineSize = mineSize;
        mines = new TMine?[columns, rows];
        (mineCellWidth, mineCellHeight) = (playField.Width / columns, playField.Height / rows);
        mineFieldTopLeft = playField.Transform.Position + new Vector2(-playField.HalftWidth, playField.HalftHeight);
        for (var cell = 0; cell < mines.Length; cell++)
            availableSlots.Add(new(cell / rows, cell % rows));
    }

    public int MinesCount => mines.Length - availableSlots.Count;

    public IEnumerable<TMine> Mines => mines.OfType<TMine>();

    /// <summary>Any free cell, or none when the grid is full.</summary>
    public Vector2? PickFreeCell() => availableSlots.Count > 0 ? availableSlots[Chance.Range(0, availableSlots.Count)] : null;

    public void Put(Vector2 cell, TMine mine)
    {
        availableSlots.Remove(cell);
        At(cell) = mine;
    }

    /// <summary>Frees the cell, if this mine is what it holds.</summary>
    public void Remove(Vector2 cell, TMine mine)
    {
        if (At(cell) != mine)
            return;
        At(cell) = null;
        availableSlots.Add(cell);
    }

    public Vector2 GetMineCellTopLeft(Vector2 cell) => mineFieldTopLeft + new Vector2(mineCellWidth, -mineCellHeight) * cell;

    /// <summary>A random place for the top left of a mine that lies wholly inside the cell.</summary>
    public Vector2 GetRandomMineTopLeft(Vector2 cell) =>
        GetMineCellTopLeft(cell)
        + new Vector2(Chance.Range(0, mineCellWidth - mineSize.X), -Chance.Range(0, mineCellHeight - mineSize.Y));

    private ref TMine? At(Vector2 cell) => ref mines[(int)cell.X, (int)cell.Y];
}
