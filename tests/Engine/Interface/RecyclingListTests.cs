/*
 * Checks that a recycling list shows the right rows with few cells, and that dragging, jumping and
 * the wheel move it properly. Build puts a list of 400 by 400 on the stage, fed by Rows, which
 * supplies counts, sizes and cells and records the clicked indices.
 */
namespace Orlimo.Engine.Tests;

public class RecyclingListTests
{
    [Fact]
    public void AThousandRowsKeepAScreenfulOfCells() => Launch.Engine(stage =>
    {
        var (list, rows) = Build(stage, Axis.Vertical);
        for (var turn = 0; turn < 60; turn++)
            stage.Scroll(100, 100, -10);
        stage.Wait(1);

        // Rows of 50 fill the 400 units eight at a time, so the end of the list shows 992 to 999.
        // The tap at 390 lands on the eighth.
        Assert.Equal(Enumerable.Range(992, 8), list.ActiveCells.Select(cell => cell.DataIndex));
        Assert.InRange(list.View.content.ChildCount, 8, 10);
        stage.Tap(100, 390);
        Assert.Equal([999], rows.Clicked);

        rows.Count = 3;
        list.ReloadData();
        // Three rows need only 150 units, so the old offset has to fall back to 0.
        Assert.Equal((0, 3), (list.View.Offset, list.ActiveCells.Count));
    });

    [Fact]
    public void ADragScrollsGlidesOnAndClicksNothing() => Launch.Engine(stage =>
    {
        var (list, rows) = Build(stage, Axis.Horizontal);
        stage.Drag(new(350, 100), new(150, 100));
        var released = list.View.Offset;
        stage.Wait(3);

        Assert.InRange(released, 200, 230);
        Assert.InRange(list.View.Offset, released + 50, 1000);
        Assert.Empty(rows.Clicked);

        list.JumpTo(500);
        stage.Tap(10, 100);
        // This lies past the list's right edge at 400, where a cell must not catch it.
        stage.Tap(420, 100);
        Assert.Equal([500], rows.Clicked);

        stage.Scroll(100, 100, -1);
        stage.Wait(1);
        Assert.InRange(list.View.Offset, 500 * 50 + 50, 500 * 50 + 150);
    });

    private static (RecyclingList, Rows) Build(Stage stage, Axis axis)
    {
        var (content, rows) = (Widgets.Box("content", 0, 0, 400, 400), new Rows());
        var list = new RecyclingList { Source = rows };
        stage.Show(Widgets.Box("list", 0, 0, 400, 400).Holding(content)
            .With(new Clip(), new ScrollView { content = content.RectTransform, axis = axis }, list));
        return (list, rows);
    }

    private sealed class Rows : IListSource
    {
        private readonly ListCell template = new();

        public Rows()
        {
            // The handler reads the index when clicked, so a reused cell reports its present row.
            var cell = template;
            Widgets.Box("row", 0, 0, 0, 0).With(cell, new Button { onClick = { () => Clicked.Add(cell.DataIndex) } });
        }

        public int Count { get; set; } = 1000;
        public List<int> Clicked { get; } = [];

        public int GetNumberOfCells(RecyclingList list) => Count;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 50;

        public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex) => list.TakeCell(template);
    }
}
