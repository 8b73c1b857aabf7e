/*
 * Checks the rules of PlayerData itself: what a reset keeps, how old records are repaired, and how
 * coins, experience, slots and free upgrades change. The reset is judged by comparing whole
 * records field by field, so a new field has to be placed on one side or the other. The later
 * tests run inside a started game and work on its live record, and the last one sets exact figures
 * for the price and income curves of the game balance.
 */
namespace Orlimo.Game.Tests;

public class PlayerDataTests
{
    /// <summary>
    /// Field names split on spaces and line breaks and then sorted, so their order here is free. A
    /// field that a reset starts to keep, or stops keeping, has to be added or removed.
    /// </summary>
    private const string KeptByEveryReset = """
        lastKnownPlayerName resetsCount adCoinsSpentOnSummoning luckyWheelSpinsCount luckyWheelWinCount luckyWheelLoseCount
        lastTimeSaved installTime timeSpentInGame lastTimeGetSteamDailyAdCoins lastTimeCollectedDailyReward
        lastDailyRewardConsecutiveDay dailyRewardDates sharedFacebookForFreeUpgrade currentTapSkinId tapSkinUnlockedStatus hatDropsCount hatScore
        hatsCount purchasedBloodtrail enableBloodtrail holdLevel achiCriteria achiCriterionValues unclaimedAchis missionCriteria
        missionCriterionValues unclaimedMissions currentMissions currentMissionTimeTick missionDates claimedMissionGrandReward
        upgradeMultiplier debrisScore isBatterySaverOn ballsCount ballPacksCount maxBallOfOneKindCount
        ballsLevel ballsEnable ballsMultiplier ballsCorruptionThemeId ballsRecoverProgress grantedTransactionIds
        adBreakCoins lastTimeAddCoin gameId savesCount asideTold sittings
        """;

    [Theory]
    [InlineData(true, "", "")]
    [InlineData(false, "adCoins adCoinsMobile crystals", "presCoins")]
    public void AResetKeepsExactlyWhatOutlastsARun(bool completely, string alsoKept, string raised) => Launch.Isolated(() =>
    {
        var (record, fresh) = (FullRecord.Create(), new PlayerData());
        record.ResetData(fresh, completely);

        Assert.Equal(Names($"{KeptByEveryReset} {alsoKept} {raised}"), FullRecord.Differences(record, fresh).Order());
        // Create gives the same values each time, so a second full record shows that the kept
        // fields were left as they were. The raised ones are not asked for, since the reset may
        // change them.
        Assert.Empty(FullRecord.Differences(record, FullRecord.Create()).Intersect(Names($"{KeptByEveryReset} {alsoKept}")));

        // Changing the reset record must not reach the fresh one, which it would if the two shared
        // a list.
        record.UnlockSlot(0, -1);
        record.encounteredStickman.Add(3);
        Assert.Empty(FullRecord.Differences(fresh, new()));

        static IEnumerable<string> Names(string list) => list.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Order();
    });

    [Fact]
    public void OldAndBrokenRecordsAreRepairedOnLoading() => Play.InMain(player =>
    {
        var old = Repaired(
            """{ "ballsLevel": [5, 3], "ballsMultiplier": [2], "slotsLevel": null, "hatsCount": null, "presCoins": -4 }""");
        // The two old ball levels become two slots with the default balls 0 and 1. The short
        // multiplier list [2] is filled up with 1, the null lists are replaced, and the -4
        // prestige coins become 0.
        Assert.Equal([5, 3], old.slotsLevel);
        Assert.Equal([0, 1], old.slotsBallId);
        Assert.Equal([2, 1], old.slotsMultiplier);
        Assert.Equal([-1, -1], old.slotsRecoverProgress);
        Assert.Equal((1, 0, 0, 0), (old.maxBallOfOneKindCount, old.presCoins, old.hatsCount.Count, old.ballsLevel.Count));
        Assert.Equal([true, .. new bool[player.Entry.tapSkinsSetting.Count - 1]], old.tapSkinUnlockedStatus);

        var crowded = Repaired($$"""{ "ballsLevel": [{{string.Join(',', new int[25])}}] }""");
        // Of 25 old levels 20 remain as slots. Each of their balls gets one card, hence a sum of
        // 20.
        Assert.Equal((20, 26, 20), (crowded.SlotsCount, crowded.slotsBallId[^1], crowded.ballsCount.Sum()));
        Assert.All(crowded.slotsBallId, ballId => Assert.Equal(1, crowded.GetBallCount(ballId)));

        static PlayerData Repaired(string json)
        {
            DataFolder.Write(WritableDataManager.GetFileName("old"), System.Text.Encoding.ASCII.GetBytes(json));
            var record = new WritableDataManager().LoadData<PlayerData>("old", FileFormat.JSON, false, "")!;
            record.CorrectData();
            return record;
        }
    });

    /// <summary>
    /// A comparison with NaN is false, so a price that is not a number is refused and the coins
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(250, 100, true, 150)]
    [InlineData(99.5, 100, false, 99.5)]
    [InlineData(100, double.NaN, false, 100)]
    public void CoinsAreSpentOnlyWhenTheyCoverThePrice(double coins, double price, bool paid, double left)
    {
        var record = new PlayerData { coins = coins };
        Assert.Equal((paid, left), (record.SpendCoins(price), record.Coins));
    }

    [Fact]
    public void OneGainClimbsSeveralLevelsAndIsAnnouncedOnce() => Play.InMain(player =>
    {
        var announcements = 0;
        PlayerData.OnPlayerLeveledUp += () => announcements++;
        // The first 4 points are too few for a level. With the next 10 there are 14, of which two
        // levels take 13 and 1 is left.
        player.Save.AddExp(4);
        player.Save.AddExp(10);
        Assert.Equal((2, 1, 1), (player.Save.PlayerLevel, player.Save.PlayerExp, announcements));
    });

    [Fact]
    public void SlotsUnlockInOrderAndRecoverOnce() => Play.InMain(player =>
    {
        var (save, events) = (player.Save, new List<string>());
        PlayerData.OnSlotUnlocked += slot => events.Add($"unlocked {slot}");
        PlayerData.OnSlotRecovered += slot => events.Add($"recovered {slot}");
        // Slot 1 is refused while 0 is closed, the repeats of 0 and 1 do nothing, and 3 is refused
        // because 2 is not open yet.
        foreach (var slot in new[] { 1, 0, 0, 1, 3, 2 })
            save.UnlockSlot(slot, -1);
        Assert.Equal((27, -1, 1), (save.GetSlotBallId(3), save.GetSlotLevel(3), save.GetSlotFinalMultiplier(3)));

        save.CorruptSlot(1, 0);
        save.SetSlotRecoverProgress(1, 0.5f);
        // The 9 shows that the set is emptied before it is filled. Slot 1 is corrupted, so its
        // ball is missing.
        HashSet<int> active = [9];
        save.GetActiveBalls(ref active);
        Assert.Equal([0, 2], active.Order());

        save.UncorruptSlot(1);
        save.UncorruptSlot(1);
        Assert.Equal(["unlocked 0", "unlocked 1", "unlocked 2", "recovered 1"], events);
    });

    [Fact]
    public void UnusedFreeUpgradesStopAtTheCapUnlessForced() => Play.InMain(player =>
    {
        var save = player.Save;
        // Three and three stop at the cap of 5. A forced gain passes it to 8, and the next
        // unforced one neither adds nor cuts back.
        foreach (var (forced, expected) in new[] { (false, 3), (false, 5), (true, 8), (false, 8) })
        {
            save.AddUnusedFreeUpgrade(3, forced);
            Assert.Equal(expected, save.UnusedFreeUpgradesCount);
        }
        // Nine are more than the 8 in store, so nothing is taken. Two are, which leaves 6 and
        // counts 2 as used.
        Assert.Equal((false, true), (save.UseUnusedFreeUpgrade(9), save.UseUnusedFreeUpgrade(2)));
        Assert.Equal((6, 2), (save.UnusedFreeUpgradesCount, save.FreeUpgradesCount));
    });

    [Fact]
    public void TheCurvesPayForLevelsCardsMultipliersAndPrestige() => Play.InMain(player =>
    {
        var (save, balance) = (player.Save, player.Entry.gameBalance);
        Assert.Equal((31, 10.800000429153442), (balance.GetTapValue(10), balance.GetTapUpgradeCost(1)));
        // A slot's base price is 100 times 11.1 for each slot before it. Unlocking costs 80 times
        // that, and each ball level adds 4 percent.
        Assert.Equal(8000, balance.GetSlotUnlockCost(0), 1e-9);
        Assert.Equal(100 * 11.1 * 11.1 * 80, balance.GetSlotUnlockCost(2), 1e-6);
        Assert.Equal(100 * 11.1 * 1.04 * 1.04, balance.GetBallUpgradeCost(1, 2), 1e-9);
        Assert.Equal([0, 1, 4], new long[] { 299, 300, 5000 }.Select(level => balance.GetSlotRank(level)));

        save.UnlockSlot(0, -1);
        save.UnlockSlot(1, -1);
        Assert.Equal(0, balance.GetSlotCoinsValue(1, 4));
        (save.ballsCount, save.slotsMultiplier[1], save.PresCoins) = ([0, 3], 1.5, 20);
        // Three cards, the slot's factor of 1.5 and a doubling from 20 prestige coins turn 1800
        // into 16200. The same doubling takes the tap from 31 to 62.
        Assert.Equal(1800 * 3 * 1.5 * 2, balance.GetSlotCoinsValue(1, 4), 1e-3);
        Assert.Equal(62, balance.GetTapValue(10), 1e-5);
    });
}
