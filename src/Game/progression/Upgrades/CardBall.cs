/*
 * Draws the card of one slot from the save record, in a locked or an unlocked look. The list sets
 * SlotId, then calls TryInit and Refresh each time it hands the card out; the events subscribed in
 * TryInit bring in later changes. Refresh writes the name and pictures, then Redraw calls
 * UpdateInfo, which sets isUnlocked and unlockCost, and UpdateUpgradeButtonAvailability, which
 * reads both. Buying and free upgrades run in the base class, which comes back here for the slot's
 * prices and record changes.
 */
namespace Orlimo.Game;

/// <summary>The card of one weapon slot. The list reuses it for other slots as it scrolls.</summary>
public sealed partial class CardBall : UpgradeCard
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public Text upgradeCostText = null!, unlockCostText = null!;
    public Graphic blackcirlce = null!;
    public Image ballImage = null!, unlockEffectImage = null!, unlockButtonIcon = null!, ballLockedIcon = null!;
    public Button unlockButton = null!;
    public SceneObject lockPad = null!;
    public Sprite lockIcon = null!, unlockIcon = null!;
    public BallCorruptionController ballCorruptionController = null!;
    public SlotUnlockNowButton slotUnlockNowButton = null!;
    public Color lockedTextColor = Grey, unlockedTextColor = Color.White;
    public Color lockedBallImageColor = Grey, lockedBlackCircleColor = Grey, unlockedBlackCircleColor = Color.Black;
    public int freeUpgradeLevelsCount = 5;

    private double unlockCost;
    /// <summary>
    /// isUnlocked is a copy made by the last UpdateInfo, not a live reading of the record.
    /// </summary>
    private bool isUnlocked, inited;

    public int SlotId { get; set; }
    public Text TitleText => titleText;
    public Sprite? BallSprite { set => ballImage.sprite = unlockEffectImage.sprite = value; }
    public Image BallLockedIcon => ballLockedIcon;
    public Button UnlockButton => unlockButton;

    protected override Text CostText => upgradeCostText;
    protected override int FreeLevelsCount => freeUpgradeLevelsCount;

    public void TryInit()
    {
        // The list hands the same card out many times, and a second pass would subscribe every
        // handler twice. The handlers read SlotId when an event fires, so they follow the card to
        // its next slot without subscribing again.
        if (inited)
            return;
        inited = true;
        FollowRecord();
        PlayerData.OnSlotBallIdChanged += (slotId, _, _) => RefreshIf(slotId == SlotId);
        // The following slot is redrawn too, because it has just become the next to open:
        // unlocking slot 2 also lets card 3 offer its unlock-now button.
        PlayerData.OnSlotUnlocked += slotId => RefreshIf(slotId == SlotId || slotId + 1 == SlotId);
        PlayerData.OnAddedBall += ballId => RefreshIf(ballId == Entry.Data.GetSlotBallId(SlotId));
        Resetter.OnAfterReset += () => Refresh(silent: true);
    }

    public void Refresh(bool silent)
    {
        SetNameAndIcon();
        Redraw(silent);
        if (silent)
            ballCorruptionController.SetSlotId(SlotId);
    }

    public void SetNameAndIcon()
    {
        var ball = Entry.Instance.activeBallsManager.GetBallInfo(Entry.Data.GetSlotBallId(SlotId));
        // Slots count from 0 but titles from 1, so slot 0 holding a ball named "Fire" reads "1.
        // FIRE".
        titleText.Value = $"{SlotId + 1}. {ball.name.ToUpperInvariant()}";
        BallSprite = ballLockedIcon.sprite = ball.sprite;
    }

    public override void UpdateInfo(bool silent)
    {
        var level = Entry.Data.GetSlotLevel(SlotId);
        // A negative level marks a locked slot; level 0 is already open.
        isUnlocked = level >= 0;
        ballImage.color = isUnlocked ? Color.White : lockedBallImageColor;
        blackcirlce.color = isUnlocked ? unlockedBlackCircleColor : lockedBlackCircleColor;
        coinsValueText.color = titleText.color = isUnlocked ? unlockedTextColor : lockedTextColor;
        levelText.Owner.SetActiveExtend(isUnlocked);
        unlockButton.Owner.SetActiveExtend(!isUnlocked);
        lockPad.SetActiveExtend(!isUnlocked);
        upgradeButton.Owner.SetActiveExtend(isUnlocked);
        // Set before the calls below, since the unlock-now button and ShowLocked both use it.
        unlockCost = GameBalance.GetSlotUnlockCost(SlotId);
        // SlotsCount is also the number of the next slot to open: with 3 open, numbered 0 to 2,
        // only card 3 can make the offer.
        slotUnlockNowButton.SetData(unlockCost, this, disabled: Entry.Data.SlotsCount != SlotId);
        if (isUnlocked)
            ShowUnlocked(level, silent);
        else
            ShowLocked();
    }

    public override void GetUpgradeStatus() => GetUpgradeStatus(Entry.Data.GetSlotLevel(SlotId));

    /// <summary>
    /// Sets the cost and, through the out argument, the count of levels in one call, so that
    /// BuyLevels charges for the same levels that it adds.
    /// </summary>
    public void GetUpgradeStatus(long level) => currentUpgradeCost =
        UpgradeMultiplierHelper.GetSlotUpgradeCost(SlotId, level, out currentUpgradeLevelsCount, Entry.Data.UpgradeMultiplier);

    public override void UpdateUpgradeButtonAvailability()
    {
        if (isUnlocked)
        {
            base.UpdateUpgradeButtonAvailability();
            return;
        }
        // Checked each frame through OnFrame, so the button follows both the coins and an unlock
        // begun on another card.
        unlockButton.Interactable = SlotUnlocking.CanBegin(SlotId) && unlockCost <= Entry.Data.Coins;
        unlockButtonIcon.sprite = unlockButton.Interactable ? unlockIcon : lockIcon;
    }

    /// <summary>
    /// The base method shows the upgrade button when nothing free is on offer. FollowRecord calls
    /// this for locked cards too, which must not get that button.
    /// </summary>
    public override bool UpdateFreeUpgradeButton() => isUnlocked && base.UpdateFreeUpgradeButton();

    public void UpgradeBall() => BuyLevels();

    public void KillNow() => Entry.Instance.stickmanMan.KillNow();

    protected override void AddLevels(long levelsCount) => Entry.Data.UpgradeSlot(SlotId, levelsCount);

    protected override void Multiply(double factor) => Entry.Data.MultiplySlot(SlotId, factor);

    protected override void OnFrame()
    {
        // Until TryInit has run, no slot has been drawn and isUnlocked and unlockCost hold only
        // their defaults.
        if (inited)
            UpdateUpgradeButtonAvailability();
    }

    private void RefreshIf(bool isAffected)
    {
        if (isAffected)
            Refresh(silent: true);
    }

    private void ShowUnlocked(long level, bool silent)
    {
        UpdateCost();
        ShowLevel(BigNumberStringUnited.ToLargeNumberString(level));
        coinsValueText.Value = BigNumberStringUnited.ToLargeNumberString(GameBalance.GetSlotCoinsValue(SlotId, level));
        weaponRankView.SetLevel(level, silent);
    }

    private void ShowLocked()
    {
        // Hidden by hand, because a locked card skips the base updates and may still show these
        // from the slot it had before.
        freeUpgradeButton.SetActiveExtend(false);
        freeMultiplierButton.SetActiveExtend(false);
        weaponRankView.SetLevel(0, silent: true);
        // A slot with no card in it is worth nothing, so promise what its first card would earn.
        var prestige = 1 + Entry.Data.PresCoins * GameBalance.extraProfitPerPresCoin;
        // With 10 PresCoins at 0.1 each, the factor is 1 + 1 = 2, so a constant value of 50 is
        // shown as 100.
        var value = GameBalance.GetBallConstantCoinsValue(SlotId, 0) * prestige;
        coinsValueText.Value = BigNumberStringUnited.ToLargeNumberString(value);
        unlockCostText.Value = BigNumberStringUnited.ToLargeNumberString(unlockCost);
    }
}
