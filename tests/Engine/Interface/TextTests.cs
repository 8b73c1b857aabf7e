namespace Orlimo.Engine.Tests;

public class TextTests
{
    [Fact]
    public void AnyTextInAnyRectangleIsLaidOutAndDrawn() => Launch.Engine(stage =>
    {
        string[] values =
        [
            "", "   ", "\n\n\r\t\0", "a\ud83d", "\ude00a", "\u200b\u200d\u0301",
            "👨‍👩‍👧‍👦🇳🇴1️⃣", "مرحبا بالعالم 漢字かな",
            "e" + new string('\u0301', 300), new('W', 3000), string.Concat(Enumerable.Repeat("a ", 1500)),
            "<color=#", "<color=#GGGGGG>a</color></color>",
        ];
        var text = new Text { richText = true };
        var label = SceneObject.Interface().With(text);
        stage.Show(label);
        foreach (var value in values)
        {
            foreach (var (width, size, wrap) in new[] { (0, 18, true), (1, 18, true), (200, 0, true), (200, 18, false) })
            {
                (text.Value, label.RectTransform.Size, text.fontSize, text.wrap) = (value, new(width, 40), size, wrap);
                FrameRenderer.Capture(0.05f);
            }
        }
        Assert.Empty(stage.Errors);
    });

    [Fact]
    public void AFieldKeepsItsCaretAfterTheLastLetterAndTheEndOfALongLineInSight() => Launch.Engine(stage =>
    {
        var (caret, words) = (Widgets.Box("caret", 0, 0, 0, 0), Widgets.Box("field", 100, 0, 200, 40));
        var field = new TextField { text = new() { alignment = new(0, 0.5f), keepsEnd = true }, caret = caret.Get<Image>() };
        words.Get<Image>().color = Color.Clear;
        stage.Show(words.With(field, field.text).Holding(caret));
        stage.Tap("field");
        Assert.InRange(caret.Place().X, 95, 100);

        stage.Type("WW");
        Assert.InRange(caret.Place().X, 130, 145);

        stage.Type(new('W', 100_000));
        Assert.Equal(field.characterLimit, field.Value.Length);
        Assert.InRange(caret.Place().X, 280, 303);
    });
}
