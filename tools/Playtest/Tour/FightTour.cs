/*
 * Pictures the fight itself: hits, ailments, the kinds of stickman, their special acts, summoning
 * and hats. A stop usually calls Meet to bring on a chosen kind, then sets health, kill counts or
 * crystals by hand, so that the wanted scene comes up without long play. Fixed waits time the
 * short animations, while WaitUntil covers moments whose timing depends on the fight. Steps within
 * a stop build on one another, as a hat must fall before it can be picked up.
 */
namespace Orlimo.Playtest;

internal static class FightTour
{
    [TourStop]
    public static void Hits(Player player)
    {
        player.Wait(1);
        player.Tap(120, 250);
        player.Wait(0.08);
        player.Snap("fight-throw");
        // The first coins show that the brick has landed, however long its flight took.
        player.WaitUntil(() => player.Save.coins > 0);
        player.Frames(4);
        player.Snap("fight-hit");
        // This takes 65 percent of his total health, so at most 35 percent is left when the two
        // bricks come.
        player.Stickmen.ReduceHealthByPercentageOfTotal(65);
        player.ThrowBricks(2);
        player.Snap("fight-limbs");
        player.Stickmen.KillNow();
        player.Wait(0.25);
        player.Snap("fight-death");
    }

    [TourStop]
    public static void ChestHit(Player player)
    {
        // Pressed onto his chest, a brick lands on several limbs at once, and its number adds them all up.
        player.TapWorld(player.Meet("Stickman").body.Transform.Position);
        player.Wait(0.3);
        player.Snap("fight-chest-hit");
    }

    [TourStop(AdsRemoved = true)]
    public static void TallField(Player player)
    {
        player.QuietenTheFight();
        player.Save.stickmanKilledCount = 12;
        // He must lose his head first, because MeetToughStickman replaces him outright with a
        // plain stickman.
        player.MeetSomeoneInAHat().Get<StickmanDetachableHead>().Detach();
        // Health this high outlasts the five weapons, so somebody is still standing after their
        // eight seconds of work.
        player.MeetToughStickman();
        // Equip puts a card into the slot that the card itself names, so two ids with the same
        // slot would replace each other. Slots opened on the way stay empty.
        foreach (var ballId in (int[])[11, 19, 21, 23, 24])
            player.Equip(ballId);
        player.Wait(8);
        player.Snap("tall-field");
    }

    [TourStop]
    public static void Ailments(Player player)
    {
        player.ThrowBricks(1);
        Show("ice", stickman => stickman.AddFreezeTime(3));
        Show("fire", stickman => stickman.AddFireTime(5));
        Show("stings", stickman => stickman.AddStungTime(5));
        Show("rot", stickman => stickman.AddDecayTime(5));
        Show("shock", stickman => stickman.AddElectricShockTime(5));
        Show("thunder", stickman => stickman.ActivateRandomThunder());
        Show("inflated", stickman => stickman.Inflate());
        Show("mutated", stickman => stickman.Mutate());

        // Calls Meet anew for each ailment, so that they are pictured one by one, four frames
        // after they strike.
        void Show(string name, Action<Stickman> afflict)
        {
            afflict(player.Meet("Stickman"));
            player.Frames(4);
            player.Snap($"ailment-{name}");
        }
    }

    [TourStop]
    public static void Kinds(Player player)
    {
        player.ThrowBricks(1);
        player.Save.stickmanKilledCount = 20;
        // Enumerable.Reverse walks the kinds from last to first and leaves the game's own
        // collection in its order, where List's Reverse method would reorder it in place.
        foreach (var kind in Enumerable.Reverse(player.Entry.stickmanPrototypesManager.Stickmans))
        {
            player.Meet(kind.name);
            player.Wait(0.6);
            player.Snap($"kind-{kind.name.ToLowerInvariant()}");
        }
        player.Meet("Gentleman");
        player.Go("about stickman");
        player.Snap("kind-description");
        player.Go("GOT IT");
        player.Stickmen.CurrentMaxHealth = player.Stickmen.CurrentHealth = 500;
        player.ThrowBricks(30);
        player.Snap("debris");
    }

    [TourStop]
    public static void CastAtWork(Player player)
    {
        player.ThrowBricks(1);
        player.Meet("Medic");
        player.Stickmen.CurrentHealth = player.Stickmen.CurrentMaxHealth = 1e6;
        // Raises the hit count by 50 at a stroke, in place of throwing that many bricks, to bring
        // on the dropped kit.
        TapHitsCounter.Count += 50;
        player.Wait(0.2);
        player.Snap("medic-kit-dropped");

        // The weapons come once he is tough enough, or they would fell him before his picture is taken.
        var shield = player.Meet("Knight").rightHandlingPoint.FindAllInChildren<Collider2D>().Single();
        player.Stickmen.CurrentHealth = player.Stickmen.CurrentMaxHealth = 1e9;
        player.GrantSlots(3);
        var laser = player.The<RedLaserBall>();
        // Waits for the beam to meet the very collider found under his right hand; a hit elsewhere
        // on him would not show the shield at work.
        player.WaitUntil(() => laser.IsScanning && laser.BeamHit.Collider == shield, 60);
        player.Snap("knight-shield");
    }

    [TourStop]
    public static void SummonAndBloodtrail(Player player)
    {
        player.Save.crystals = 30_000;
        player.Meet("Giant");
        player.Meet("Gentleman");
        player.Go("pause", "SUMMON", "summon kind");
        player.Snap("summon");
        player.Go("close", "RESUME");
        // Only two kinds were met on purpose before the first picture of the list; this meets the
        // whole cast for the next two.
        foreach (var kind in player.Entry.stickmanPrototypesManager.Stickmans)
            player.Meet(kind.name);
        player.Go("pause", "SUMMON");
        player.Snap("summon-all");
        // So large a count is meant to reach the end of the list, whatever its length.
        player.Scroll(Screen.Width / 2f, 420, -1000);
        player.Wait(0.5);
        player.Snap("summon-all-2");
        player.Go("close", "BLOODTRAIL");
        player.Snap("bloodtrail-offer");
        player.Go("buy bloodtrail", "SPEND");
        player.Snap("bloodtrail");
        player.Go("DONE", "RESUME");
        player.Stickmen.CurrentStickman.bloodtrailSpawner!.SpawnRandom();
        player.ThrowBricks(4);
        player.Snap("bloodtrail-field");
    }

    [TourStop]
    public static void Hats(Player player)
    {
        player.Go("pause", "HATS");
        player.Snap("hats-none");
        player.Go("close", "RESUME");
        player.ThrowBricks(1);
        player.Save.stickmanKilledCount = 12;
        player.MeetSomeoneInAHat().Get<StickmanDetachableHead>().Detach();
        player.Stickmen.KillNow();
        player.Wait(4);
        player.Snap("hat-fallen");
        // Single throws unless exactly one hat lies on the field, so a missing or second hat stops
        // the tour here.
        player.TapWorld(player.FallenHats.Single().Transform.Position);
        player.Wait(1.5);
        player.Snap("hat-reward");
        player.Go("COLLECT HAT");
        // Id 0 is left out: a table of three hats would add ids 1 and 2.
        for (var id = 1; id < player.Entry.hatsSetting.hats.Count; id++)
            player.Save.AddHat(id, id);
        player.Go("pause", "HATS");
        player.Snap("hats");
        // Every hat of the table, a page at a time.
        foreach (var (page, notches) in new[] { (2, -6), (3, -1000) })
        {
            player.Scroll(Screen.Width / 2f, 420, notches);
            player.Wait(0.5);
            player.Snap($"hats-{page}");
        }
    }
}
