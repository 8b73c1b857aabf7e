namespace Orlimo.Content;

public static partial class Kit
{
    /// <summary>One heavy line, centred, which shrinks to fit.</summary>
    public static SceneObject Label(string text, float size = Theme.BodyText, Color? color = null) =>
        Box().Named("text").With(new Text { Value = text, fontSize = size, color = color ?? Theme.White });

    /// <summary>The name at the head of a card, on the left.</summary>
    public static SceneObject Heading(string text) => Label(text, Theme.HeadingText).Align(At.Left);

    /// <summary>Quiet small print that wraps, on the left.</summary>
    public static SceneObject Caption(string text) => Paragraph(text, Theme.SmallText, Theme.Muted).Align(At.Left);

    /// <summary>Sentences that wrap, centred.</summary>
    public static SceneObject Paragraph(string text, float size = Theme.BodyText + 1, Color? color = null) =>
        Box().Named("text").With(new Text
        {
            Value = text,
            fontSize = size,
            color = color ?? Theme.Lilac,
            weight = FontWeight.Regular,
            wrap = true,
        });

    /// <summary>Makes a paragraph or caption shrink to fit rather than wrap.</summary>
    public static SceneObject OnOneLine(this SceneObject words)
    {
        words.Get<Text>().wrap = false;
        return words;
    }

    /// <summary>An ink outline, for words over a picture or a bar.</summary>
    public static SceneObject Outlined(this SceneObject label, float width = 2)
    {
        (label.Get<Text>().outlineWidth, label.Get<Text>().outlineColor) = (width, Theme.Ink);
        return label;
    }

    /// <summary>Reads colour tags. Never for text from outside the game.</summary>
    public static SceneObject Rich(this SceneObject label)
    {
        label.Get<Text>().richText = true;
        return label;
    }

    /// <summary>Makes the label a sentence around a value, "{0}", which has a colour of its own or else the label's.</summary>
    public static SceneObject Formatted(this SceneObject label, string format, Color? keyColor = null) =>
        label.Formatted(out _, format, keyColor);

    /// <inheritdoc cref="Formatted(SceneObject, string, Color?)"/>
    public static SceneObject Formatted(
        this SceneObject label, out FormatedText sentence, string format = "{0}", Color? keyColor = null)
    {
        label.As(out Text text);
        return label.With(sentence = new() { text = text, format = format, keyColor = keyColor ?? text.color });
    }

    /// <summary>A currency's icon and a number.</summary>
    public static SceneObject Amount(Sprite icon, string text = "", float size = Theme.HeadingText, Color? color = null) =>
        Row(Picture(icon, size * 1.3f), Label(text, size, color)).Gap(size * 0.35f);
}
