/*
 * Snaps the quests, level goals, daily rewards, lucky wheel and timed offers. Progress is pushed
 * through the save and the managers instead of being played for, and the screens are then opened
 * with their buttons. Waits between the steps give toasts, animations and flying coins time to run
 * before the next press or picture.
 */
namespace Orlimo.Playtest;

internal static class QuestsTour
{
    [TourStop]
    public static void Quests(Player player)
    {
        var missions = player.Save.currentMissions;
        // Zip stops at the shorter list, so four missions at most are moved. The first and third
        // get their whole target, the others a part, cut down to a whole number: 0.3 of 25 gives
        // 7.
        foreach (var (mission, share) in missions.Zip([1, 0.6f, 1, 0.3f]))
            player.Entry.questCriteriaTracker.IncreaseCriterionValue(mission.questCriterion, (int)(mission.targetValue * share));
        player.Entry.questCriteriaTracker.Add_TapCount(120);
        player.Wait(1);
        player.Snap("quest-toast");
        player.Wait(20);
        // The third mission was filled above, so it can count as claimed while the first stays
        // complete but unclaimed; the daily list then shows both beside unfinished ones.
        player.Entry.missionManager.SetQuestAsClaimed(missions[2]);
        player.Go("quests");
        player.Snap("quests-daily");
        player.Go("help");
        player.Snap("quest-help");
        player.DismissPopups();
        player.Go("quests", "ACHIEVEMENTS");
        player.Snap("quests-achievements");
        player.Go("DAILY");
        // Adds a whole target on top of the progress so far, which fills each mission whatever
        // share it had. They are then claimed, and the panel is closed and reopened before the
        // grand reward is snapped.
        foreach (var mission in missions)
            player.Entry.missionManager.IncreaseCriterionValue(mission.questCriterion, mission.targetValue);
        player.Wait(20);
        missions.ForEach(mission => player.Entry.missionManager.SetQuestAsClaimed(mission));
        player.Go("close", "quests");
        player.Snap("quests-grand-reward");
        player.Go("claim grand reward");
        player.Snap("quests-claimed");
    }

    [TourStop(TimeServerDown = true)]
    public static void QuestsWithoutTheDate(Player player)
    {
        player.Go("quests");
        player.Snap("quests-without-date");
    }

    [TourStop]
    public static void Goals(Player player)
    {
        player.Save.playerLevel = 27;
        // Twice the maximum for level 27, the level set just before, is more than enough to fill
        // it.
        player.Save.AddExp(player.Entry.gameBalance.GetLevelMaxExp(27) * 2);
        player.Wait(4);
        player.Go("goals");
        player.Snap("level-goals");
    }

    [TourStop]
    public static void Calendar(Player player)
    {
        player.Go("daily reward");
        player.Snap("daily-first-run");
        player.Go("close");
        player.Save.lastDailyRewardConsecutiveDay = 7;
        // Runs after the day is written, so that the tracker starts again from day 7.
        DailyRewardTracker.Init();
        player.Wait(0.5);
        player.Snap("daily-gift-waiting");
        player.Go("daily reward");
        player.Snap("daily-calendar");
        player.Go("collect gift");
        player.Snap("daily-collecting");
        // Long enough for the prestige coins that it paid to have flown to their counter.
        player.Wait(3);
        player.DismissPopups();
        player.Go("daily reward");
        player.Snap("daily-collected");
    }

    [TourStop]
    public static void Wheel(Player player)
    {
        player.Save.AddCoins(48_000);
        player.Go("lucky wheel");
        player.Snap("wheel");
        player.Entry.luckyWheelSpinner.SetSlotFactor(LawfulEvilStickmanController.SlotFactor, spinsCount: 5);
        player.Go("SPIN");
        player.Wait(1.4);
        player.Snap("wheel-spinning");
        // With the 1.4 seconds before it, this puts the result picture 3.2 seconds after SPIN.
        player.Wait(1.8);
        player.Snap("wheel-result");
    }

    [TourStop]
    public static void Offers(Player player)
    {
        player.Save.AddAdCoins(1);
        var offers = player.Entry.timedBonusManager.timedBonuses;
        foreach (var (number, offer) in offers.Index())
        {
            offer.Activate();
            player.Wait(2.8);
            player.Snap($"offer-{number}");
            // Ends each offer before the next is activated, so that no picture shows two of them.
            // The pictures are numbered from offer-0.
            offer.Finish();
        }
        offers[0].PlayOffer();
        player.Wait(3);
        player.Snap("time-warp");
    }
}
