/*
 * Turns the wheel to a slot chosen by the caller, then hands the slot and the bet back through the
 * caller's handler. SpinWith starts the Spin routine, which waits on TurnAsync for the movement
 * itself. While isSpinning is set, another request is dropped and its handler is not called. The
 * finally block in Spin sets the resting angle and raises onFinishSpinning, for a finished spin
 * and for one that CutShort stops.
 */
namespace Orlimo.Game;

/// <summary>The wheel's picture: it spins, slows evenly and stops on the slot it was told to.</summary>
public sealed class LuckyWheel : Component
{
    public delegate void FinishSpinHandler(int slot, double betCoins);

    /// <summary>Real seconds.</summary>
    public float duration = 3;

    public int baseRounds = 10;
    public float slotAngle = 36;

    /// <summary>For each position, the rotation that puts it under the pointer.</summary>
    public List<float> slotAngles = [];

    public AudioSource hitSlotAudioSource = null!;
    public float hitSlotSoundFxMinInterval;
    public EventList onStartSpinning = new(), onFinishSpinning = new(), onHitNewSlot = new();
    public int test_targetSlot;

    private bool isSpinning;
    private float lastTickTime;

    public void SpinWith(int targetSlot, double betCoins, FinishSpinHandler finishSpinHandler)
    {
        if (!isSpinning)
            StartRoutine(Spin(targetSlot, betCoins, finishSpinHandler));
    }

    /// <summary>Ends a spin at once on its slot, without calling its handler.</summary>
    public void CutShort() => StopAllRoutines();

    public void Test_Spin() => SpinWith(test_targetSlot, 0, (_, _) => Log.Info("Finish spinning"));

    public void Test_ResetState()
    {
        CutShort();
        Transform.LocalRotation = 0;
    }

    private IEnumerable<Wait> Spin(int targetSlot, double betCoins, FinishSpinHandler finishSpinHandler)
    {
        // Whole turns come first, then the slot's own angle: 10 rounds and a slot at 72 degrees
        // make 3672.
        var totalAngle = baseRounds * 360 + slotAngles[targetSlot];
        isSpinning = true;
        try
        {
            onStartSpinning.Invoke();
            yield return Wait.For(TurnAsync(totalAngle));
            isSpinning = false;
            finishSpinHandler(targetSlot, betCoins);
        }
        finally
        {
            Transform.LocalRotation = totalAngle;
            isSpinning = false;
            onFinishSpinning.Invoke();
        }
    }

    private IEnumerable<Wait> TurnAsync(float totalAngle)
    {
        // Speed falls evenly to zero, so it must start at twice the average to cover the angle in
        // time. For 3672 degrees in 3 seconds that is 2448 degrees a second, losing 816 each
        // second.
        var startSpeed = totalAngle / (duration * 0.5f);
        var deceleration = -startSpeed / duration;
        for (float time = 0, angle = 0, sinceLastSlot = 0; time < duration;)
        {
            time = Numbers.MoveTowards(time, duration, Time.RealDelta);
            // Worked out from the elapsed time and not summed frame by frame, so uneven frames
            // cannot shift the stopping point. In the same example, 1.5 seconds gives 2754
            // degrees, three quarters of the way.
            var nextAngle = time * (startSpeed + time * deceleration / 2);
            sinceLastSlot += MathF.Abs(nextAngle - angle);
            Transform.LocalRotation = angle = nextAngle;
            if (sinceLastSlot >= slotAngle)
            {
                // Keeps the remainder for the next hit. Several slots passed in one frame count as
                // a single hit: 80 degrees at 36 a slot leave 8.
                sinceLastSlot %= slotAngle;
                HitNewSlot();
            }
            yield return Wait.NextFrame;
        }
    }

    private void HitNewSlot()
    {
        onHitNewSlot.Invoke();
        // Limits only the sound; the event above has already been raised for this hit.
        if (Time.Game - lastTickTime < hitSlotSoundFxMinInterval)
            return;
        lastTickTime = Time.Game;
        hitSlotAudioSource.Play();
    }
}
