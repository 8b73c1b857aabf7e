/*
 * A reusable list cell that PackListView points at a pack through ViewPack, which may be called
 * again for another pack. Name, price and availability are set there, while the owned count and
 * open button are also refreshed on enabling and on pack count changes. Buying goes through the
 * payment callback; opening only shows PackOpenPopup, which removes the pack later.
 */
namespace Orlimo.Game;

/// <summary>One pack in the shop: buys it, and opens those that are owned.</summary>
public sealed class PackItemView : ListCell
{
    public PackUI packUI = null!;
    public Text nameText = null!, costText = null!;
    public Button buyButton = null!, openButton = null!;
    public FormatedText openButtonText = null!;
    public SceneObject notAvailablePrompt = null!;

    private int packId;
    private BallPack ballPack = null!;
    private bool inited;

    public void ViewPack(int packId)
    {
        // A reused cell must not subscribe twice, or each change would refresh it twice.
        if (!inited)
            PlayerData.OnBallPackCountChanged += PlayerData_OnBallPackCountChanged;
        (this.packId, ballPack, inited) = (packId, Entry.Instance.ballPacksSetting.GetBallPack(packId), true);

        // The highest guaranteed rarity needs a drawable ball. A pack that guarantees nothing is
        // tested for Common, which MaxGuaranteedRarity appends.
        var isAvailable = BallPackOpener.IsRarityAvailable(ballPack.MaxGuaranteedRarity);
        packUI.SetPack(ballPack);
        nameText.Value = ballPack.name.ToUpperInvariant();
        costText.Value = BigNumberStringUnited.ToStringWithComma(ballPack.CostInCrystal);
        notAvailablePrompt.SetActiveExtend(!isAvailable);
        buyButton.Interactable = isAvailable && !ballPack.isObsolete;
        UpdateDynamicView();
    }

    public void TryBuyThisPack()
    {
        // The cell may be showing another pack by the time the player confirms.
        var boughtId = packId;
        Entry.Instance.adCoinReward.ShowAsCrystal(ballPack.cost, isPaid =>
        {
            if (!isPaid)
                return;
            Entry.Data.AddBallPack(boughtId, 1);
            MyAnalytics.LogBoughtBallPack(boughtId);
        });
    }

    public void TryOpenThisPack()
    {
        // PackOpenPopup.OpenCurrentPack throws for a pack that is not owned, so an empty count
        // stops here.
        if (Entry.Data.GetBallPackCount(packId) > 0)
            Entry.Instance.packOpenPopup.ShowPopup<PackOpenPopup>().Show(packId);
    }

    public void ShowDescription() =>
        Entry.Instance.infoPopup.ShowPopup<InfoPopup>().Show(ballPack.name.ToUpperInvariant(), ballPack.description);

    protected override void OnEnable()
    {
        // Before the first ViewPack, packId is still 0 and would show the count of the first pack.
        if (inited)
            UpdateDynamicView();
    }

    protected override void OnDestroy() => PlayerData.OnBallPackCountChanged -= PlayerData_OnBallPackCountChanged;

    private void PlayerData_OnBallPackCountChanged(int ballPackId) => UpdateDynamicView();

    private void UpdateDynamicView()
    {
        var count = Entry.Data.GetBallPackCount(packId);
        openButtonText.SetText(BigNumberStringUnited.ToStringWithComma(count));
        openButton.Interactable = count > 0;
    }
}
