namespace Orlimo.Game;

public sealed partial class PlayerData
{
    private void RemoveRedundantWeapons()
    {
        CutToSlots(slotsLevel);
        CutToSlots(slotsMultiplier);
    }

    /// <summary>Every slot list is as long as the levels, and each slot holds a weapon that fits it.</summary>
    private void CorrectSlots()
    {
        CorrectListSize(slotsMultiplier, 1);
        CorrectListSize(slotsCorruptionThemeId, 0);
        CorrectListSize(slotsRecoverProgress, Healthy);
        // A slot that lost its ball gets its own first one, as a slot of an older record does.
        while (slotsBallId.Count < SlotsCount)
            slotsBallId.Add(GameConst.GetDefaultBallForSlot(slotsBallId.Count));
        Cut(slotsBallId, SlotsCount);
        var themesCount = Entry.Instance.ballsCorruptionManager.themesCount;
        for (var slotId = 0; slotId < SlotsCount; slotId++)
        {
            slotsLevel[slotId] = Math.Max(slotsLevel[slotId], 0);
            if (!FitsSlot(slotsBallId[slotId], slotId))
                slotsBallId[slotId] = GameConst.GetDefaultBallForSlot(slotId);
            if (!(slotsMultiplier[slotId] is > 0 and < double.PositiveInfinity))
                slotsMultiplier[slotId] = 1;
            slotsCorruptionThemeId[slotId] = InRange(slotsCorruptionThemeId[slotId], 0, themesCount - 1, 0);
            slotsRecoverProgress[slotId] = RecoverProgress(slotsRecoverProgress[slotId]);
        }
    }

    /// <summary>Pads a short list with the value, and cuts a long one, to the slot count.</summary>
    private void CorrectListSize<T>(List<T> list, T value)
    {
        Pad(list, SlotsCount, value);
        Cut(list, SlotsCount);
    }

    /// <summary>A slot may stand empty, or hold one of the kinds made for it.</summary>
    private static bool FitsSlot(int ballId, int slotId)
    {
        var weapons = Entry.Instance.activeBallsManager;
        return ballId == GameConst.LockedSlotBallId
            || (ballId >= 0 && ballId < weapons.AllBallsCount && weapons.GetBallInfo(ballId).slotId == slotId);
    }

    // Mending runs from 0 to 1, and a slot is mended by the tap that takes it to 1.
    private static float RecoverProgress(float progress) => progress switch
    {
        float.NaN or < 0 => Healthy,
        > 1 => 1,
        _ => progress,
    };
}
