/*
 * Runs interface components on a stage and checks what a player would see: positions, texts,
 * colours and the time a loading screen stays. Most tests put the component on an interface object
 * through Widget, start it, let the stage wait, and read the result or a counter raised by its
 * callbacks. Some set the time scale to 0, under which the stage's waits still let components on
 * unscaled time run on. Time.Scale and the game clock are shared by everything in the engine, so
 * each test launches its own.
 */
namespace Kestra.Tests;

public class InterfaceComponentTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void MoversEndExactlyOnTargetAndWithNoDurationAtOnce(float duration) => Launch.Engine(stage =>
    {
        var finished = 0;
        var to = Widget(stage, new UIMoveTo
        {
            duration = duration,
            desireTargetPosition = new(7),
            useX = true,
            onFinishMoving = { () => finished++ },
        });
        var by = Widget(stage, new UIMoveBy { duration = duration, distance = new(3, 4) });
        var scale = Widget(stage, new UIScaleTo
        {
            duration = duration,
            desireTargetScale = new(2),
            useY = true,
            onFinishScaling = { () => finished++ },
        });
        to.Move();
        by.Move();
        scale.Scale();
        // With no duration the results are checked without a single frame passing, so the movers
        // must finish inside the calls above.
        if (duration > 0)
        {
            Time.Scale = 0;
            stage.Wait(1);
            // While game time stands still, just one of the two callbacks has come and the mover
            // by distance has not left its place, so the three do not all follow the same clock.
            Assert.Equal((1, Vector2.Zero), (finished, by.RectTransform.AnchoredPosition));
            Time.Scale = 1;
            stage.Wait(1);
        }
        // The targets are (7, 7) and (2, 2), but only the chosen axis may change: Y stays 0 for
        // the move and X stays 1 for the scale.
        Assert.Equal([new(7, 0), new(3, 4), new(1, 2)],
            new[] { to.Transform.Position, by.Transform.Position, scale.Transform.Scale });
        Assert.Equal(2, finished);
    });

    [Fact]
    public void ACountdownShowsEachNumberForAnIntervalAndCanBeStartedAfterAStop() => Launch.Engine(stage =>
    {
        var (text, shown) = (new Text(), "");
        var countdown = Widget(stage, new CountDownText { text = text, onFinish = { () => shown += "!" } });
        Time.Scale = 0;
        countdown.StartCountDown();
        stage.Wait(1.5);
        countdown.StopCounting();
        countdown.StartCountDown();
        // The second start must neither run a countdown of its own nor disturb the first, or the
        // numbers below would come too early or twice.
        countdown.StartCountDown();
        // Half a second puts each reading in the middle of its number, at 0.5, 1.5 and 2.5
        // seconds, away from the changes. The last wait ends at 3.5, after the finish.
        stage.Wait(0.5);
        for (var second = 0; second < 3; second++)
        {
            shown += text.Value;
            stage.Wait(1);
        }
        Assert.Equal("321!", shown);
    });

    [Fact]
    public void RotatingTextsShowExactlyOneAtATimeAndAllInEachRound() => Launch.Engine(stage =>
    {
        var texts = "ABC".Select(letter => Widget(stage, new Text { Value = $"{letter}" })).ToList();
        stage.Add(new PromotionTexts { textsList = [.. texts] });
        var shown = new List<string>();
        for (var turn = 0; turn < 45; turn++)
        {
            stage.Wait(1);
            // Single throws when no text or more than one is visible, which is the check that
            // exactly one shows.
            shown.Add(texts.Single(text => text.Owner.ActiveSelf && text.color.A > 0).Value);
            // A half-faded text marks the change to the next one, so each turn reads a new text
            // once the fade is over. The 45 turns make 15 rounds of three, and the order within a
            // round is free.
            stage.WaitUntil(() => texts.Any(text => text.color.A is > 0.3f and < 0.7f), 2);
        }
        Assert.All(shown.Chunk(3), round => Assert.Equal(["A", "B", "C"], round.Order()));
    });

    [Fact]
    public void ACoolerRestartsOnlyAfterItsReferenceWasOff() => Launch.Engine(stage =>
    {
        var starts = 0;
        var cooler = stage.Add(new Cooler { graphic = new Image(), refObject = new(), onStartCooling = { () => starts++ } });
        stage.Wait(0.5);
        Assert.Equal(0.4, cooler.graphic.color.A, 0.01);
        // With the reference on, switching the component off and on leaves the count at 1; after
        // the reference was off, the same switch brings it to 2.
        foreach (var (referenceOn, expected) in new[] { (true, 1), (false, 2) })
        {
            cooler.refObject.SetActive(referenceOn);
            cooler.Enabled = false;
            cooler.Enabled = true;
            Assert.Equal(expected, starts);
        }
    });

    [Fact]
    public void AButtonTintsEachGraphicByItsOwnColours() => Launch.Engine(stage =>
    {
        var (plain, custom, red) = (new Image(), new Image(), new Color(1, 0, 0));
        var button = Widget(stage, new MultiGraphicButton
        {
            colors = ColorBlock.Shades(Color.White, Color.Black),
            additionalTargetGraphics = [new() { graphic = plain }, new(),
                new() { graphic = custom, useCustomColors = true, customColors = ColorBlock.Shades(red, red) }],
        });
        button.Interactable = false;
        stage.Wait(0.5);
        Assert.Equal((Color.Black, red), (plain.Tint, custom.Tint));
    });

    [Fact]
    public void ALoadingScreenHasItsTime() => Launch.Engine(stage =>
    {
        Scenes.Register("next", () => []);
        stage.Add(new SceneLoader { sceneName = "next", async = true, mininumSyncLoadingTime = 2 }).Load();
        stage.WaitUntil(() => Scenes.Active.Name == "next");
        // The scene is empty, so the minimum time alone accounts for the 2 seconds, and it counts
        // though the loading is async. The clock is read directly, which relies on its starting at
        // 0 with the engine.
        Assert.Equal(2, Time.Game, 0.1);
    });

    private static T Widget<T>(Stage stage, T component) where T : Component => stage.Add(SceneObject.Interface()).Add(component);
}
