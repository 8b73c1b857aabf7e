namespace Orlimo.Game;

/// <summary>Opens a pack and lets the player turn its cards over. They are the player's before the first is turned.</summary>
public sealed class PackOpenPopup : Component
{
    public TwoSidedCard firstTwoSidedCard = null!;
    public List<Transform> cardSlots = [];
    public List<PackUI> packUIs = [];

    /// <summary>One for each card slot: it takes the colour of the card found there.</summary>
    public List<Graphic> additionalRarityGraphics = [];
    public EventList onFinishedOpenningCards = new();

    private readonly List<TwoSidedCard> cards = [];

    // The cards still to be turned, in the order they were drawn.
    private readonly List<int> openedBallIds = [];
    private Queue<bool> isNewBallMarks = [];
    private int packId;

    public void Show(int packId)
    {
        if (cards.Count == 0)
            BuildCards();
        this.packId = packId;
        openedBallIds.Clear();
        foreach (var packUI in packUIs)
            packUI.SetPack(Entry.Instance.ballPacksSetting.GetBallPack(packId));
        foreach (var card in cards)
            card.ShowBack();
        Owner.SetActiveExtend(true);
    }

    public void OpenCurrentPack()
    {
        var playerData = Entry.Data;
        if (!playerData.TryRemoveBallPack(packId))
            throw new InvalidOperationException("Tried open a pack not owned");
        BallPackOpener.GetBalls(packId, openedBallIds);
        isNewBallMarks = new(openedBallIds.ConvertAll(ballId => playerData.AddBall(ballId) == 1));
        for (var i = 0; i < cardSlots.Count; i++)
            cardSlots[i].Owner.SetActiveExtend(i < openedBallIds.Count);
        Entry.Instance.playerDataSaver.SaveThisFrame = true;
    }

    public void ShowOpenedCard(TwoSidedCard twoSidedCard)
    {
        if (openedBallIds is not [var ballId, ..])
            return;
        openedBallIds.RemoveAt(0);
        twoSidedCard.SetFrontBall(ballId);
        Entry.Instance.ballFoundPopup.ShowPopup<BallFoundPopup>().Show(ballId, isNewBallMarks.Dequeue(), () =>
        {
            twoSidedCard.ShowFront();
            if (openedBallIds.Count == 0)
                onFinishedOpenningCards.Invoke();
        });
    }

    /// <summary>The cards left face down count for the quests too, although no popup presents them.</summary>
    public void SkipRemainingCards() => Entry.Instance.questCriteriaTracker.Update_CardsOfOneKindCount();

    private void BuildCards()
    {
        cards.Add(firstTwoSidedCard);
        cards.AddRange(cardSlots.Skip(1).Select(firstTwoSidedCard.Duplicate));
        foreach (var (card, graphic) in cards.Zip(additionalRarityGraphics))
            card.AddAdditionalRarityGraphicForFrontCard(graphic);
    }
}
