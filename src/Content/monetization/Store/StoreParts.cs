namespace Orlimo.Content;

/// <summary>What every offer is made of, wherever it is shown.</summary>
internal static class StoreParts
{
    /// <summary>A button with the product's price on it.</summary>
    public static SceneObject PriceButton(string name, string productId, Action buy)
    {
        var price = new IAPPriceDisplayer { productId = productId };
        return Button(name, Theme.Confirm, buy, Label("").As(out price.text)).Height(Theme.SmallButtonHeight).With(price);
    }

    /// <summary>An ad-coin icon and a number that a displayer fills in.</summary>
    public static SceneObject AdCoinAmount(string format, out FormatedText text) =>
        Row(Picture(Art.AdCoin, 24), Label("", Theme.HeadingText).Formatted(out text, format)).Gap(6);

    public static SceneObject SandboxNote() =>
        Paragraph("This is a practice store: nothing is ever charged.", Theme.SmallText, Theme.Muted);
}
