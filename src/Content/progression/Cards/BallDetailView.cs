/*
 * Builds the detail popup around one new BallCoreCard: OnShow and the description paragraph fill
 * its fields, then BallDetailPopup receives the same card to put a ball on it.
 */
namespace Orlimo.Content;

/// <summary>One card, large, with what it does.</summary>
internal static class BallDetailView
{
    public static SceneObject Build()
    {
        var card = new BallCoreCard();
        return Popup("CARD",
            BallCardView.OnShow(card, width: 176, raysSize: 330),
            Paragraph("").As(out card.descriptionText),
            Paragraph("Every copy that you own adds its damage again.", Theme.SmallText, Theme.Muted))
            .WithoutAds().With(new BallDetailPopup { ballCoreCard = card });
    }
}
