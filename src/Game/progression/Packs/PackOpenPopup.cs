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
    private readonly Queue<(int BallId, bool IsNew)> openedBalls = [];
    private int packId;

    public void Show(int packId)
    {
        if (cards.Count == 0)
            BuildCards();
        this.packId = packId;
        openedBalls.Clear();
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
        List<int> openedBallIds = [];
        BallPackOpener.GetBalls(packId, openedBallIds);
        openedBalls.Clear();
        foreach (var ballId in openedBallIds)
            openedBalls.Enqueue((ballId, IsNew: playerData.AddBall(ballId) == 1));
        for (var i = 0; i < cardSlots.Count; i++)
            cardSlots[i].Owner.SetActiveExtend(i < openedBalls.Count);
        Entry.Instance.playerDataSaver.SaveThisFrame = true;
    }

    public void ShowOpenedCard(TwoSidedCard twoSidedCard)
    {
        if (!openedBalls.TryDequeue(out var found))
            return;
        twoSidedCard.SetFrontBall(found.BallId);
        Entry.Instance.ballFoundPopup.ShowPopup<BallFoundPopup>()!.Show(found.BallId, found.IsNew, () =>
        {
            twoSidedCard.ShowFront();
            if (openedBalls.Count == 0)
                onFinishedOpenningCards.Invoke();
        });
    }

    private void BuildCards()
    {
        cards.Add(firstTwoSidedCard);
        cards.AddRange(cardSlots.Skip(1).Select(firstTwoSidedCard.Duplicate));
        foreach (var (card, graphic) in cards.Zip(additionalRarityGraphics))
            card.AddAdditionalRarityGraphicForFrontCard(graphic);
    }
}
