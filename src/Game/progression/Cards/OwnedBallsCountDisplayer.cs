using System.Globalization;

namespace Orlimo.Game;

/// <summary>How many kinds of ball the player owns, and how many there are.</summary>
public sealed class OwnedBallsCountDisplayer : ValueDisplayer<int>
{
    public string format = "{0}/{1}";

    private static int AllBallsCount => Entry.Instance.activeBallsManager.AllBallsCount;

    protected override int GetCurrentValue()
    {
        var owned = 0;
        for (var ballId = 0; ballId < AllBallsCount; ballId++)
            owned += ballId != GameConst.LockedSlotBallId && Entry.Data.IsBallUnlocked(ballId) ? 1 : 0;
        return owned;
    }

    // One id is the padlock of a locked slot.
    protected override string GetString(int value) =>
        string.Format(CultureInfo.InvariantCulture, format, value, AllBallsCount - 1);
}
