using System.Globalization;

namespace Lumo;

/// <summary>Writes a sentence with one coloured key part into a text.</summary>
public sealed class FormatedText : Component
{
    public string format = "Normal text, {0}";
    public Color keyColor = Color.White;
    public string keyContent = "Key Content";
    public bool trimFinalString;

    /// <summary>Left unset, the one on this object.</summary>
    public Text? text;

    private bool isFirstNumber = true;
    private double lastNumber;

    public static string GetFormatedKeyContent(string? keyContent, Color color) =>
        string.IsNullOrEmpty(keyContent) ? "" : $"<color=#{color.ToHex()}>{keyContent}</color>";

    public string GetFormatedKeyContent(string? content) => GetFormatedKeyContent(content, keyColor);

    /// <summary>For building: takes the text on this object, and its colour for the key part.</summary>
    public void Reset()
    {
        text = Get<Text>();
        keyColor = text.color;
    }

    public void SetText()
    {
        var sentence = string.Format(CultureInfo.InvariantCulture, format, GetFormatedKeyContent(keyContent));
        text ??= Get<Text>();
        text.richText = true;
        text.Value = trimFinalString ? sentence.Trim() : sentence;
    }

    public void SetText(string content) => SetText(format, content, keyColor);

    public void SetText(string content, Color color) => SetText(format, content, color);

    public void SetText(string newFormat, string content) => SetText(newFormat, content, keyColor);

    public void SetText(string newFormat, string content, Color color)
    {
        (format, keyContent, keyColor) = (newFormat, content, color);
        SetText();
    }

    public void SetKeyContentColor(Color color, bool refresImmediately)
    {
        keyColor = color;
        if (refresImmediately)
            SetText();
    }

    /// <summary>For displays that poll: the text is only asked for when the number has changed.</summary>
    public void SetNumber(double number, Func<string> getStringFunc)
    {
        if (IsNew(number))
            SetText(getStringFunc());
    }

    /// <inheritdoc cref="SetNumber(double, Func{string})"/>
    public void SetNumber(double number, Func<double, string> getStringFunc)
    {
        if (IsNew(number))
            SetText(getStringFunc(number));
    }

    private bool IsNew(double number)
    {
        var isNew = isFirstNumber || !number.Equals(lastNumber);
        (lastNumber, isFirstNumber) = (number, false);
        return isNew;
    }
}
