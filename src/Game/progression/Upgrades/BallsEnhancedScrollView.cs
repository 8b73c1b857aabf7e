namespace Orlimo.Game;

/// <summary>Fills the upgrade panel's list: the tap card, then a card for each slot.</summary>
public sealed class BallsEnhancedScrollView : Component, IListSource
{
    public RecyclingList scroller = null!;
    public ScrollView scrollRect = null!;
    public CardTap tapCard = null!;
    public CardBall ballCard = null!;
    public float cardWidth;
    public int initialReloads = 3;

    private readonly CardBall?[] activeCardBalls = new CardBall?[GameConst.AllBallSlotsCount];
    private bool rewindsWhenShown;

    public bool IsLoaded { get; private set; }
    public CardTap? ActiveCardTap { get; private set; }

    /// <summary>The card last handed out for the slot. It may have gone to another slot since.</summary>
    public CardBall? GetActiveCardBall(int slotId) => activeCardBalls.ElementAtOrDefault(slotId);

    public void ViewTapSlot() => scroller.JumpTo(0);

    public void ViewBallSlot(int slotId) => scroller.JumpTo(slotId + 1);

    public int GetNumberOfCells(RecyclingList list) => 1 + GameConst.AllBallSlotsCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cardWidth;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        UpgradeCard card = dataIndex == 0 ? TakeTapCard(list) : TakeSlotCard(list, dataIndex - 1);
        card.StartNewCycle();
        return card;
    }

    protected override void OnFirstFrame()
    {
        tapCard.Owner.SetActiveExtend(false);
        ballCard.Owner.SetActiveExtend(false);
        scroller.Source = this;
        SlotUnlocking.SettleLastRun();
        // On the root, so that it goes on while the panel is hidden.
        Entry.Instance.StartRoutine(ReloadAsync());
        Resetter.OnAfterReset += Resetter_OnAfterReset;
    }

    protected override void OnEnable()
    {
        if (rewindsWhenShown)
            StartRoutine(RoutineHelper.DoInEndOfFrame(Rewind));
    }

    private IEnumerable<Wait> ReloadAsync()
    {
        for (var reload = 0; reload < initialReloads; reload++)
        {
            yield return Wait.EndOfFrame;
            scroller.ReloadData();
        }
        IsLoaded = true;
    }

    private CardTap TakeTapCard(RecyclingList list)
    {
        ActiveCardTap = list.TakeCell(tapCard);
        ActiveCardTap.Owner.SetActiveExtend(true);
        return ActiveCardTap;
    }

    private CardBall TakeSlotCard(RecyclingList list, int slotId)
    {
        var card = activeCardBalls[slotId] = list.TakeCell(ballCard);
        card.SlotId = slotId;
        card.TryInit();
        card.Refresh(silent: true);
        // Last, or its buttons would be seen fading from the state of the slot that it showed before.
        card.Owner.SetActiveExtend(true);
        return card;
    }

    private void Resetter_OnAfterReset()
    {
        rewindsWhenShown = true;
        if (Owner.ActiveInHierarchy)
            Rewind();
    }

    private void Rewind()
    {
        scrollRect.HorizontalNormalizedPosition = 0;
        rewindsWhenShown = false;
    }
}
