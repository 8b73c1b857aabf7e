/*
 * Tests the special traits of the stickmen, such as healing, shielding, corrupting slots and
 * shedding debris, and that they clean up after themselves. Player.Meet brings the named one on,
 * and the tests then set health, chances or hit counts directly so that the trait shows quickly
 * and predictably. The last test replaces a thousand of them in quick succession and compares
 * event listeners and scene roots with those noted earlier.
 */
using System.Reflection;

namespace Orlimo.Game.Tests;

public class CastTests
{
    [Fact]
    public void TheMedicHealsUntilFiftyTapsKnockHisKitAway() => Play.InMain(player =>
    {
        player.Save.CurrentDamageRate = 4;
        player.Save.stickmanKilledCount = 39;
        var medic = player.Meet("Medic");
        // Stops one hit short of the fifty that cost him his kit, at a pace that his healing can
        // still match.
        while (TapHitsCounter.Count < 49)
            player.ThrowBricks(1, perSecond: 2);
        Assert.Equal(1, player.Stickmen.HealthRatio);

        // The bound makes a medic who cannot be killed fail the test instead of hanging it.
        for (var taps = 0; taps < 78 && !medic.DiedFlag; taps += 2)
            player.ThrowBricks(2);
        Assert.True(medic.DiedFlag);
    });

    [Fact]
    public void TheMedicGetsHisKitBackButNotTheGroundHeLost() => Play.InMain(player =>
    {
        var healer = player.Meet("Medic").Get<HealerStickman>();
        // Counts fifty hits without throwing; the frame that follows lets him notice and lose the
        // kit.
        TapHitsCounter.Count += 50;
        player.Frames();
        player.Stickmen.ReduceHealthByPercentageOfTotal(30);
        player.Wait(healer.restoreMedKitTime + 0.1);
        player.Stickmen.ReduceHealthByPercentageOfTotal(10);
        player.Wait(1);
        // He fell to 0.7 without the kit, then to 0.6 after getting it back. He heals up to 0.7
        // again, not to 1.
        Assert.Equal(0.7, player.Stickmen.HealthRatio, 0.02);
    });

    [Fact]
    public void TheKnightsShieldStopsALaser() => Play.InMain(player =>
    {
        var shield = player.Meet("Knight").rightHandlingPoint.FindAllInChildren<Collider2D>().Single();
        // Keeps him alive for the minute that the laser may take to find the shield.
        player.Stickmen.CurrentHealth = player.Stickmen.CurrentMaxHealth = 1e9;
        player.GrantSlots(3);
        var laser = player.The<RedLaserBall>();
        player.WaitUntil(() => laser.IsScanning && laser.BeamHit.Collider == shield, 60);
        Assert.False(laser.IsHittingPlayer);
    });

    [Fact]
    public void TheGamblerMultipliesTheWheel() => Play.InMain(player =>
    {
        Ads.EnableInterAndBanner = false;
        player.Entry.gameBalance.interAdsRewardPercentage = player.Entry.gameBalance.interAdsRewardMin = 0;
        // Ten equal slots make the result the same wherever the wheel stops.
        player.Entry.luckyWheelSpinner.slotValues = [.. Enumerable.Repeat(new LuckyWheelSpinner.Slot(0.5f, 1), 10)];
        player.Meet("Gambler");
        player.Save.coins = 1000;
        player.Go("lucky wheel", "SPIN");
        var bet = 1000 - player.Save.coins;
        player.WaitUntil(() => !LuckyWheelSpinner.IsSpinning);
        Assert.True(bet > 0 && player.Sees("+250%"));
        // The bet comes back with its winnings: 0.5 times the gambler's 5 is +250%, so a bet of
        // 100 would end at 1250.
        Assert.Equal(1000 + bet * 0.5 * 5, player.Save.coins);
    });

    [Fact]
    public void TheHackerCorruptsASlotAtHisBirthButNotAgainAtARestart()
    {
        using var folder = new TempFolder();
        // Slots are immune for a while in the run that opens them.
        Play.InMain(new(folder.Path), player => player.GrantSlots(8));
        Play.InMain(new(folder.Path), player =>
        {
            // Id 7 is the Hacker; his birth corrupts one of the eight slots.
            player.Stickmen.SpawnNewStickman(destroyImmediately: true, newStickmanId: 7);
            Assert.Equal(7, player.Save.HealthySlots().Count());
        });
        // He is restored from the save, not born again, so the count stays at seven; a second
        // corruption would leave six.
        Play.InMain(new(folder.Path), player =>
            Assert.Equal(("Hacker", 7), (player.Stickmen.CurrentStickmanInfo.name, player.Save.HealthySlots().Count())));
    }

    [Fact]
    public void TheShadeFeedsTheEvilTwinWhoGoesWithHim() => Play.InMain(player =>
    {
        Assert.False(Stream(player.Meet("Shade")).ActiveSelf);
        player.Meet("Twin");
        // The twin stays on after her own turn, so the next Shade finds her and his stream runs.
        var stream = Stream(player.Meet("Shade"));
        Assert.True(stream.ActiveSelf && stream.Get<ParticleSystem>().ParticleCount > 0);
        player.Stickmen.KillNow();
        player.Frames();
        Assert.False(stream.ActiveSelf || player.Entry.evilTwinObject.ActiveSelf);

        static SceneObject Stream(Stickman shade) => shade.Get<StickmanBlackParticle>().blackParcticleObject;
    });

    [Fact]
    public void TheGentlemanShedsDebrisThatPaysWhenTapped() => Play.InMain(player =>
    {
        player.Save.stickmanKilledCount = 5;
        var gentleman = player.Meet("Gentleman");
        player.Stickmen.CurrentHealth = player.Stickmen.CurrentMaxHealth = 1000;
        // Shedding is a matter of chance, so bricks are thrown until one piece falls, a hundred at
        // most.
        for (var taps = 0; taps < 100 && Scenes.FindAll<StickmanDebrisValueController>().Count == 0; taps++)
            player.ThrowBricks(1);
        // No second piece may fall, since the lookup below expects just one.
        gentleman.Get<DebrisDice>().happeningChance = 0;
        player.Wait(3);

        var (coins, piece) = (player.Save.coins, player.The<StickmanDebrisValueController>());
        player.TapWorld(piece.Transform.Position);
        Assert.Equal((coins + 10, 1, false), (player.Save.coins, player.Save.debrisScore, piece.IsAlive));
    });

    [Fact]
    public void AThousandKillsLeaveNothingBehindButFallenHatsAndTheEvilTwin() => Play.InMain(player =>
    {
        player.Wait(1);
        // Longer frames let the many kills run in fewer steps.
        player.FrameSeconds = 0.1;
        var (listeners, roots) = (Listeners(), Scenes.Active.Roots.Count);
        for (var kill = 0; kill < 1010; kill++)
        {
            // What is set up once, on a first sight of each kind, is not left behind by a kill.
            if (kill == 10)
            {
                // By now ids 0 to 9 have each been met once. The twin is sent off first, so that
                // her listeners are not part of the new baseline.
                EvilTwin.Vanish();
                player.Wait(5);
                listeners = Listeners();
            }
            player.Stickmen.SpawnNewStickman(destroyImmediately: kill % 7 == 0, kill % 10);
            var stickman = player.Stickmen.CurrentStickman;
            stickman.bloodtrailSpawner!.SpawnRandom();
            // Every third stickman is replaced with no frame in between, so cleaning up before his
            // first frame is tested too.
            if (kill % 3 > 0)
                player.Frames();
            if (kill % 50 == 1)
                stickman.Get<StickmanDetachableHead>().Detach();
            stickman.Get<StickmanDetachController>().DetachRandomPart();
        }
        player.Meet("Stickman");
        player.Wait(5);

        Assert.Equal(1, player.Stickmen.ExistingStickmanCount);
        Assert.DoesNotContain(Scenes.FindAll<ParticleSystem>(includeInactive: true), system => system.Owner.Name == "bloodtrail");
        var fallen = player.FallenHats;
        Assert.Equal(player.Save.hatDropsCount, fallen.Count);
        // Fallen hats are meant to stay, so they are removed by hand before the roots are
        // compared.
        fallen.ForEach(hat => hat.Owner.Destroy());
        EvilTwin.Vanish();
        player.Frames();
        Assert.Equal(listeners, Listeners());
        // Roots that hold an AudioSource are left out, as sound sources are kept for reuse.
        Assert.Equal(roots, Scenes.Active.Roots.Count(root => root.Find<AudioSource>() is null));

        // Every class-wide event of the game, listener by listener.
        static string[] Listeners() => typeof(StickmanManager).Assembly.GetTypes()
            .Where(owner => !owner.ContainsGenericParameters)
            .SelectMany(owner => owner.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(field => field.GetValue(null)).OfType<Delegate>().SelectMany(listeners => listeners.GetInvocationList())
            .Select(listener => $"{listener.Method.DeclaringType?.Name}.{listener.Method.Name}").Order().ToArray();
    });
}
