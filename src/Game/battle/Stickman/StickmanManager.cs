namespace Orlimo.Game;

/// <summary>Owns the one current stickman: his health, the pay-out of every hit, and his succession.</summary>
public sealed class StickmanManager : Component
{
    private const int AnyKind = -1;

    /// <summary>With this many bodies about, dead limbs vanish at their fastest.</summary>
    public int existingStickmanThreshold = 20;
    public float maxImmortalTime = 0.5f;
    public StickmanHealthCalculator stickmanHealthCalculator = null!;
    public EventList onSpawnAnyStickman = new(), onSpawnSpecialStickman = new();
    public float test_damgeToBeTaken;
    public int test_StickmanId;

    private PlayerData playerData = null!;
    private float currentImmortalTime;

    public static event TakeDamageHandler? OnTakeDamage;
    public static event Action? OnBeforeNewStickmanBorn, OnNewStickmanBorn;

    public double CurrentHealth { get; set; }
    public double CurrentMaxHealth { get; set; }
    public float HealthRatio => (float)(CurrentHealth / CurrentMaxHealth);
    public Stickman CurrentStickman { get; private set; } = null!;
    public StickmanInfo CurrentStickmanInfo { get; private set; } = null!;
    public int ExistingStickmanThreshold => existingStickmanThreshold;

    /// <summary>Dying bodies included.</summary>
    public int ExistingStickmanCount { get; private set; }

    /// <summary>True during the birth at start-up and the one after a prestige reset: neither follows a kill.</summary>
    public bool IsFirstStickman { get; private set; } = true;

    public bool IsImmortal => currentImmortalTime > 0;

    /// <summary>Falls from 1 at a birth to 0 when he can be hurt.</summary>
    public float ImmortalTimeProgress => currentImmortalTime / maxImmortalTime;

    private static StickmanPrototypesManager Catalogue => Entry.Instance.stickmanPrototypesManager;

    public bool IsDamagable(bool overrideImmortality) => overrideImmortality || !IsImmortal;

    public void TakeDamage(double amount, bool toStorage, bool overrideImmortality, bool notCountInDamageRate) => TakeDamage(new()
    {
        amount = amount,
        toStorage = toStorage,
        overrideImmortality = overrideImmortality,
        notCountInDamageRate = notCountInDamageRate,
    });

    /// <summary>After a killing hit, the next stickman exists before this returns.</summary>
    /// <returns>The damage taken, which is what the hit paid: none while he cannot be hurt, and at most his health.</returns>
    public double TakeDamage(StickmanDamage stickmanDamage)
    {
        if (!IsDamagable(stickmanDamage.overrideImmortality))
            return 0;
        var taken = Math.Min(CurrentHealth, stickmanDamage.amount);
        CurrentHealth = DoubleHelper.MoveTowards(CurrentHealth, 0, stickmanDamage.amount);
        if (stickmanDamage.toStorage)
            playerData.coinsStorage += taken;
        else
            playerData.AddCoins(taken);
        playerData.AddExp(taken);
        OnTakeDamage?.Invoke(stickmanDamage, taken);
        if (CurrentHealth > 0)
            return taken;
        SpawnNewStickman();
        Entry.Instance.questCriteriaTracker.Add_TotalStickmanKilled();
        if (playerData.SlotsCount == 0)
            InterstitialAds.ShowQuick();
        return taken;
    }

    public void RecoverHealth(double amount) => CurrentHealth = Math.Min(CurrentHealth + amount, CurrentMaxHealth);

    /// <summary>The percentage is of the health he has now.</summary>
    public void ReduceHealthByPercentageOfTotal(float percentage) =>
        TakeDamage(CurrentHealth * percentage / 100, toStorage: true, overrideImmortality: true, notCountInDamageRate: true);

    /// <summary>Counts as a kill, but pays nothing.</summary>
    public void KillNow() => SpawnNewStickman();

    public void SpawnNewStickman() => SpawnNewStickman(destroyImmediately: false, AnyKind);

    /// <param name="newStickmanId">Negative for the saved, summoned or a drawn kind.</param>
    public void SpawnNewStickman(bool destroyImmediately, int newStickmanId)
    {
        OnBeforeNewStickmanBorn?.Invoke();
        KillCurrentAndSpawnNewStickman(destroyImmediately, newStickmanId);
        SetHealthForNewBornStickman();
        currentImmortalTime = maxImmortalTime;
        OnNewStickmanBorn?.Invoke();
        IsFirstStickman = false;
    }

    /// <summary>Swaps the body for a fresh one of the same kind. It is not a birth: the health stays.</summary>
    public void RecenterCurrentStickman() =>
        KillCurrentAndSpawnNewStickman(destroyImmediately: true, CurrentStickmanInfo?.id ?? AnyKind);

    public void InflateCurrentStickman() => CurrentStickman.Inflate();

    public void MutateCurrentStickman() => CurrentStickman.Mutate();

    public void ShowCurrentStickmanDescription() => CurrentStickmanInfo.ShowDescription();

    public void StickmanDisappeared() => ExistingStickmanCount--;

    public void Test_TakeDamge() => TakeDamage(new() { amount = test_damgeToBeTaken });

    public void Test_SpawnStickmanId() => SpawnNewStickman(destroyImmediately: true, test_StickmanId);

    protected override void OnCreate()
    {
        playerData = Entry.Data;
        if (!Catalogue.Contains(playerData.nextStickmanId))
            playerData.NextStickmanId = AnyKind;
        SpawnNewStickman();
        PlayerDataSaver.OnBeforeSave += PlayerDataSaver_OnBeforeSave;
        Resetter.OnAfterReset += Resetter_OnAfterReset;
        Resetter.OnBeforeReset += Resetter_OnBeforeReset;
    }

    protected override void OnFrame() => currentImmortalTime = Numbers.MoveTowards(currentImmortalTime, 0, Time.Delta);

    protected override void OnDestroy()
    {
        PlayerDataSaver.OnBeforeSave -= PlayerDataSaver_OnBeforeSave;
        Resetter.OnAfterReset -= Resetter_OnAfterReset;
        Resetter.OnBeforeReset -= Resetter_OnBeforeReset;
    }

    private void KillCurrentAndSpawnNewStickman(bool destroyImmediately, int newStickmanId)
    {
        var kind = GetStickmanInfo(newStickmanId);
        CurrentStickman?.Die(destroyImmediately);
        (CurrentStickmanInfo, playerData.lastStickmanId) = (kind, kind.id);
        CurrentStickman = kind.Prototype.Duplicate().Get<Stickman>();
        CurrentStickman.Owner.SetActive(true);
        ExistingStickmanCount++;
        onSpawnAnyStickman.Invoke();
        if (kind.id > 0)
            onSpawnSpecialStickman.Invoke();
        playerData.SetStickmanAdEncountered(kind.id);
    }

    private StickmanInfo GetStickmanInfo(int newStickmanId)
    {
        if (newStickmanId >= 0)
            return Catalogue.GetStickmanInfo(newStickmanId);
        if (IsFirstStickman && Catalogue.Contains(playerData.lastStickmanId))
            return Catalogue.GetStickmanInfo(playerData.lastStickmanId);
        if (!Catalogue.Contains(playerData.nextStickmanId))
            return Catalogue.GetNextStickman();
        var summoned = Catalogue.GetStickmanInfo(playerData.nextStickmanId);
        playerData.NextStickmanId = AnyKind;
        playerData.adCoinsSpentOnSummoning = 0;
        return summoned;
    }

    private void SetHealthForNewBornStickman()
    {
        // A stored health that is not a number or endless would leave him one that no hit could bring down.
        if (IsFirstStickman && playerData.stickmanCurrentHealth is > 0 and < double.PositiveInfinity)
        {
            CurrentHealth = playerData.stickmanCurrentHealth;
            CurrentMaxHealth = double.IsFinite(playerData.stickmanCurrentMaxHealth)
                ? Math.Max(playerData.stickmanCurrentMaxHealth, CurrentHealth)
                : CurrentHealth;
        }
        else
        {
            CurrentHealth = CurrentMaxHealth = CurrentStickmanInfo.GetCustomHealth(stickmanHealthCalculator.GetNextMaxHealth());
        }
        CurrentStickman.SetHealth();
    }

    private void PlayerDataSaver_OnBeforeSave() =>
        (playerData.stickmanCurrentHealth, playerData.stickmanCurrentMaxHealth) = (CurrentHealth, CurrentMaxHealth);

    private void Resetter_OnBeforeReset() => IsFirstStickman = true;

    private void Resetter_OnAfterReset() => SpawnNewStickman(destroyImmediately: true, AnyKind);
}
