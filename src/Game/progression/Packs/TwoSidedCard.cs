/*
 * Shows one of two sides and passes the player's turn to PackOpenPopup. The popup answers with
 * SetFrontBall while the card is still face down, and calls ShowFront from the callback it hands
 * to the ball popup.
 */
namespace Orlimo.Game;

/// <summary>A card of an opened pack, face down until the player turns it.</summary>
public sealed class TwoSidedCard : Component
{
    public BallCoreCard ballCoreCard = null!;
    public SceneObject backSide = null!;
    public PackOpenPopup packOpenPopup = null!;
    public EventList onShowBack = new(), onShowFront = new();

    public void SetFrontBall(int ballId) => ballCoreCard.ViewBall(ballId);

    public void ShowBack() => Turn(faceUp: false);

    public void ShowFront() => Turn(faceUp: true);

    public void ShowOpenedCard() => packOpenPopup.ShowOpenedCard(this);

    public void AddAdditionalRarityGraphicForFrontCard(Graphic graphic) => ballCoreCard.AddAdditionalRarityGraphic(graphic);

    private void Turn(bool faceUp)
    {
        // Both sides are switched before the event, so listeners see the new state.
        ballCoreCard.Owner.SetActiveExtend(faceUp);
        backSide.SetActiveExtend(!faceUp);
        (faceUp ? onShowFront : onShowBack).Invoke();
    }
}
