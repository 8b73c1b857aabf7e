namespace Orlimo.Content;

/// <summary>What every offer is made of, wherever it is shown.</summary>
internal static class StoreParts
{
    /// <summary>A button with the product's price on it, named after the product.</summary>
    public static SceneObject PriceButton(string productId, Action buy)
    {
        var price = new IAPPriceDisplayer { productId = productId };
        return Button(productId, Theme.Confirm, buy, Label("").As(out price.text)).Height(Theme.SmallButtonHeight).With(price);
    }

    /// <summary>An ad-coin icon and a number that a displayer fills in.</summary>
    public static SceneObject AdCoinAmount(string format, out FormatedText text) =>
        Row(Picture(Art.AdCoin, 24), Label("", Theme.HeadingText).With(text = new() { format = format })).Gap(6);

    public static SceneObject SandboxNote() => Paragraph("This is a practice store: nothing is ever charged.", Theme.SmallText, Theme.Muted);
}
