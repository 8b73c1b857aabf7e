namespace Orlimo.Game;

/// <summary>After a fight, lets the player spend boss coins on gift boxes, one at a time.</summary>
public sealed class BossfightRewardPopup : Component
{
    public SceneObject popupObject = null!;
    public SceneObject noGiftStage = null!, chooseGiftStage = null!, openingGiftStage = null!, receivingGiftStage = null!;
    public List<Image> giftBoxImages = [];

    /// <summary>At least as many as there are boxes.</summary>
    public List<Sprite> giftBoxSprites = [];
    public Image openingGiftImage = null!;
    public float openingGiftDuration = 5;
    public BossfightRewarder bossfightRewarder = null!;
    public EventList onGiftOpened = new();

    private PlayerData playerData = null!;
    private SceneObject? stage;

    private bool CanAffordGift => playerData.BossCoins >= GameBalance.BossCoinsPerGift;

    public void PickGift(Image image)
    {
        if (stage != chooseGiftStage || !CanAffordGift)
            return;
        playerData.BossCoins -= GameBalance.BossCoinsPerGift;
        openingGiftImage.sprite = image.sprite;
        ShowStage(openingGiftStage);
        // A delayed call, so that a gift that is paid for arrives even if the popup is hidden meanwhile.
        CallAfter(openingGiftDuration, OpenGift);
    }

    public void GetTheGift()
    {
        if (stage != receivingGiftStage)
            return;
        stage = null;
        bossfightRewarder.GetGift();
        if (CanAffordGift)
            Show();
        else
            popupObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        playerData = Entry.Data;
        Bossfight.OnFinishFight += Bossfight_OnFinishFight;
    }

    // The boss coins are spent, so a gift that has not been taken yet goes into the last save.
    protected override void OnQuit()
    {
        if (stage == openingGiftStage)
            bossfightRewarder.ShowGift();
        bossfightRewarder.GetGift();
    }

    private void OpenGift()
    {
        ShowStage(receivingGiftStage);
        bossfightRewarder.ShowGift();
        onGiftOpened.Invoke();
    }

    private void Bossfight_OnFinishFight(Bossfight.BossfightResult result) => Show();

    private void Show()
    {
        popupObject.SetActive(true);
        if (stage == openingGiftStage || stage == receivingGiftStage)
            return;
        ShowStage(CanAffordGift ? chooseGiftStage : noGiftStage);
        List<Sprite> unused = [.. giftBoxSprites];
        foreach (var box in giftBoxImages)
            box.sprite = ListHelper.TakeRandomItem(unused);
    }

    private void ShowStage(SceneObject shown)
    {
        stage = shown;
        foreach (var candidate in (ReadOnlySpan<SceneObject>)[noGiftStage, chooseGiftStage, openingGiftStage, receivingGiftStage])
            candidate.SetActive(candidate == shown);
    }
}
