/*
 * Shows one stickman kind and lets the player order it as the next one. SetStickmanInfo assigns
 * the kind and draws it; after that, only the parts that depend on player data are redrawn, on
 * enabling and on each change of the summoned or the current stickman. An order asks for payment
 * when something is still owed, then records the spending and the chosen id in the player data,
 * from which StickmanManager takes the next birth.
 */
namespace Orlimo.Game;

/// <summary>One kind in the summon list. A kind that the player has met can be ordered as the next stickman.</summary>
public sealed class SummonItemView : ListCell
{
    private const string UnvailableName = "???";

    public Image thumbnailImage = null!;

    /// <summary>The tint that turns the thumbnail of a kind not yet met into a silhouette.</summary>
    public Color unavailableThumbnailMaterial = Color.Black;
    public Text nameText = null!, summonCostText = null!;
    public Color availableNameColor, unavailableNameColor;
    public SceneObject summonButton = null!, infoButton = null!;
    public SceneObject summonedPrompt = null!, unavailablePrompt = null!, currentPrompt = null!, unsummonablePrompt = null!;

    private StickmanInfo? stickmanInfo;

    /// <summary>
    /// Throws until SetStickmanInfo has run, so the cost, the info popup and summoning need an
    /// assigned kind.
    /// </summary>
    private StickmanInfo Kind => stickmanInfo ?? throw new InvalidOperationException($"{this} has not been given a kind.");

    public void SetStickmanInfo(StickmanInfo info)
    {
        stickmanInfo = info;
        UpdateView();
        UpdateDynamicView();
    }

    public void TrySummon()
    {
        // The cell may be showing another kind by the time the payment is confirmed.
        var kind = Kind;
        // A kind whose cost is already covered skips the payment step and is summoned at once.
        if (GetEffectiveSummonCost() is var cost and > 0)
        {
            Entry.Instance.adCoinReward.ShowAsCrystal(cost, isPaid =>
            {
                if (isPaid)
                    Summon(kind);
            });
        }
        else
        {
            Summon(kind);
        }
    }

    /// <summary>In ad coins. What was paid toward a pending summon counts toward this one.</summary>
    public int GetEffectiveSummonCost() => CostOf(Kind);

    public int GetEffectiveSummonCostInCrystal() => GetEffectiveSummonCost() * GameBalance.AdCoinToCrystalConsume;

    public void ShowInfoPopup() => Kind.ShowDescription();

    /// <summary>
    /// Changes made while the cell was off went unheard, so it redraws before subscribing again.
    /// </summary>
    protected override void OnEnable()
    {
        UpdateDynamicView();
        PlayerData.OnNextStickmanChanged += UpdateDynamicView;
        StickmanManager.OnNewStickmanBorn += UpdateDynamicView;
    }

    protected override void OnDisable()
    {
        PlayerData.OnNextStickmanChanged -= UpdateDynamicView;
        StickmanManager.OnNewStickmanBorn -= UpdateDynamicView;
    }

    /// <summary>
    /// With a cost of 50 and 30 already spent, 20 is owed; with 60 spent the result is 0, not -10.
    /// </summary>
    private static int CostOf(StickmanInfo kind) => Math.Max(kind.summonCost - Entry.Data.adCoinsSpentOnSummoning, 0);

    private static void Summon(StickmanInfo kind)
    {
        // Adds only what is still owed: 30 spent and a cost of 50 bring the total to 50, while a
        // cheaper kind adds 0 and leaves it at 30.
        Entry.Data.adCoinsSpentOnSummoning += CostOf(kind);
        Entry.Data.NextStickmanId = kind.id;
        MyAnalytics.LogSummonStickman(kind.id);
        Entry.Instance.questCriteriaTracker.Add_SummonStickmanCount();
    }

    private void UpdateView() => thumbnailImage.sprite = Kind.thumbnail;

    private void UpdateDynamicView()
    {
        // OnEnable can run before a kind is assigned; without this return, reading Kind further
        // down would throw.
        if (stickmanInfo is not { id: var id })
            return;
        UpdateDynamicView(
            isAvailable: Entry.Data.DidEncounterStickman(id),
            isCalled: id == Entry.Data.nextStickmanId,
            isCurrent: id == Entry.Instance.stickmanMan.CurrentStickmanInfo.id,
            isSummonable: Entry.Data.EncounteredStickmansCount > 1);
    }

    /// <summary>
    /// A kind not yet met shows only its silhouette, placeholder name, cost and unavailable prompt.
    /// When the one kind met so far is all there is, the unsummonable prompt replaces the button.
    /// </summary>
    private void UpdateDynamicView(bool isAvailable, bool isCalled, bool isCurrent, bool isSummonable)
    {
        thumbnailImage.color = isAvailable ? Color.White : unavailableThumbnailMaterial;
        nameText.Value = isAvailable ? Kind.name : UnvailableName;
        nameText.color = isAvailable ? availableNameColor : unavailableNameColor;
        summonCostText.Value = BigNumberStringUnited.ToStringWithComma(GetEffectiveSummonCostInCrystal());
        currentPrompt.SetActiveExtend(isCurrent);
        unavailablePrompt.SetActiveExtend(!isAvailable);
        infoButton.SetActiveExtend(isAvailable);
        summonButton.SetActiveExtend(isAvailable && isSummonable && !isCalled);
        summonedPrompt.SetActiveExtend(isAvailable && isCalled);
        unsummonablePrompt.SetActiveExtend(isAvailable && !isSummonable);
    }
}
