/*
 * Puts impossible, outdated or extreme values into player records and checks what
 * PlayerData.CorrectData and a restart make of them. Some tests damage the live record of one
 * game, save it and start a second game on the same folder, so that the repair runs as part of
 * loading. The others call CorrectData directly on records from SoundRecord, which are valid
 * before the damage is applied. Two of these belong together: one lists values that have to be
 * changed, the other values at the edge of the allowed ranges that have to stay, so a changed
 * limit usually touches both.
 */
namespace Orlimo.Game.Tests;

/// <summary>Records that were edited by hand, or damaged past their cipher, and what the game makes of them.</summary>
public class RepairedRecordTests
{
    [Fact]
    public void ARecordFullOfImpossibleValuesStartsAndPlays()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            var save = player.Save;
            // Slots open only in order, so the loop counts up from 0. The ball is added first, so
            // that each slot has a weapon with a card.
            for (var slot = 0; slot < 3; slot++)
            {
                save.AddBall(GameConst.GetDefaultBallForSlot(slot));
                save.UnlockSlot(slot, -1);
            }
            // From here on the fields are written directly, past whatever the properties and
            // methods check or announce.
            save.holdLevel = 10;
            save.upgradeMultiplier = (UpgradeMultiplier)9;
            save.currentTapSkinId = 50;
            (save.lastTimeCollectedDailyReward, save.lastTimeTapBoosted) = (long.MaxValue, long.MinValue);
            save.tapLevel = -5;
            save.slotsLevel = [-4, -7, 2];
            save.playerExp = double.NaN;
            (save.coins, save.crystals, save.adCoinsMobile) = (-100, -5, -3);
            // One ball short of the slots, and a corrupted slot past them.
            save.slotsBallId.RemoveAt(2);
            save.slotsRecoverProgress.Add(0.5f);
            // The damage is written as it stands. Its repair is seen only when the second game
            // loads the file.
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });

        Play.InMain(new(folder.Path), player =>
        {
            var (save, fight) = (player.Save, player.Entry.stickmanMan);
            // The balances of -100, -5 and -3 have to start at zero, or the first gains would
            // vanish into a debt.
            Assert.Equal((0, 0, 0), (save.Coins, save.Crystals, save.AdCoins));
            // A reward collected at the very end of time would otherwise never come due again.
            Assert.Equal(DailyRewardStatus.NotCollected, DailyRewardTracker.Status);

            // One the weapons cannot kill between the throws, since a newborn shrugs bricks off.
            player.MeetToughStickman(1e6);
            // Taken after the tough stickman has arrived, so that the fall in health is measured
            // on him and not on the one before.
            var health = fight.CurrentHealth;
            player.ThrowBricks(4);
            Assert.True(save.Coins > 0, "A tap paid nothing.");
            Assert.True(fight.CurrentHealth < health || save.StickmanKilledCount > 0, "A tap did not hurt the stickman.");
            // NaN plus any gain stays NaN and is not greater than 0, so this fails if the damaged
            // experience was kept.
            Assert.True(save.PlayerExp > 0 || save.PlayerLevel > 0);

            // Slot 2 lost its ball when the entry was removed, and gets the default one for its
            // place.
            Assert.Equal(GameConst.GetDefaultBallForSlot(2), save.GetSlotBallId(2));
            // The extra progress of 0.5 stood at index 3, past the three slots, and must not make
            // a corrupted slot out of nothing.
            Assert.False(save.IsSlotCorrupted(3));
            // The unknown multiplier 9 is repaired to One, and five presses have to lead round to
            // One again. A value outside the cycle would not get there.
            player.Go("multiplier", "multiplier", "multiplier", "multiplier", "multiplier");
            Assert.Equal(UpgradeMultiplier.One, save.UpgradeMultiplier);
            // Enough for both upgrades below, whatever the few taps above have earned.
            save.Coins = 1e6;
            player.Frames();
            player.Tap("upgrade tap");
            // The tap level was -5. Exactly 1 after a single upgrade shows that it was repaired to
            // 0 and not merely raised by one.
            Assert.Equal(1, save.TapLevel);
            player.Tap("upgrade slot");
            Assert.True(save.GetSlotLevel(0) > 0);
        });
    }

    [Fact]
    public void MissionsWithNothingToReachAreDroppedAndAnEmptiedDayIsDrawnAgain()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            // A target of 0 is met before anything is played, so such missions would hand out
            // their rewards for nothing.
            player.Save.currentMissions = [.. player.Save.currentMissions.Select(mission => mission with { targetValue = 0 })];
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });

        Play.InMain(new(folder.Path), player =>
        {
            // With all of them dropped the day has no missions left, and five new ones with real
            // targets are drawn.
            Assert.Equal(5, player.Save.currentMissions.Count(mission => mission.targetValue > 0));
            player.Go("quests");
            // None of the new missions is complete yet, so there is nothing to claim, neither
            // singly nor as the grand reward.
            Assert.Equal(0, player.ClaimQuests());
            Assert.False(player.CanTap("claim grand reward"));
            Assert.False(player.Sees("COMPLETED"));
        });
    }

    [Fact]
    public void AnOlderRecordsSlotsEachHoldAWeaponWhoseCardIsOwned()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            var save = player.Save;
            // The older form keeps levels and multipliers by ball. Loading moves them into the
            // slot lists, here for six slots.
            save.ballsLevel = [3, 5, 1, 4, 2, 6];
            save.ballsMultiplier = [1, 2, 1, 1, 1, 1];
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });

        Play.InMain(new(folder.Path), player =>
        {
            var save = player.Save;
            Assert.Equal([3, 5, 1, 4, 2, 6], save.slotsLevel);
            // A weapon without a card earns nothing, so a damage above 0 shows that the card came
            // with the slot.
            for (var slot = 0; slot < save.SlotsCount; slot++)
            {
                Assert.Equal(GameConst.GetDefaultBallForSlot(slot), save.GetSlotBallId(slot));
                Assert.True(player.Entry.activeBallsManager.GetBall(save.GetSlotBallId(slot)).MaxDamageValue > 0,
                    $"The weapon of slot {slot} earns nothing.");
            }
            // As many cards as slots, while each slot's weapon has one, means that the repair gave
            // no card twice.
            Assert.Equal(save.SlotsCount, save.ballsCount.Sum());
        });
    }

    [Fact]
    public void EveryValueThatNoPlayProducesIsPutBackInItsRange() => Play.InMain(player =>
    {
        // The counts serve as ids below: valid ids run from 0 to the count less one, so the count
        // itself is the first unknown one.
        var (hats, kinds) = (player.Entry.hatsSetting.hats.Count, player.Entry.stickmanPrototypesManager.Stickmans.Count);
        // Each case names the damage, applies it, reads the result and gives the expected text.
        // Out-of-range values move to the nearest limit or to a default: a hold level of 10
        // becomes 4, and balls [99, 7, 27] become 0, 1 and 27, since 27 is allowed in a slot.
        // Paired lists are repaired together: of the counters TapCount, 99 and GameLevel with
        // values -4 and 5, the unknown one goes along with its 5, -4 becomes 0, and GameLevel,
        // which had no value, gets 0.
        var weapons = player.Entry.activeBallsManager.AllBallsCount;
        (string Damage, Action<PlayerData> Apply, Func<PlayerData, object> Read, string Expected)[] cases =
        [
            ("hold level too high", d => d.holdLevel = 10, d => d.holdLevel, "4"),
            ("hold level too low", d => d.holdLevel = -7, d => d.holdLevel, "-1"),
            ("unknown upgrade multiplier", d => d.upgradeMultiplier = (UpgradeMultiplier)7, d => d.upgradeMultiplier, "One"),
            ("unknown tap skin", d => d.currentTapSkinId = 50, d => d.currentTapSkinId, "0"),
            ("gift collected past the calendar", d => d.lastTimeCollectedDailyReward = long.MaxValue,
                d => d.lastTimeCollectedDailyReward, "-1"),
            ("tap boost before the calendar", d => d.lastTimeTapBoosted = long.MinValue, d => d.lastTimeTapBoosted, "0"),
            ("missions drawn past the calendar", d => d.currentMissionTimeTick = DateTime.MaxValue.Ticks + 1,
                d => d.currentMissionTimeTick, "-1"),
            ("gift day out of the cycle", d => d.lastDailyRewardConsecutiveDay = -5,
                d => d.lastDailyRewardConsecutiveDay, "-1"),
            ("negative levels", d => (d.tapLevel, d.slotsLevel[1]) = (-5, -7),
                d => $"{d.tapLevel} {Join(d.slotsLevel)}", "0 1 0 3"),
            ("experience not a number", d => (d.playerExp, d.playerLevel) = (double.NaN, double.PositiveInfinity),
                d => $"{d.playerExp} {d.playerLevel}", "0 0"),
            ("negative balances", d => (d.coins, d.crystals, d.adCoinsMobile, d.bossCoins) = (-100, -5, -3, -1),
                d => $"{d.coins} {d.crystals} {d.adCoinsMobile} {d.bossCoins}", "0 0 0 0"),
            ("balances not numbers",
                d => (d.coins, d.coinsStorage, d.presCoins) = (double.NaN, double.NaN, double.NegativeInfinity),
                d => $"{d.coins} {d.coinsStorage} {d.presCoins}", "0 0 0"),
            ("endless coins", d => d.coins = double.PositiveInfinity, d => d.coins == double.MaxValue, "True"),
            ("balls short of the slots", d => d.slotsBallId.RemoveAt(2), d => Join(d.slotsBallId), "0 1 2"),
            ("slot lists past the slots",
                d => (d.slotsRecoverProgress, d.slotsMultiplier, d.slotsBallId) =
                    ([-1, -1, -1, 0.5f], [1, 1, 1, 2], [0, 1, 2, 7]),
                d => $"{d.slotsRecoverProgress.Count} {d.slotsMultiplier.Count} {d.slotsBallId.Count} {d.IsSlotCorrupted(3)}",
                "3 3 3 False"),
            ("balls that fit no slot", d => d.slotsBallId = [99, 7, 27], d => Join(d.slotsBallId), "0 1 27"),
            ("multipliers that are no factor", d => d.slotsMultiplier = [double.NaN, -2, 0],
                d => Join(d.slotsMultiplier), "1 1 1"),
            ("tap multiplier endless", d => d.tapMultiplier = double.PositiveInfinity, d => d.tapMultiplier, "1"),
            ("mending out of range", d => d.slotsRecoverProgress = [float.NaN, 7, -3],
                d => Join(d.slotsRecoverProgress), "-1 1 -1"),
            ("unknown corruption theme", d => d.slotsCorruptionThemeId = [-1, 99, 0],
                d => Join(d.slotsCorruptionThemeId), "0 0 0"),
            ("negative counts", d => (d.ballsCount, d.hatsCount, d.ballPacksCount) = ([-2, 3], [-1], [-4, 1]),
                d => $"{Join(d.ballsCount)} {Join(d.hatsCount)} {Join(d.ballPacksCount)} {d.maxBallOfOneKindCount}",
                "0 3 0 0 1 3"),
            ("cards of no weapon", d => d.ballsCount = [.. new int[60]], d => d.ballsCount.Count, $"{weapons}"),
            ("unknown stickmen",
                d => (d.lastStickmanId, d.nextStickmanId, d.encounteredStickman) = (kinds, -4, [0, kinds, 0, -2]),
                d => $"{d.lastStickmanId} {d.nextStickmanId} {Join(d.encounteredStickman)}", "-1 -1 0"),
            ("unknown hat", d => d.stickmanCurrentHat = hats, d => d.stickmanCurrentHat, "-99"),
            ("stickman's health not a number",
                d => (d.stickmanCurrentHealth, d.currentDamageRate) = (double.NaN, double.PositiveInfinity),
                d => $"{d.stickmanCurrentHealth} {d.currentDamageRate}", "-99 0"),
            ("negative free upgrades and counters",
                d => (d.freeMultiplerCount, d.unusedFreeUpgradesCount, d.stickmanKilledCount) = (-1, -2, -3),
                d => $"{d.freeMultiplerCount} {d.unusedFreeUpgradesCount} {d.stickmanKilledCount}", "0 0 0"),
            ("time played not a number", d => d.timeSpentInGame = float.NaN, d => d.timeSpentInGame, "0"),
            ("quest counters out of step",
                d => (d.achiCriteria, d.achiCriterionValues) =
                    ([QuestCriterion.TapCount, (QuestCriterion)99, QuestCriterion.GameLevel], [-4, 5]),
                d => $"{Join(d.achiCriteria)} {Join(d.achiCriterionValues)}", "TapCount GameLevel 0 0"),
            ("mission of an unknown counter", d => d.currentMissions = [new() { questCriterion = (QuestCriterion)99 }],
                d => d.currentMissions.Count, "0"),
            ("one mission with nothing to reach",
                d => (d.currentMissions, d.currentMissionTimeTick) = ([Tap("m1", 0), Tap("m2", 40), Tap("m3", -2)], 5),
                d => $"{string.Join(' ', d.currentMissions.Select(mission => mission.id))} {d.currentMissionTimeTick}", "m2 5"),
            ("gift and mission dates past the calendar", d => (d.dailyRewardDates, d.missionDates) = ([-4, 5, long.MaxValue], [-1, 7]),
                d => $"{Join(d.dailyRewardDates)} {Join(d.missionDates)}", "5 7"),
            ("name missing", d => d.lastKnownPlayerName = null!, d => d.lastKnownPlayerName, ""),
        ];
        // Listeners would take these events for something the player did, so the repair has to
        // change the values without raising them.
        var events = 0;
        PlayerData.OnAdCoinsChanged += () => events++;
        PlayerData.OnUpgradeMultiplierChanged += _ => events++;
        PlayerData.OnCurrentTapSkinIdChanged += _ => events++;
        PlayerData.OnNextStickmanChanged += () => events++;
        PlayerData.OnFreeMultipliersCountChange += () => events++;
        PlayerData.OnSlotBallIdChanged += (_, _, _) => events++;
        // Each case starts from a new sound record, so one kind of damage cannot hide or cause
        // another.
        foreach (var (damage, apply, read, expected) in cases)
        {
            var record = SoundRecord();
            apply(record);
            record.CorrectData();
            // Both sides are compared as text, which lets one table hold numbers, enums, lists and
            // truth values.
            Assert.True(expected == $"{read(record)}", $"{damage}: {read(record)}, not {expected}");
        }
        Assert.Equal(0, events);

        static string Join<T>(IEnumerable<T> values) => string.Join(' ', values);
        // Makes a mission that is valid except perhaps for its target, so that the target alone
        // decides whether it is kept.
        static QuestInfo Tap(string id, int target) => new() { id = id, questCriterion = QuestCriterion.TapCount, targetValue = target };
    });

    [Fact]
    public void EveryValueThatPlayCanProduceSurvivesTheRepair() => Play.InMain(player =>
    {
        var entry = player.Entry;
        var (kinds, hats) = (entry.stickmanPrototypesManager.Stickmans.Count, entry.hatsSetting.hats.Count);
        var record = SoundRecord();
        // A default ball, the mark of a locked slot and the void ball of slot 2 are all legal
        // entries, though only the first is an ordinary weapon.
        record.slotsBallId = [0, GameConst.LockedSlotBallId, GameConst.GetVoidBallForSlot(2)];
        // Both ends of the mending range, 1 and 0, and -1 for a slot that is not corrupted.
        record.slotsRecoverProgress = [1, 0, -1];
        record.slotsCorruptionThemeId = [0, entry.ballsCorruptionManager.themesCount - 1, 0];
        (record.slotsMultiplier, record.tapMultiplier) = ([1.5, 2.25, 1e300], 3.375);
        (record.holdLevel, record.upgradeMultiplier) = (GameBalance.HoldLevelMax, UpgradeMultiplier.Max);
        // The last valid id. One more would be unknown and fall back to 0.
        record.currentTapSkinId = entry.tapSkinsSetting.Count - 1;
        (record.coins, record.presCoins, record.coinsStorage) = (double.MaxValue, 1e300, 0.5);
        (record.playerExp, record.playerLevel, record.tapLevel) = (7.25, entry.gameBalance.LastLevel, long.MaxValue);
        (record.lastTimeCollectedDailyReward, record.lastTimeTapBoosted) = (DateTime.MaxValue.Ticks, 1);
        (record.lastTimeSaved, record.installTime, record.currentMissionTimeTick) = (-99, DateTime.Now.Ticks, 0);
        record.lastDailyRewardConsecutiveDay = GameConst.MaxDailyRewardConsecutiveDay;
        (record.lastStickmanId, record.nextStickmanId, record.encounteredStickman) = (kinds - 1, 0, [0, kinds - 1]);
        (record.stickmanCurrentHat, record.stickmanCurrentHealth, record.stickmanLastLifeTime) = (hats - 1, 12.5, -99);
        record.ballsCount = [.. Enumerable.Repeat(2, entry.activeBallsManager.AllBallsCount)];
        // Higher than the 2 cards held of each kind. It records the most ever held, so the repair
        // may raise it to the present counts but not lower it.
        record.maxBallOfOneKindCount = 9;
        (record.hatsCount, record.ballPacksCount) = ([.. new int[hats]], [.. new int[entry.ballPacksSetting.Count]]);
        record.achiCriteria = [QuestCriterion.WatchAdsForAdCoins, QuestCriterion.UnlockedSlotCount];
        // A counter at 0 is an ordinary one that has not moved yet, and must not be dropped with
        // its criterion.
        record.achiCriterionValues = [3, 0];
        record.currentMissions = [new() { title = "Tap", questCriterion = QuestCriterion.TapCount, targetValue = 50, id = "m1" }];
        (record.unclaimedAchis, record.grantedTransactionIds) = (["a1"], ["t1"]);
        record.dailyRewardDates = record.missionDates = [0, DateTime.MaxValue.Date.Ticks];

        // CorrectData changes the record in place, lists included, so the state before has to be a
        // deep copy. With the same lists on both sides the comparison could find nothing.
        var before = BinarySerializationHelper.Clone(record);
        record.CorrectData();
        Assert.Empty(FullRecord.Differences(before, record));
    });

    /// <summary>Three open slots and every list in place, as the game itself writes them.</summary>
    private static PlayerData SoundRecord()
    {
        var record = new PlayerData
        {
            slotsBallId = [0, 1, 2],
            slotsLevel = [1, 2, 3],
            slotsMultiplier = [1, 1, 1],
            slotsCorruptionThemeId = [0, 0, 0],
            slotsRecoverProgress = [-1, -1, -1],
        };
        // Fills in the lists not set above, so that a later difference comes from the test's own
        // damage and not from this first repair.
        record.CorrectData();
        return record;
    }
}
