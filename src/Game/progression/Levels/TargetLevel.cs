namespace Orlimo.Game;

/// <summary>The levels at which something is unlocked, and which of them comes next.</summary>
public sealed class TargetLevel : Component
{
    public delegate int TargetLevelGetter();

    public int outOfRangeLevelIncrement = 5;
    public TargetLevelItem levelItem_NoLevelUpAds = new(), levelItem_FreeUpgrades = new(), levelItem_FreeMultiplier = new();
    public TargetLevelItem levelItem_FreeAdCoins = new(), levelItem_TrialAdCoin = new();

    private List<TargetLevelItem> targetLevelItems = [];
    private GameBalance gameBalance = null!;
    private bool inited, isInRange;

    public static event Action? OnUpdatedList;

    /// <summary>The goals by rising level.</summary>
    public IReadOnlyList<TargetLevelItem> TargetLevelItems => targetLevelItems;

    /// <summary>Whether some goal still lies ahead of the player.</summary>
    public bool IsInRange => isInRange;

    public int CurrentTargetLevel { get; private set; }

    public void TryInit()
    {
        if (inited)
            return;
        inited = true;
        gameBalance = Entry.Instance.gameBalance;
        targetLevelItems =
        [
            levelItem_NoLevelUpAds.SetTargetLevelGetter(() => Entry.Instance.levelUpInterAdsController.MaxLevelToShowAds + 1),
            levelItem_FreeUpgrades.SetTargetLevelGetter(() => gameBalance.minLevelToGetFreeUpgrade),
            levelItem_FreeMultiplier.SetTargetLevelGetter(() => gameBalance.minLevelToGetFreeMultiplier),
            levelItem_FreeAdCoins.SetTargetLevelGetter(() => gameBalance.minLevelToGetAdCoins),
            levelItem_TrialAdCoin.SetTargetLevelGetter(() => gameBalance.levelToGetTrialAdCoins),
        ];
        UpdateList();
        Outside.RemoteSettings.Updated += UpdateList;
        PlayerData.OnPlayerLeveledUp += UpdateList;
        // A reset takes the level back to the start without a level-up.
        Resetter.OnAfterReset += UpdateList;
    }

    protected override void OnCreate() => TryInit();

    protected override void OnDisable()
    {
        Outside.RemoteSettings.Updated -= UpdateList;
        PlayerData.OnPlayerLeveledUp -= UpdateList;
        Resetter.OnAfterReset -= UpdateList;
    }

    private void UpdateList()
    {
        targetLevelItems.Sort((a, b) => a.Level.CompareTo(b.Level));
        for (var i = 0; i < targetLevelItems.Count; i++)
            targetLevelItems[i].lastItem = i > 0 ? targetLevelItems[i - 1] : null;

        var level = (int)Entry.Data.playerLevel;
        var next = targetLevelItems.Find(item => item.Level > level);
        isInRange = next is not null;
        // Near the top of the numbers the sum would wrap round to a negative goal.
        CurrentTargetLevel = next?.Level ?? (int)Math.Clamp((long)level + outOfRangeLevelIncrement, 0, int.MaxValue);
        OnUpdatedList?.Invoke();
    }

    /// <summary>One goal. Its level is read afresh each time, since remote settings can move it.</summary>
    public sealed class TargetLevelItem
    {
        public string title = "", description = "";

        internal TargetLevelItem? lastItem;
        private TargetLevelGetter targetLevelGetter = null!;

        public int Level => targetLevelGetter();

        public TargetLevelItem SetTargetLevelGetter(TargetLevelGetter getter)
        {
            targetLevelGetter = getter;
            return this;
        }
    }
}
