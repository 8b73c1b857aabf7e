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

    public void Unequip(Ball ball) => Save.ChangeBallForSlot(ball.BallInfo.slotId, GameConst.LockedSlotBallId);

    /// <summary>Opens every slot with its default weapon.</summary>
    public void EquipAllSlots()
    {
        for (var slotId = 0; slotId < GameConst.AllBallSlotsCount; slotId++)
            Equip(GameConst.GetDefaultBallForSlot(slotId));
    }

    /// <summary>Leaves the weapons undisturbed: no level-up gets in the way, and no slot is corrupted by chance.</summary>
    public void QuietenTheFight()
    {
        Save.PlayerLevel = 200;
        Entry.ballsCorruptionManager.maxCorruptedBallsPerNormalBall = 0;
    }
}
