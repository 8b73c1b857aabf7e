/*
 * Checks the tables that achievements and missions are built from, and the random draw of a
 * mission's target and reward. The achievement test needs only the built tables, while the other
 * two start the game or its engine first. Draws are random, so they are repeated 2,000 times for
 * each mission.
 */
namespace Orlimo.Game.Tests;

public class QuestTableTests
{
    [Fact]
    public void EveryCriterionHasItsTextsAndRisingAchievements()
    {
        var (texts, achievements) = (QuestCriteriaTable.Build(), AchievementTable.Build().quests);
        Assert.Distinct(achievements.Select(quest => quest.id));
        Assert.Distinct(achievements.Select(quest => quest.title));
        Assert.All(Enum.GetValues<QuestCriterion>(), criterion =>
        {
            var targets = achievements.Where(quest => quest.questCriterion == criterion)
                .Select(quest => quest.targetValue).ToList();
            Assert.True(targets.Count > 1);
            // Holds only for strictly rising targets: 50, 10 fails on order and 10, 10 on the
            // repeat.
            Assert.Equal(targets.Distinct().Order(), targets);
            Assert.NotEmpty(texts.GetCriterionInfo(criterion).help);
            Assert.Distinct(targets.Select(texts.GetCriterionInfo(criterion).GetDescription));
        });
    }

    [Fact]
    public void NoMissionCanPayNothingOrWaitOnAStandingValue() => Play.InMain(player =>
    {
        var setting = MissionTable.Build();
        List<QuestInfo> missions = [.. setting.missionGroup1, .. setting.missionGroup2];
        Assert.Distinct(missions.Select(mission => mission.id));
        Assert.All(missions, mission =>
        {
            Assert.All(Enumerable.Range(0, 2000), _ => Assert.True(mission.RandomizeTargetValue().rewardAdCoinAmount > 0));
            // GetMethod finds only public methods, so a mission's criterion needs a public Add_
            // method on the tracker.
            Assert.NotNull(typeof(QuestCriteriaTracker).GetMethod($"Add_{mission.questCriterion}"));
        });
    });

    /// <summary>
    /// With reward 10 and range 50 to 100, a draw of 57 pays 10 × 57 / 100 = 5.7, cut to 5. In the
    /// last row the product passes the range of int, and only a draw of the maximum itself pays the
    /// full 1,000.
    /// </summary>
    [Theory]
    [InlineData(1, 41, 41)]
    [InlineData(10, 50, 100)]
    [InlineData(1000, 99_999_990, 100_000_000)]
    public void ADrawnMissionPaysExactlyInProportion(int reward, int min, int max) => Launch.Engine(_ =>
    {
        var mission = new QuestInfo { rewardAdCoinAmount = reward, minTargetValue = min, maxTargetValue = max };
        var draws = Enumerable.Range(0, 2000).Select(_ => mission.RandomizeTargetValue()).ToList();
        // Both ends must turn up, so the range includes its maximum. The widest row has 51 values,
        // which makes missing an end in 2,000 even draws practically impossible.
        Assert.Equal((min, max), (draws.Min(drawn => drawn.targetValue), draws.Max(drawn => drawn.targetValue)));
        Assert.All(draws, drawn =>
            Assert.Equal(decimal.Floor((decimal)reward * drawn.targetValue / max), drawn.rewardAdCoinAmount));
    });
}
