namespace Kestra;

/// <summary>Gives one text the words of another on request.</summary>
public sealed class TextCopier : Component
{
    public Text sourceText = null!;

    /// <summary>Left unset, the one on this object.</summary>
    public Text? targetText;
    public bool copyColor;

    public void Copy()
    {
        targetText ??= Get<Text>();
        targetText.Value = sourceText.Value;
        if (copyColor)
            targetText.color = sourceText.color;
    }
}
