/*
 * Builds the converter popup around one CrystalConverterPopup component. The component is made
 * first, the layout then fills its slider, text and warning fields through out arguments, and it
 * is attached to the popup at the end. The slider and the CONVERT button work through that
 * component.
 */
namespace Orlimo.Content;

/// <summary>A slider between ad coins given and crystals got.</summary>
internal static class CrystalConverterView
{
    public static SceneObject Build()
    {
        var converter = new CrystalConverterPopup();
        var popup = Popup("CONVERTER",
            Row(
                Side("YOU GIVE", Art.AdCoin, Theme.Pink, out converter.adCoinsCostText),
                Picture(Art.Load("currencies/arrow"), 36),
                Side("YOU GET", Art.Crystal, Theme.Sky, out converter.willGetCrystalText)),
            Slider("amount", Theme.Pink).As(out converter.adCoinSlider),
            Row(
                Paragraph("").Formatted("Your ad coins: {0}", Theme.Pink).With(new AdCoinDisplayer()),
                Label("Not enough", Theme.BodyText, Theme.Orange).Keep(out converter.notEnoughAdCoinWarning)).Gap(16),
            Button("CONVERT", Theme.Confirm, converter.Convert))
            .With(converter).WithoutAds();
        // Applies the saved cost when the popup becomes active, since the popup is built once and
        // may be opened with a different balance.
        popup.Get<Popup>().onBecomeActivePopup.Add(converter.ApplySavedAdCoinsCost);
        // The balance may have grown in the popup that covered this one.
        popup.Get<Popup>().onBecomeActiveAgain.Add(converter.ApplySavedAdCoinsCost);
        return popup;
    }

    /// <summary>
    /// Hands its amount label out, so the caller can store it in the converter.
    /// </summary>
    private static SceneObject Side(string caption, Sprite icon, Color color, out Text amount) =>
        Card(Label(caption, Theme.TinyText, Theme.Muted), Picture(icon, 64), Label("", Theme.TitleText, color).As(out amount))
            .Gap(6).Grow();
}
