using static Orlimo.Game.QuestCriterion;

namespace Orlimo.Content;

/// <summary>The missions that a day is drawn from. The reward is for the top of the range; the bottom must still pay.</summary>
public static class MissionTable
{
    public const int EverydayCount = 3, DetourCount = 2;

    public static MissionSetting Build() => new()
    {
        // What comes of simply playing.
        missionGroup1 =
        [
            Mission("taps", "Brick by brick", TapCount, from: 300, to: 600, reward: 3),
            Mission("kills", "Pest control", TotalStickmanKilled, from: 20, to: 40, reward: 3),
            Mission("collect", "Payday", HitCollectCount, from: 6, to: 12, reward: 3),
            Mission("offers", "Strike while it's hot", ActivateTimedBonusCount, from: 2, to: 3, reward: 3),
        ],
        // What takes the player somewhere else in the game.
        missionGroup2 =
        [
            Mission("wheel-wins", "Feeling lucky", WinLuckyWheelCount, from: 2, to: 4, reward: 3),
            Mission("wheel-losses", "Consolation prize", LoseLuckyWheelCount, from: 2, to: 4, reward: 3),
            Mission("boosts", "Performance enhancer", UseBoostCount, from: 2, to: 3, reward: 3),
            Mission("hats", "Hats off", TotalHatCount, from: 2, to: 3, reward: 3),
            Mission("minigames", "Change of scenery", MinigameProperFinishCount, from: 2, to: 3, reward: 4),
            Mission("ads", "Commercial break", WatchAdsForAdCoins, from: 2, to: 3, reward: 3),
        ],
    };

    private static QuestInfo Mission(string id, string title, QuestCriterion criterion, int from, int to, int reward) => new()
    {
        id = $"daily-{id}",
        title = title,
        questCriterion = criterion,
        minTargetValue = from,
        maxTargetValue = to,
        rewardCurrency = Currency.Crystal,
        rewardAdCoinAmount = reward,
    };
}
