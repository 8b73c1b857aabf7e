namespace Kestra;

/// <summary>The base of setters that write a text.</summary>
public abstract class TextContentSetter : ContentSetter
{
    /// <summary>Left unset, the one on this object.</summary>
    public Text? text;

    public Text Text => text ??= Get<Text>();
}

/// <summary>The base of setters that fill an image.</summary>
public abstract class ImageContentSetter : ContentSetter
{
    /// <summary>Left unset, the one on this object.</summary>
    public Image? image;

    public Image Image => image ??= Get<Image>();
}
