namespace Orlimo.Playtest;

public sealed partial class Player
{
    /// <summary>Owns a weapon's card and puts it in its slot. Earlier slots that have to be opened for that stay empty.</summary>
    public Ball Equip(int ballId)
    {
        var ball = Entry.activeBallsManager.GetBall(ballId);
        if (!Save.IsBallUnlocked(ballId))
            Save.AddBall(ballId);
        while (Save.SlotsCount <= ball.BallInfo.slotId)
            Save.UnlockSlot(Save.SlotsCount, GameConst.LockedSlotBallId);
        Save.ChangeBallForSlot(ball.BallInfo.slotId, ballId);
        return ball;
    }

    /// <summary>A quiet fight with no ad breaks, stepped at the rate of the physics, in which to measure weapons alone.</summary>
    public void QuietenTheFightForMeasuring()
    {
        QuietenTheFight();
        FrameSeconds = Time.FixedDelta;
        // A break would stop the fight for its length.
        Ads.EnableInterAndBanner = false;
    }

    /// <summary>
    /// Puts a weapon alone in its slot at a damage value for some seconds of the fight, against a stickman whom it cannot
    /// kill, and answers the damage that it dealt.
    /// </summary>
    public double DamageAlone(int ballId, double value, double seconds)
    {
        MeetToughStickman();
        var storageBefore = Save.coinsStorage;
        var ball = Equip(ballId);
        ball.MaxDamageValue = value;
        Wait(seconds);
        Unequip(ball);
        return Save.coinsStorage - storageBefore;
    }

    public void Unequip(Ball ball) => Save.ChangeBallForSlot(ball.BallInfo.slotId, GameConst.LockedSlotBallId);

    /// <summary>Leaves the weapons undisturbed: no level-up gets in the way, and no slot is corrupted by chance.</summary>
    public void QuietenTheFight()
    {
        Save.PlayerLevel = 200;
        Entry.ballsCorruptionManager.maxCorruptedBallsPerNormalBall = 0;
    }

    /// <summary>Brings on a plain stickman who is a match for a damage rate, and waits until he can be hurt.</summary>
    /// <param name="damageRate">By default, more than any weapon deals.</param>
    public void MeetToughStickman(double damageRate = 1e30)
    {
        Save.CurrentDamageRate = damageRate;
        // Health follows the damage rate only every few births.
        do
            Entry.stickmanMan.SpawnNewStickman(destroyImmediately: true, newStickmanId: 0);
        while (Entry.stickmanMan.CurrentMaxHealth < Save.CurrentDamageRate);
        Wait(0.6);
    }
}
