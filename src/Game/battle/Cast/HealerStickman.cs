/*
 * Heals him through the stickman manager in a routine that checks once a frame and ends when he
 * dies. It measures from a saved health and tap count: a loss of health brings a heal, and enough
 * taps drop the kit. A second, timed routine then gives the kit back and saves both afresh.
 */
namespace Orlimo.Game;

/// <summary>Keeps healing until enough taps knock his kit away, and again once he has it back.</summary>
public sealed class HealerStickman : Component
{
    public Stickman stickman = null!;

    /// <summary>Shares of his full health.</summary>
    public float lossRatio, recoveryRatio, firstRecoveryRatio;
    public int tapHitsCountToDropMedKit = 50;
    public float restoreMedKitTime = 5;
    public EventList onHealed = new(), onDropMedKit = new(), onRestoreMedKit = new();

    private bool droppedMedKit;
    private int savedTapHitsCount;
    private double savedHealth;
    private Routine? healing;

    private static StickmanManager Manager => Entry.Instance.stickmanMan;

    public void StartHealingLoop()
    {
        healing?.Stop();
        healing = StartRoutine(HealingLoop());
    }

    public void Recover(double amount)
    {
        Manager.RecoverHealth(amount);
        onHealed.Invoke();
    }

    public void DropMedKit()
    {
        // After taps have knocked the kit away, the loop can call this again in every frame; only
        // the first call may raise the event and start a timer.
        if (droppedMedKit)
            return;
        droppedMedKit = true;
        onDropMedKit.Invoke();
        StartRoutine(RestoreMedKitDelay());
    }

    private IEnumerable<Wait> HealingLoop()
    {
        // The loop compares minLoss with a signed change: at full health 100, a lossRatio of -0.2
        // heals him once he is 20 or more below savedHealth.
        var (minLoss, maxRecovery) = (Manager.CurrentMaxHealth * lossRatio, Manager.CurrentMaxHealth * recoveryRatio);
        Recover(Manager.CurrentMaxHealth * firstRecoveryRatio);
        TakeStock();
        while (true)
        {
            yield return Wait.NextFrame;
            if (!stickman.IsAlive || stickman.DiedFlag)
                yield break;
            if (TapHitsCounter.Count - savedTapHitsCount >= tapHitsCountToDropMedKit)
                DropMedKit();
            else if (!droppedMedKit && Manager.CurrentHealth - savedHealth <= minLoss)
                Recover(maxRecovery);
        }
    }

    private IEnumerable<Wait> RestoreMedKitDelay()
    {
        yield return Wait.Seconds(restoreMedKitTime);
        droppedMedKit = false;
        // Without a new baseline, the taps that dropped the kit would still count and drop it
        // again.
        TakeStock();
        onRestoreMedKit.Invoke();
    }

    private void TakeStock() => (savedHealth, savedTapHitsCount) = (Manager.CurrentHealth, TapHitsCounter.Count);
}
