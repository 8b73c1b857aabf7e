/*
 * Turns experience into levels: each gain is added to the store, then spent level by level until
 * the next one costs too much. The event, leaderboards, analytics and quests are told after the
 * climb, so they see the final level.
 */
namespace Orlimo.Game;

public sealed partial class PlayerData
{
    public double playerExp, playerLevel;

    /// <summary>Once for each gain of experience, however many levels it climbs.</summary>
    public static event Action? OnPlayerLeveledUp;

    public double PlayerExp { get => playerExp; set => playerExp = value; }
    public double PlayerLevel { get => playerLevel; set => playerLevel = value; }

    public void AddExp(double value)
    {
        playerExp += value;
        TryLevelUp();
    }

    /// <summary>Answers the number of levels gained.</summary>
    public int TryLevelUp()
    {
        var gained = 0;
        // With 250 experience and needs of 100 and then 120, it climbs two levels and keeps 30. An
        // infinite need ends the climb, since subtracting it from infinite experience would leave
        // NaN.
        while (Balance.GetLevelMaxExp(playerLevel) is var needed && playerExp >= needed && double.IsFinite(needed))
        {
            playerExp -= needed;
            playerLevel++;
            gained++;
        }
        if (gained == 0)
            return 0;
        OnPlayerLeveledUp?.Invoke();
        MultiLeaderboard.ReportLevelToLeaderboards();
        MyAnalytics.LogPlayerLevel((int)playerLevel);
        Quests.Update_GameLevel();
        return gained;
    }
}
