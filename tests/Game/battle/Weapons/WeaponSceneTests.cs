/*
 * Checks the weapon cards of the main scene by letting a scripted player equip them and watching
 * what follows. The first test pins card ids, slots, names and pictures. The second equips the
 * cards that have a slot, waits until damage reaches the storage and a weapon sound plays, then
 * takes the weapon away in two ways and looks for leftovers. The last three compare damage as
 * ratios or against another card, so they survive a change of the base numbers. RecipesByClip and
 * WeaponPictures turn playing clips and visible sprites into something that can be asserted.
 */
using System.Reflection;

namespace Orlimo.Game.Tests;

/// <summary>Every weapon as it is built in the main scene.</summary>
public class WeaponSceneTests
{
    [Fact]
    public void TheCardsHaveTheIdsThatSavesRelyOn() => Play.InMain(player =>
    {
        var manager = player.Entry.activeBallsManager;
        var cards = Enumerable.Range(0, manager.AllBallsCount).Select(manager.GetBallInfo).ToList();
        // The position is the card id and the number its slot, so ids 0, 3 and 5 share slot 0.
        // These 27 cards are followed by id 27, which fits no slot (-1), and by ids 28 to 47, one
        // for each of the slots 0 to 19. Inserting a card anywhere but at the end shifts the later
        // ids.
        int[] ordinarySlots = [0, 1, 2, 0, 1, 0, 2, 3, 4, 3, 5, 6, 7, 5, 8, 9, 8, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19];
        Assert.Equal([.. ordinarySlots, -1, .. Enumerable.Range(0, 20)], cards.Select(card => card.slotId));
        Assert.Equal(48, cards.Select(card => card.name).Distinct().Count());
        // PNG bytes are compared as Base64 text because arrays compare by reference, which would
        // make even equal pictures count as distinct.
        Assert.Equal(48, cards.Select(card => Convert.ToBase64String(card.sprite.EncodePng())).Distinct().Count());
    });

    [Fact]
    public void EachWeaponPaysIntoTheStorageIsHeardAndLeavesNothingBehind() => Play.InMain(player =>
    {
        player.FrameSeconds = 0.04;
        // An interstitial would silence everything.
        Ads.EnableInterAndBanner = false;
        var manager = player.Entry.activeBallsManager;
        var heard = new Dictionary<int, HashSet<string>>();
        // A clip used by several fields goes under the first field found; without that step
        // ToDictionary would throw on the repeated key.
        var recipeOf = RecipesByClip();
        foreach (var ballId in Enumerable.Range(0, manager.AllBallsCount).Where(id => manager.GetBallInfo(id).slotId >= 0))
        {
            // Only the weapons are to be heard. A reset lifts every mute, so they are put back each time.
            foreach (var channel in Enum.GetValues<SoundFxChannel>().Except([SoundFxChannel.Weapon]))
                SoundFxChannelsManager.GetChannelVolume(channel).MuteLocksCount = 1;
            player.QuietenTheFight();
            player.MeetToughStickman();
            // Emptied for each card, so that a positive storage below is this card's doing.
            player.Save.coinsStorage = 0;
            // One set under two names: what Listen adds here is what the comparison after the loop
            // reads from heard.
            var recipes = heard[ballId] = [];
            var ball = player.Equip(ballId);
            // Listening goes on at every poll, since a short clip may start and end before the
            // first damage arrives.
            player.WaitUntil(() =>
            {
                Listen(recipes);
                return player.Save.coinsStorage > 0;
            }, limitSeconds: 180, what: $"{ball} deals damage");
            player.WaitUntil(() => Listen(recipes) > 0, what: $"{ball} is heard");
            // A clip with no known recipe is noted as "unknown" and fails here too.
            Assert.All(recipes, recipe => Assert.StartsWith("WeaponSounds.", recipe));
            // The card is taken away twice, first by unequipping and then, after being equipped
            // again, by a reset. Both ways must clean up equally.
            CutShort(ball, () => player.Unequip(ball));
            CutShort(player.Equip(ballId), player.Entry.resetter.StartResetting);
        }

        // A player can tell each ordinary weapon by ear: it plays something that no other one does.
        var ordinary = heard.Keys.Where(id => id < GameConst.LockedSlotBallId).ToList();
        // Sharing some sounds is allowed. The assertion fails only when all that a weapon played
        // was also played by other ordinary weapons.
        Assert.All(ordinary, id => Assert.NotEmpty(
            heard[id].Except(ordinary.Where(other => other != id).SelectMany(other => heard[other]))));

        // Notes the recipes of what is playing now, and answers how many have been heard so far.
        int Listen(HashSet<string> recipes)
        {
            foreach (var effect in Scenes.FindAll<CommonSoundFxAudioSource>())
            {
                // Silent sources are left out by the volume test, and sources without a clip by
                // the pattern on Clip.
                if (effect.audioSource is { IsPlaying: true, Volume: > 0, Clip: { } clip })
                    recipes.Add(recipeOf.GetValueOrDefault(clip, "unknown"));
            }
            return recipes.Count;
        }

        // Takes a weapon away while it is at work, then checks that its weight goes at once and
        // its pictures within four seconds.
        void CutShort(Ball ball, Action takeAway)
        {
            if (ball is PeriodicBall periodic)
            {
                // Waiting for a pause first puts the cut at the start of an active spell, not near
                // the end of one that is about to stop by itself.
                player.WaitUntil(() => !periodic.IsBallActive);
                player.WaitUntil(() => periodic.IsBallActive);
                Assert.Equal(1, manager.CurrentActiveWeight);
            }
            player.Frames(3);
            // A picture must have been seen before the removal, or the empty check afterwards
            // would also pass for a weapon that never showed one.
            player.WaitUntil(() => WeaponPictures().Any(), limitSeconds: 1, what: $"{ball} shows itself");
            takeAway();
            Assert.Equal(0, manager.CurrentActiveWeight);
            player.Wait(4);
            Assert.Empty(WeaponPictures());
            // The weight is read again after the wait, to catch a weapon that switches itself back
            // on.
            Assert.Equal((0, false), (manager.CurrentActiveWeight, ball.Owner.ActiveSelf));
        }
    });

    [Fact]
    public void ContactWeaponsKeepUpWithWaveWeaponsAndRarerCardsHitHarder() => Play.InMain(player =>
    {
        const int Minutes = 3;
        (int Id, double Power)[] cards = [(8, 1), (32, 3), (0, 1), (3, 1.5), (5, 5), (7, 1), (11, 1), (19, 1), (21, 1), (23, 1)];
        player.FrameSeconds = Time.FixedDelta;
        player.QuietenTheFight();
        Assert.All(cards, card =>
        {
            player.MeetToughStickman();
            player.Save.coinsStorage = 0;
            var ball = player.Equip(card.Id);
            player.Wait(Minutes * 60);
            player.Unequip(ball);
            // The quotient is the number of full-strength hits a minute once the card's power is
            // divided out. With a maximum damage of 100 and a power of 3, three minutes must bring
            // between 2,700 and 8,100.
            Assert.InRange(player.Save.coinsStorage / ball.MaxDamageValue / card.Power / Minutes, 3, 9);
        });
    });

    [Fact]
    public void EveryRarerCardBeatsItsSlotsDefaultCard() => Play.InMain(player =>
    {
        player.QuietenTheFightForMeasuring();
        var manager = player.Entry.activeBallsManager;
        var slots = Enumerable.Range(0, manager.AllBallsCount).Where(id => manager.GetBallInfo(id).slotId >= 0)
            .GroupBy(id => manager.GetBallInfo(id).slotId);
        Assert.All(slots, slot =>
        {
            // The default card is measured once per slot and then left out of the comparison,
            // where it could not beat itself.
            var defaultId = GameConst.GetDefaultBallForSlot(slot.Key);
            var defaultDamage = player.DamageAlone(defaultId, Value, Seconds);
            Assert.All(slot.Except([defaultId]), id =>
            {
                var damage = player.DamageAlone(id, Value, Seconds);
                Assert.True(damage > defaultDamage, $"{Name(id)} dealt {damage:F0}, {Name(defaultId)} {defaultDamage:F0}");
            });
        });

        string Name(int id) => manager.GetBallInfo(id).name;
    });

    [Fact]
    public void LasersDealWhatTheThunderDealsAtTheSameValue() => Play.InMain(player =>
    {
        const int Thunder = 8;
        (int Id, double Power)[] lasers = [(2, 1), (6, 2.5), (15, 1), (30, 3), (37, 3)];
        player.QuietenTheFightForMeasuring();
        var thunder = player.DamageAlone(Thunder, Value, Seconds);
        // Each laser is scaled back by its power before it is compared. If the thunder deals
        // 1,000, a laser of power 3 must deal between 2,400 and 3,750.
        Assert.All(lasers, laser =>
            Assert.InRange(player.DamageAlone(laser.Id, Value, Seconds) / laser.Power / thunder, 0.8, 1.25));
    });

    /// <summary>Every card is measured alone in its slot, at this value and for this long.</summary>
    private const double Value = 100, Seconds = 120;

    /// <summary>Names every clip of every effect after the field that holds its recipe, as "WeaponSounds.Boing".</summary>
    private static Dictionary<AudioClip, string> RecipesByClip() => typeof(Sounds).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType == typeof(Sound))
        .SelectMany(field => ((Sound)field.GetValue(null)!).Clips.Select(clip => (clip, $"{field.DeclaringType!.Name}.{field.Name}")))
        .DistinctBy(pair => pair.clip)
        .ToDictionary();

    /// <summary>
    /// A renderer without a sprite yields null, which is not equal to true, so it is skipped
    /// instead of throwing.
    /// </summary>
    private static IEnumerable<SpriteRenderer> WeaponPictures() =>
        Scenes.FindAll<SpriteRenderer>()
            .Where(picture => picture.sprite?.Name.StartsWith("weapons/", StringComparison.Ordinal) == true);
}
