/*
 * Fills a card's texts, icon and colours from one ball's info and the player's count of it.
 * ViewBall may be called again with another id, since grid rows reuse their cards; it remembers
 * the id so that ShowBallDetail opens the popup for the ball on show.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>The face of one ball's card.</summary>
public sealed class BallCoreCard : Component
{
    public Text ballNameText = null!, rarityText = null!, ballCountText = null!, slotText = null!;
    public Text? descriptionText;
    public Graphic? backgroundGraphic;
    public Image ballIconImage = null!;
    public bool keepBackgroundAlpha;
    public SelectElement? selectElement;
    public List<Graphic> additionalRarityGraphics = [];

    private int currentBallId;

    public void ViewBall(int ballId)
    {
        currentBallId = ballId;
        var ball = Entry.Instance.activeBallsManager.GetBallInfo(ballId);
        ballNameText.Value = ball.name.ToUpperInvariant();
        rarityText.Value = ball.rarity.GetRarityName().ToUpperInvariant();
        ballIconImage.sprite = ball.sprite;
        ballCountText.Value = $"X{Entry.Data.GetBallCount(ballId)}";
        // Slot ids count from 0 but are shown from 1, so slot 0 reads as 1.
        slotText.Value = (ball.slotId + 1).ToString(CultureInfo.InvariantCulture);
        Tint(Entry.Instance.ballRarityColor.GetColor(ball.rarity));
        selectElement?.SelectId = ballId;
        descriptionText?.Value = ball.description;
    }

    public void AddAdditionalRarityGraphic(Graphic graphic) => additionalRarityGraphics.Add(graphic);

    public void ShowBallDetail() => Entry.Instance.ballDetailPopupShell.ShowPopup<BallDetailPopup>().Show(currentBallId);

    private void Tint(Color color)
    {
        // Takes the background's own alpha before the colour is handed out, so the additional
        // graphics get that alpha too.
        if (keepBackgroundAlpha && backgroundGraphic is not null)
            color = color.WithAlpha(backgroundGraphic.color.A);
        backgroundGraphic?.color = color;
        foreach (var graphic in additionalRarityGraphics)
            graphic.color = color;
    }
}
