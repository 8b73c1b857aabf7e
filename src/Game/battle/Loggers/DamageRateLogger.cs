namespace Orlimo.Game;

/// <summary>Measures the damage offered per real second, over a moving window of samples.</summary>
public sealed class DamageRateLogger : Component
{
    public float samplePointDuration = 1;
    public int sampePointsCount = 30;

    private double[] damages = [];
    private int firstIndex;
    private float currentSamplePointTime;
    private double currentSamplePointDamage;
    private PlayerData playerData = null!;

    /// <summary>The window's rate. Unlike the record's, it also falls.</summary>
    public static double CurrentInstantDamageRate { get; set; }

    /// <summary>The new sample takes the place of the oldest.</summary>
    public void AddSamplePoint(double damage)
    {
        damages[firstIndex] = damage;
        firstIndex = MoveIndex(firstIndex);
        UpdateCurrentDamageRate();
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        if (Entry.Instance.stickmanMan.IsDamagable(overrideImmortality: false))
            currentSamplePointTime += Time.RealDelta;
        if (currentSamplePointTime <= samplePointDuration)
            return;
        AddSamplePoint(currentSamplePointDamage / currentSamplePointTime * samplePointDuration);
        (currentSamplePointTime, currentSamplePointDamage) = (0, 0);
    }

    protected override void OnDestroy()
    {
        StickmanManager.OnTakeDamage -= StickmanManager_OnTakeDamage;
        Resetter.OnAfterReset -= Resetter_OnAfterReset;
    }

    private void Init()
    {
        playerData = Entry.Data;
        InitSampleArrays();
        StickmanManager.OnTakeDamage += StickmanManager_OnTakeDamage;
        Resetter.OnAfterReset += Resetter_OnAfterReset;
    }

    // The window starts as if the stored rate had been dealt all along.
    private void InitSampleArrays() =>
        (damages, firstIndex) = ([.. Enumerable.Repeat(playerData.CurrentDamageRate * samplePointDuration, sampePointsCount)], 0);

    private int MoveIndex(int currentIndex) => (currentIndex + 1) % sampePointsCount;

    // Summed afresh: a running total would keep the rounding error of every huge sample that has left it.
    private void UpdateCurrentDamageRate() =>
        playerData.CurrentDamageRate = CurrentInstantDamageRate = damages.Sum() / (samplePointDuration * sampePointsCount);

    private void StickmanManager_OnTakeDamage(StickmanDamage damamageInfo, double takenDamage)
    {
        if (!damamageInfo.notCountInDamageRate)
            currentSamplePointDamage += damamageInfo.amount;
    }

    private void Resetter_OnAfterReset()
    {
        InitSampleArrays();
        (currentSamplePointTime, currentSamplePointDamage) = (0, 0);
    }
}
