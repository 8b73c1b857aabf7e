/*
 * Checks that awkward text can be laid out and drawn without errors, that a joined emoji is as
 * wide as a single one, and that a field's caret stays in sight. Widths and caret positions are
 * measured through Place after the stage has run frames.
 */
namespace Orlimo.Engine.Tests;

public class TextTests
{
    [Fact]
    public void AnyTextInAnyRectangleIsLaidOutAndDrawn() => Launch.Engine(stage =>
    {
        // Among these are halves of surrogate pairs, stacks of combining marks, long runs with and
        // without places to break, and malformed colour tags.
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
            // Covers no width, a width too small for a letter, a font size of zero, and a long
            // line left unwrapped.
            foreach (var (width, size, wrap) in new[] { (0, 18, true), (1, 18, true), (200, 0, true), (200, 18, false) })
            {
                (text.Value, label.RectTransform.Size, text.fontSize, text.wrap) = (value, new(width, 40), size, wrap);
                FrameRenderer.Capture(0.05f);
            }
        }
        Assert.Empty(stage.Errors);
    });

    /// <summary>Drawn whole where this computer has a font of emoji, and as one gap where it has none: never in pieces.</summary>
    [Theory]
    [InlineData("\U0001F9DB\u200D\u2640\uFE0F"), InlineData("\U0001F9DE\u200D\u2642\uFE0F")]
    public void AJoinedEmojiTakesTheRoomOfOne(string joined) => Launch.Engine(stage =>
    {
        var (text, whole) = Row(joined);
        // The first code point alone gives the width to match; if the parts were drawn side by
        // side, the whole would be wider.
        var (_, figure) = Row(char.ConvertFromUtf32(char.ConvertToUtf32(joined, 0)));
        stage.Show(whole, figure);
        Assert.InRange(whole.Place().Width, 2, 40);
        Assert.Equal(figure.Place().Width, whole.Place().Width);
        Assert.Equal(Text.CanDraw(joined), !text.LacksGlyphs);

        static (Text, SceneObject) Row(string words)
        {
            var text = new Text { Value = words };
            // The row fits its width to the text, so measuring the row measures the words.
            return (text, SceneObject.Interface().With(new LinearLayout { fitWidth = true })
                .Holding(SceneObject.Interface().With(text)));
        }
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

        // Typing far beyond the limit fills the field with a line much wider than its box, which
        // ends at x = 300; the caret must stay near that edge.
        stage.Type(new('W', 100_000));
        Assert.Equal(field.characterLimit, field.Value.Length);
        Assert.InRange(caret.Place().X, 280, 303);
    });
}
