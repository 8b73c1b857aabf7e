namespace Orlimo.Game;

/// <summary>Takes a bet, draws a slot and pays the result. Whatever interrupts a spin settles it there and then.</summary>
public sealed class LuckyWheelSpinner : Component
{
    public LuckyWheel luckyWheel = null!;
    public BetCoinsSelector betCoinsSelector = null!;
    public SceneObject winObject = null!, loseObject = null!;
    public Text winValueText = null!, loseValueText = null!;
    public float minRatioResultToShareToSocial = 0.5f, bigWinThreshold = 0.6f;
    public Color positiveColor, negativeColor;
    public List<Slot> slotValues = [];

    /// <summary>For each position on the wheel, the index of its slot in <see cref="slotValues"/>.</summary>
    public List<int> slotReorder = [];

    public List<Text> slotTexts = [];

    /// <summary>Real seconds that a result waits for the ad after the spin to close.</summary>
    public float adCloseTimeOut = 30;

    public EventList onNormalFactor = new(), onBiggerFactor = new(), onWinBig = new(), onWin = new(), onLose = new();

    /// <summary>By position on the wheel.</summary>
    private List<Slot> slots = [];

    private Bet? openBet;
    private int slotFactorSpinsCount;
    private float slotWeightSum;
    private bool inited;

    /// <summary>From the bet until its result has been paid.</summary>
    public static bool IsSpinning { get; private set; }

    public float SlotFactor { get; private set; } = 1;

    public void TryInit()
    {
        if (inited)
            return;
        inited = true;
        HideResult();
        slots = slotReorder.ConvertAll(index => slotValues[index]);
        slotWeightSum = slots.Sum(slot => slot.weight);
        SetSlotFactor(1, 0);
    }

    public void SetSlotFactor(float factor, int spinsCount)
    {
        (SlotFactor, slotFactorSpinsCount) = (factor, spinsCount);
        slots = slots.ConvertAll(slot => slot.SetFactor(factor));
        DisplaySlotsValue();
        if (factor == 1)
            onNormalFactor.Invoke();
        else if (factor > 1)
            onBiggerFactor.Invoke();
    }

    public void Spin()
    {
        var betCoins = betCoinsSelector.CurrentValue;
        if (IsSpinning || !Entry.Data.SpendCoins(betCoins))
            return;
        betCoinsSelector.slider.Interactable = false;
        HideResult();
        openBet = new(GetRandomSlot(), betCoins);
        IsSpinning = true;
        luckyWheel.SpinWith(openBet.Position, betCoins, OnFinishSpinning);
    }

    public int GetRandomSlot()
    {
        var (drawn, sum) = (Chance.Range(0, slotWeightSum), 0f);
        for (var position = 0; position < slots.Count; position++)
        {
            sum += slots[position].weight;
            if (drawn < sum)
                return position;
        }
        Log.Warning("Something wrong!");
        return Chance.Range(0, slots.Count);
    }

    protected override void OnCreate() => TryInit();

    protected override void OnEnable() => Resetter.OnBeforeReset += Settle;

    protected override void OnDisable()
    {
        Resetter.OnBeforeReset -= Settle;
        Settle();
        if (slotFactorSpinsCount <= 0)
            SetSlotFactor(1, 0);
    }

    // The saver comes last in both of these steps, so what it writes holds the result and not just the bet.
    protected override void OnQuit() => Settle();

    protected override void OnFocusChanged(bool focused) => Settle();

    private void DisplaySlotsValue()
    {
        foreach (var (slot, label) in slots.Zip(slotTexts))
        {
            label.Value = FormattableString.Invariant($"{(int)(slot.Value * 100):+#;-#;0}%");
            label.color = slot.Value > 0 ? positiveColor : negativeColor;
        }
    }

    private void HideResult()
    {
        winObject.SetActive(false);
        loseObject.SetActive(false);
    }

    private void OnFinishSpinning(int slot, double betCoins)
    {
        if (!InterstitialAds.IsAvailable)
        {
            Settle();
            return;
        }
        var bet = openBet;
        StartRoutine(RoutineHelper.DoIn(SettleThisBet, adCloseTimeOut, unscaledTime: true));
        Entry.Instance.interAdsRewardController.ShowInterstitialAds(SettleThisBet);

        // The close and the time-out may both come, and the later one in the middle of another spin.
        void SettleThisBet()
        {
            if (ReferenceEquals(bet, openBet))
                Settle();
        }
    }

    private void Settle()
    {
        if (openBet is not { } bet)
            return;
        openBet = null;
        IsSpinning = false;
        slotFactorSpinsCount = Math.Max(0, slotFactorSpinsCount - 1);
        luckyWheel.CutShort();
        HandleSpinResult(bet.Position, bet.Coins);
    }

    private void HandleSpinResult(int slot, double betCoins)
    {
        var entry = Entry.Instance;
        var ratio = slots[slot].Value;
        var amount = ratio * betCoins;
        var won = ratio > 0;

        betCoinsSelector.slider.Interactable = true;
        (won ? winValueText : loseValueText).Value = BigNumberStringUnited.ToLargeNumberString(amount);
        (won ? winObject : loseObject).SetActive(true);
        (won ? onWin : onLose).Invoke();
        if (won && ratio >= bigWinThreshold)
            onWinBig.Invoke();
        if (won)
            entry.questCriteriaTracker.Add_WinLuckyWheelCount();
        else
            entry.questCriteriaTracker.Add_LoseLuckyWheelCount();

        // At raised stakes a loss can pass the bet, and then nothing is poured into the counter.
        entry.collectedCoinsEffect.CollectCoins(Math.Max(betCoins + amount, 0));
        Entry.Data.AddCoins(betCoins + amount);
        Entry.Data.AddLuckyWheelResult(won);
        MyAnalytics.LogSpinLuckyWheel((int)(betCoinsSelector.SliderNormalizedValue * 100));
        if (ratio >= minRatioResultToShareToSocial)
            SharableCenter.TryAddSharableContent(entry.sharableContentBuilder.WonLuckyWheel((int)(ratio * 100), amount));
    }

    /// <summary>A share of the bet that is won or, when negative, lost, and how often it comes up.</summary>
    public readonly record struct Slot(float value, float weight, float SlotFactor = 1)
    {
        public float Value => value * SlotFactor;

        public Slot SetFactor(float factor) => this with { SlotFactor = factor };
    }

    private sealed record Bet(int Position, double Coins);
}
