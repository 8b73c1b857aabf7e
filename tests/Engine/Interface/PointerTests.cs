/*
 * Drives buttons, toggles, a slider and a text field with pointer and key input, then checks what
 * they report. Input is either posted raw, which takes effect as frames run, or sent through the
 * stage's helpers such as Tap and Drag. Boxes are placed from the top left, so the pointer
 * positions can be compared with them directly.
 */
namespace Orlimo.Engine.Tests;

public class PointerTests
{
    [Theory]
    [InlineData(PointerEvent.Mouse)]
    [InlineData(0)]
    public void FiftyPressesWithinOneFrameAreEachSeen(int pointer) => Launch.Engine(stage =>
    {
        var (clicks, mousePresses, touches) = (0, 0, 0);
        stage.Show(Widgets.Box("button", 0, 0, 100, 100).With(new Button { onClick = { () => clicks++ } }));
        // Even turns press and odd ones release, which makes 50 pairs, all queued before a frame
        // runs.
        for (var i = 0; i < 100; i++)
            Input.Post(new(i % 2 == 0 ? PointerAction.Down : PointerAction.Up, new(50), pointer));

        stage.Frames(120, draw: () =>
        {
            // MousePressed is a single flag, so counting 50 presses needs at least 50 separate
            // readings: the queued input has to be spread over frames.
            mousePresses += Input.MousePressed ? 1 : 0;
            touches += Input.Touches.Count(touch => touch.Phase == TouchPhase.Began);
        });

        Assert.Equal(pointer == PointerEvent.Mouse ? (50, 50, 0) : (50, 0, 50), (clicks, mousePresses, touches));
    });

    [Theory]
    [InlineData("plain", 1, true)]
    [InlineData("disabled", 0, true)]
    [InlineData("released elsewhere", 0, true)]
    [InlineData("minimised while held", 0, true)]
    [InlineData("covered", 0, false)]
    [InlineData("let through", 0, false)]
    public void WhenAPressClicksAndSelects(string situation, int expectedClicks, bool selects) => Launch.Engine(stage =>
    {
        var clicks = 0;
        var button = Widgets.Box("button", 0, 0, 100, 100).With(
            new Button { onClick = { () => clicks++ }, Interactable = situation != "disabled" },
            new CanvasGroup { blocksRaycasts = situation != "let through" });
        // The cover is shown after the button and so lies above it; at x = 300 it is out of the
        // way.
        stage.Show(button, Widgets.Box("cover", situation == "covered" ? 0 : 300, 0, 100, 100));

        Input.Post(new(PointerAction.Down, new(50)));
        stage.Frames();
        if (situation == "minimised while held")
            stage.Away(1);
        Input.Post(new(PointerAction.Up, new(situation == "released elsewhere" ? 200 : 50)));
        stage.Frames();

        // Selection comes with the press and a click with the release, so a disabled button is
        // still selected, and so is one whose press ends elsewhere.
        Assert.Equal((expectedClicks, selects), (clicks, EventSystem.Selected == button));
        stage.Tap(200, 500);
        Assert.Null(EventSystem.Selected);
    });

    [Theory]
    [InlineData(PointerEvent.Mouse)]
    [InlineData(0)]
    public void APressOnTheBarsBesideThePictureIsNoPress(int pointer) => Launch.Engine(stage =>
    {
        stage.Show(Widgets.Box("waiting to slide in", -100, 0, 100, 100).With(new Button()));
        // The button spans x from -100 to 0, so this press lies within its rectangle and only its
        // being outside the picture rules it out.
        Input.Post(new(PointerAction.Down, new(-50, 50), pointer));
        stage.Frames();
        Assert.Equal((false, 0, null), (Input.MouseHeld, Input.Touches.Count, EventSystem.Selected));
    });

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn() => Launch.Engine(stage =>
    {
        var group = new ToggleGroup();
        Toggle first = new() { group = group, IsOn = true }, second = new() { group = group };
        stage.Show(Widgets.Box("first", 0, 0, 50, 50).With(first, group), Widgets.Box("second", 60, 0, 50, 50).With(second));
        stage.Tap("second");
        // A second tap on the toggle that is on must not turn it off, or the group would have
        // none.
        stage.Tap("second");
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    });

    [Fact]
    public void ASliderFollowsADragPastItsEnd() => Launch.Engine(stage =>
    {
        var slider = new Slider { maxValue = 8 };
        stage.Show(Widgets.Box("slider", 100, 0, 200, 40).With(slider));
        // 50 of the slider's 200 units is a quarter, hence 2 of 8.
        stage.Tap(150, 20);
        Assert.Equal(2, slider.Value, 0.01);
        stage.Drag(new(150, 20), new(500, 300));
        Assert.Equal(8, slider.Value);
    });

    [Fact]
    public void AFieldTakesTypingOnlyWhileSelectedAndErasesWholeCharacters() => Launch.Engine(stage =>
    {
        var field = new TextField { text = new(), characterLimit = 4 };
        stage.Show(Widgets.Box("field", 0, 0, 200, 40).With(field, field.text));
        stage.Type("no");
        stage.Tap("field");
        stage.Type("hi😀 there");
        // The emoji takes two UTF-16 units, so "hi😀" fills the limit of 4 and the rest is dropped.
        // Backspace then removes both units at once.
        Assert.Equal(("hi😀", true), (field.Value, stage.Host.IsTextInputActive));
        stage.Press(Key.Backspace);
        stage.Tap(300, 300);
        Assert.Equal(("hi", false), (field.text.Value, stage.Host.IsTextInputActive));
    });
}
