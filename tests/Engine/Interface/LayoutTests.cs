/*
 * Checks how interface items are sized and placed, by showing small widgets on a stage and reading
 * back rounded rectangles or captured pixels. The two layout tests then change an item and run
 * more frames before measuring again.
 */
namespace Orlimo.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpAroundAHiddenItem() => Launch.Engine(stage =>
    {
        var icon = Item(new() { width = 40, height = 20 });
        SceneObject small = Item(new() { grow = 1 }), large = Item(new() { grow = 3 });
        stage.Show(Widgets.Box("row", 0, 0, 280, 60).With(new LinearLayout { spacing = 10, padding = new(10) })
            .Holding(icon, small, large));
        // The row's inner width is 280 - 2 * 10 = 260; two gaps and the icon leave 200, split 1 to
        // 3 into 50 and 150. The icon keeps its height of 20, centred in the inner 40.
        Assert.Equal([(10, 20, 40, 20), (60, 10, 50, 40), (120, 10, 150, 40)], [icon.Place(), small.Place(), large.Place()]);

        small.SetActive(false);
        stage.Frames();
        // Hiding an item drops its gap too: 260 - 10 - 40 = 210.
        Assert.Equal((60, 10, 210, 40), large.Place());
    });

    [Fact]
    public void AColumnGrowsWithTheTextThatWrapsInsideItsRow() => Launch.Engine(stage =>
    {
        var text = new Text { Value = "short", fontSize = 20, wrap = true };
        var row = SceneObject.Interface().With(new LinearLayout())
            .Holding(Item(new() { width = 100 }), Item(new() { grow = 1 }).With(text));
        var column = Widgets.Box("column", 0, 0, 200, 0).With(new LinearLayout { axis = Axis.Vertical, fitHeight = true })
            .Holding(row);
        stage.Show(column);
        Assert.Equal(26, column.Place().Height);

        text.Value = "several rather lengthy words";
        stage.Frames();
        // The fixed item leaves the text 100 of the 200 units, so each word gets its own line of
        // 26.
        Assert.Equal(4 * 26, column.Place().Height);
    });

    [Theory]
    [InlineData("<color=#FF0000>WWWWWWWWWWWW</color>", true, true)]
    [InlineData("<color=#FF0000>WW</color>", false, false)]
    public void TextShrinksToFitAndReadsTagsOnlyWhenAsked(string value, bool richText, bool isRed) => Launch.Engine(stage =>
    {
        var label = Widgets.Box("label", 100, 0, 200, 40);
        // The box's white image would otherwise count as ink in the scan below.
        label.Get<Image>().Remove();
        stage.Show(label.With(new Text { Value = value, fontSize = 30, richText = richText }));

        var picture = FrameRenderer.Capture();
        var inked = Enumerable.Range(80, 240).Select(x => (X: x, Color: picture.PixelAt(x, 20)))
            .Where(pixel => pixel.Color.R > 0.5f).ToList();
        Assert.InRange(inked[0].X, 100, 125);
        Assert.InRange(inked[^1].X, 275, 300);
        // Tags that are not read are spelled out in white, whose green is high.
        Assert.All(inked, pixel => Assert.Equal(isRed, pixel.Color.G < 0.1f));
    });

    private static SceneObject Item(LayoutElement element) => SceneObject.Interface().With(element);
}
