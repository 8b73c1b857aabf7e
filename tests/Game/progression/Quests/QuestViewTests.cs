/*
 * Checks what the player sees of quests: rows, badges, the grand reward, total progress and
 * toasts. Tests move counters through the tracker or the two quest managers, then open the popup
 * and read its texts and badges. ClaimQuests claims what the open list offers and returns how many
 * that was, so the list that is showing matters.
 */
namespace Orlimo.Game.Tests;

public class QuestViewTests
{
    [Fact]
    public void ARowFollowsItsCounterAndExplainsItself() => Play.InMain(player =>
    {
        player.Go("quests", "ACHIEVEMENTS");
        player.Entry.questCriteriaTracker.Add_TapCount(30);
        // Both achievements read the same counter, each against its own target, and neither is
        // reached, so nothing can be claimed below.
        Assert.True(player.Sees("Land 2,500 bricks") && player.Sees("30/100") && player.Sees("30/2,500"));
        Assert.Equal(0, player.ClaimQuests());

        player.Go("help");
        Assert.True(player.Sees("QUEST INFO") && player.Sees("Only the bricks that hit him count"));
    });

    [Fact]
    public void TheTrophyCountsBothListsAndThenTheGrandReward() => Play.InMain(player =>
    {
        var badge = player.The<UnclaimedTotalCountDisplayer>();
        Assert.False(badge.badgeObject.ActiveSelf);
        foreach (var mission in player.Save.currentMissions)
            player.Entry.missionManager.IncreaseCriterionValue(mission.questCriterion, mission.targetValue);
        player.Entry.achieManager.IncreaseCriterionValue(QuestCriterion.TapCount, 100);
        player.Go("quests");
        // Five finished missions and the achievement for 100 hits make 6.
        Assert.Equal("6", badge.text.Value);

        player.ClaimQuests();
        // Claiming the missions takes away five and makes the grand reward claimable, which leaves
        // that and the achievement: 6 - 5 + 1 = 2.
        Assert.Equal("2", badge.text.Value);
        player.Go("claim grand reward", "ACHIEVEMENTS", "CLAIM");
        Assert.False(badge.badgeObject.ActiveSelf);
    });

    [Fact]
    public void TheTabsBadgesKeepOffTheCloseButton() => Play.InMain(player =>
    {
        player.CompleteMissions();
        player.Entry.achieManager.IncreaseCriterionValue(QuestCriterion.TapCount, 100);
        player.Go("quests");
        player.Wait(1);
        var close = Assert.Single(player.Controls, control => control.Name == "close").Control.RectTransform.WorldRect;
        // The trophy's and those of both tabs.
        var badges = Scenes.FindAll<UnclaimedQuestCountDisplayer>().Select(counter => counter.badgeObject)
            .Where(badge => badge.ActiveInHierarchy).ToList();
        Assert.Equal(3, badges.Count);
        // Clear by more than a hair, so that no badge reads as the close button's.
        var room = 6 / Screen.UnitsPerWorldUnit;
        Assert.All(badges, badge => Assert.False(badge.RectTransform.WorldRect.Inflated(room).Overlaps(close)));
    });

    [Fact]
    public void TheGrandRewardCannotBeTakenEarlyOrTwiceOrForNoMissions() => Play.InMain(player =>
    {
        player.Go("quests");
        var (grand, missions) = (player.The<MissionGrandReward>(), player.Entry.missionManager);
        AssertPays(0);
        player.CompleteMissions();
        // Finishing the missions is not enough: the reward opens only once they have been claimed.
        AssertPays(0);
        player.ClaimQuests();
        AssertPays(1250);
        AssertPays(0);

        // Clearing the claimed flag leaves the empty list as the only ground for refusal. A plain
        // check that all missions are claimed would hold for an empty list.
        player.Save.claimedMissionGrandReward = false;
        player.Save.currentMissions.Clear();
        missions.ReloadQuests();
        AssertPays(0);

        // Calls ClaimReward even when the button cannot be tapped, so the reward itself has to
        // refuse, not just its button.
        void AssertPays(int crystals)
        {
            var before = player.Save.crystals;
            Assert.Equal(crystals > 0, player.CanTap("claim grand reward"));
            grand.ClaimReward();
            Assert.Equal(crystals, player.Save.crystals - before);
        }
    });

    [Fact]
    public void TotalProgressIsTruncatedAndAnEmptyListHasAnEmptyBar() => Play.InMain(player =>
    {
        var quests = player.Entry.achievementSetting.quests;
        quests.RemoveRange(3, quests.Count - 3);
        player.Entry.achieManager.ReloadQuests();
        player.Entry.questCriteriaTracker.Add_TapCount(2500);
        player.Go("quests", "ACHIEVEMENTS");
        // Two of the three remaining achievements are done, which is 66.67%. Rounding would show
        // 67.
        Assert.True(player.Sees("Total Progress: 66%"));

        quests.Clear();
        player.Entry.achieManager.ReloadQuests();
        // With no quests the share is zero divided by zero, which in floating point is NaN, so the
        // bar needs a case of its own.
        Assert.Equal(0, player.The<AchiTotalProgressDisplayer>().progressImage.fillAmount);
        Assert.False(player.Sees("NaN"));
    });

    [Fact]
    public void ToastsWaitForAnAdAndThenPlayAchievementsFirstEvenWhilePaused() => Play.InMain(player =>
    {
        var mission = player.Save.currentMissions[0];
        // Without ad coins the reward has to be earned with a video, which keeps the ad on screen
        // while the quests finish.
        player.Save.adCoinsMobile = 0;
        RewardedAds.Show(_ => { });
        // The mission finishes first, yet its toast must come last. The 2,500 hits finish two
        // achievements at once, so three toasts queue up.
        player.Entry.missionManager.IncreaseCriterionValue(mission.questCriterion, mission.targetValue);
        player.Entry.achieManager.IncreaseCriterionValue(QuestCriterion.TapCount, 2500);
        player.Wait(1);
        var toast = player.The<QuestToastNotification>();
        Assert.False(toast.toastObject.ActiveSelf);

        player.SkipVideo();
        player.Go("pause");
        foreach (var title in new[] { "Getting the hang of it", "Repetitive strain", mission.title })
        {
            Assert.True(player.Sees(title), title);
            // Each toast must have made way for the next within three seconds, although the game
            // is paused.
            player.Wait(3);
        }
        Assert.False(toast.toastObject.ActiveSelf);
    });
}
