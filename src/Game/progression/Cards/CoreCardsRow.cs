/*
 * Shows a run of balls on cards that it keeps and reuses. ViewBalls hides them all, then AddCard
 * switches on one per ball, so the first currentActiveCardsCount cards are those in use. The list
 * must hold at least one card to copy.
 */
namespace Orlimo.Game;

/// <summary>One row of the ball grid. Its first card is the template for the others.</summary>
public sealed class CoreCardsRow : ListCell
{
    public LinearLayout horizontalLayoutGroup = null!;
    public List<BallCoreCard> cards = [];

    private int currentActiveCardsCount;

    public BallCoreCard? FirstCard => currentActiveCardsCount > 0 ? cards[0] : null;

    public void ViewBalls(IEnumerable<int> ballIds)
    {
        ClearView();
        foreach (var ballId in ballIds)
            AddCard(ballId);
    }

    public BallCoreCard AddCard(int ballId)
    {
        // With 1 card and 3 balls, two copies are made; a later run of 2 balls makes none and
        // leaves the third card hidden.
        if (currentActiveCardsCount == cards.Count)
            cards.Add(cards[0].Duplicate(Transform));
        var card = cards[currentActiveCardsCount++];
        card.Owner.SetActiveExtend(true);
        card.ViewBall(ballId);
        return card;
    }

    public void ClearView()
    {
        foreach (var card in cards)
            card.Owner.SetActiveExtend(false);
        currentActiveCardsCount = 0;
    }

    /// <summary>
    /// The padding loses its fraction, so 12.7 becomes 12, while the spacing keeps it.
    /// </summary>
    public void SetHorizontalPadding(float value) =>
        horizontalLayoutGroup.padding = horizontalLayoutGroup.padding with { Left = (int)value, Right = (int)value };

    public void SetSpacing(float value) => horizontalLayoutGroup.spacing = value;
}
