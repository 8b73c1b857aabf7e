namespace Orlimo.Game;

/// <summary>The calendar's rewards, one for each day of the cycle.</summary>
public sealed class DailyRewardDataSetting : Asset
{
    public List<DailyRewardData> dailyRewards = [];

    public DailyRewardData GetRewardData(int id) => dailyRewards[id];
}
