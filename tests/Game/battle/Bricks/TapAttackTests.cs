/*
 * Covers the tap attack from the press on the paper to the coins, hit counts and numbers that
 * follow. Tests post pointer input in screen coordinates, or world positions turned into them, and
 * let frames run until the bricks land. BrickThrower.OnThrowThisFrame counts the frames with a
 * throw, Scenes.FindAll<Brick> the bricks in flight, and the save shows what was paid. Further
 * tests cover which presses must not throw, how bricks are reused and where the field lies on the
 * screen.
 */
namespace Orlimo.Game.Tests;

public class TapAttackTests
{
    [Fact]
    public void TappingKillsPaysAndLevelsAndARestartRestoresTheWoundedStickman()
    {
        using var folder = new TempFolder();
        var kept = new List<double>();
        Play.InMain(new(folder.Path), player =>
        {
            player.ThrowBricks(80);
            // Goes on until he is hurt but alive. At full health, a newly made stickman could pass
            // for a restored one.
            while (player.Stickmen.CurrentHealth == player.Stickmen.CurrentMaxHealth)
            {
                player.ThrowBricks(1);
                player.Wait(1);
            }
            // Bricks still in the air must land before the facts are noted, or they could change
            // the values after the note is taken.
            player.Wait(1);
            // Ranges, because the outcome of the bricks varies from run to run.
            Assert.InRange(player.Save.stickmanKilledCount, 3, 7);
            Assert.InRange(player.Save.coins, 60, 160);
            Assert.True(player.Save.playerLevel >= 2);
            Assert.True(player.Sees($"{player.Save.stickmanKilledCount}") && player.Sees($"{player.Stickmen.CurrentHealth:F0}"));
            Assert.Equal(player.Stickmen.HealthRatio, player.The<StickmanHealthBarDisplayer>().healthBar.fillAmount);
            kept.AddRange(Facts(player));
        });
        Play.InMain(new(folder.Path), player => Assert.Equal(kept, Facts(player)));

        // The colour is included so that he must also look the same after the restart.
        static double[] Facts(Player player) =>
        [
            player.Save.coins, player.Save.stickmanKilledCount, player.Stickmen.CurrentHealth, player.Stickmen.CurrentMaxHealth,
            player.Stickmen.CurrentStickmanInfo.id, player.Stickmen.CurrentStickman.NormalColor.R,
        ];
    }

    [Fact]
    public void OnlyTapsOnOpenPaperThrow() => Play.InMain(player =>
    {
        var throws = 0;
        BrickThrower.OnThrowThisFrame += () => throws++;
        // The field begins at y 112 and ends at 692 at the lowest, so 90 and 930 lie outside it.
        player.Tap(270, 90);
        player.Tap(270, 930);
        player.Go("about stickman");
        // Inside the field, but covered by the open popup.
        player.Tap(270, 140);
        player.Go("GOT IT");
        Assert.Equal(0, throws);

        // Without the hold item, a press of two seconds throws just one brick.
        player.Hold(150, 400, 2);
        Assert.Equal(1, throws);

        Input.Post(new(PointerAction.Down, new(150, 400), 0));
        Input.Post(new(PointerAction.Down, new(400, 400), 1));
        player.Frames();
        // Two fingers in the same frame throw two bricks but raise the event once, taking the
        // count from 1 to 2.
        Assert.Equal((2, 2), (throws, Scenes.FindAll<Brick>().Count));
    });

    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 15)]
    public void TheHoldItemThrowsAtItsRate(int level, int expected) => Play.InMain(player =>
    {
        var throws = 0;
        BrickThrower.OnThrowThisFrame += () => throws++;
        player.Save.holdLevel = level;
        player.Hold(150, 400, 1.9);
        // Throws made after the release would be counted here and break the expected number.
        player.Wait(1);
        Assert.Equal(expected, throws);
    });

    [Theory]
    [InlineData("debris", false)]
    [InlineData("debris", true)]
    [InlineData("fallen hat", false)]
    [InlineData("fallen hat", true)]
    [InlineData("coin mine", false)]
    public void APressThatCollectsSomethingThrowsNoBrick(string thing, bool holding) => Play.InMain(player =>
    {
        var (at, isCollected) = Lay(player, thing);
        // Level -1 means that the hold item is not owned; level 0 is its first level.
        player.Save.holdLevel = holding ? 0 : -1;
        // Bricks used to lay the thing must be gone, or the count of zero below would include
        // them.
        player.WaitUntil(() => Scenes.FindAll<Brick>().Count == 0);
        var throws = 0;
        BrickThrower.OnThrowThisFrame += () => throws++;
        var (x, y) = (Camera.Main.WorldToScreen(at).X, Camera.Main.WorldToScreen(at).Y);
        // With the hold item the press lasts 1.2 seconds, long enough for a throw if collecting
        // did not block the whole press.
        player.Hold(x, y, holding ? 1.2 : 0);
        Assert.Equal((true, 0, 0), (isCollected(), throws, Scenes.FindAll<Brick>().Count));

        player.Wait(1.5);
        player.DismissPopups();
        // The block must end with the press that caused it, so the next one throws as usual.
        player.Hold(150, 400, 0);
        Assert.Equal(1, throws);
    });

    /// <summary>Puts a thing that a press collects on the field: where to press it, and whether it has been collected.</summary>
    private static (Vector2 At, Func<bool> IsCollected) Lay(Player player, string thing)
    {
        switch (thing)
        {
            case "debris":
                player.Save.stickmanKilledCount = 5;
                var dice = player.Meet("Gentleman").Get<DebrisDice>();
                // Enough health to survive the brick that knocks the piece off.
                player.Stickmen.CurrentHealth = player.Stickmen.CurrentMaxHealth = 1000;
                // A chance of 1 for this brick and 0 straight after gives exactly one piece, which
                // The and the score of 1 rely on.
                dice.happeningChance = 1;
                player.ThrowBricks(1);
                dice.happeningChance = 0;
                player.Wait(3);
                var piece = player.The<StickmanDebrisValueController>();
                // The check is a function because it has to be evaluated after the press, not now.
                return (piece.Transform.Position, () => player.Save.debrisScore == 1 && !piece.IsAlive);
            case "fallen hat":
                player.Save.stickmanKilledCount = 12;
                player.MeetSomeoneInAHat().Get<StickmanDetachableHead>().Detach();
                player.Wait(4);
                var hat = player.FallenHats.Single();
                return (hat.Transform.Position + new Vector2(0, 0.2f), () => !hat.IsAlive);
            default:
                player.EnterAccessCode();
                player.UseTool("MINES ON / OFF");
                var centre = player.Entry.playField.Transform.Position;
                // The mine nearest the centre is the one surest to be well inside the field.
                var mine = Scenes.FindAll<Mine>().MinBy(mine => Vector2.Distance(mine.spriteRenderer.Transform.Position, centre))!;
                var held = mine.CoinsValue;
                return (mine.spriteRenderer.Transform.Position, () => mine.CoinsValue < held);
        }
    }

    [Fact]
    public void BricksThatMissAreRemovedAndReused() => Play.InMain(player =>
    {
        // With his colliders off, the bricks fly through him and can neither hit nor pay.
        foreach (var collider in player.Stickmen.CurrentStickman.Owner.FindAllInChildren<Collider2D>())
            collider.Enabled = false;
        // Inactive bricks are counted too, since those waiting for reuse are inactive.
        var before = Scenes.FindAll<Brick>(includeInactive: true).Count;
        player.ThrowBricks(40);
        player.TapWorld(player.Stickmen.CurrentStickman.body.Transform.Position);
        player.Wait(1.5);
        Assert.Empty(Scenes.FindAll<Brick>());
        // Forty-one throws add at most six objects, so bricks that left the field were thrown
        // again.
        Assert.InRange(Scenes.FindAll<Brick>(includeInactive: true).Count - before, 1, 6);
        Assert.Equal((0, 0), (player.Save.coins, TapHitsCounter.Count));
    });

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void AHitFromAnyDistanceKnocksHimSparksAndCountsOnce(float distance) => Play.InMain(player =>
    {
        var stickman = player.Meet("Stickman");
        var before = stickman.bodyRigidbody2D.Velocity;
        player.TapWorld(stickman.body.Transform.Position - new Vector2(distance, 0));
        player.WaitUntil(() => player.Save.coins > 0, 1);
        Assert.True(Vector2.Distance(before, stickman.bodyRigidbody2D.Velocity) > 1);
        Assert.Contains(Scenes.FindAll<GeneralPoolMember>(), member => member.Owner.Name == "spark");
        Assert.Contains(Scenes.FindAll<Text>(), text => text.Value == $"+{player.Save.coins}");
        // A further second gives the brick time to touch him again, which must not raise the
        // count.
        player.Wait(1);
        Assert.Equal(1, TapHitsCounter.Count);
    });

    [Theory]
    [InlineData(0f)]
    [InlineData(0f, 0.6f)]
    [InlineData(0f, -0.5f, 1.3f)]
    public void EachNumberShowsAllThatItsBrickPaid(params float[] heights) => Play.InMain(player =>
    {
        var torso = player.Meet("Stickman").body.Transform.Position;
        // All at once, so that the bricks land in one frame; a brick pressed onto his chest touches several limbs there.
        for (var finger = 0; finger < heights.Length; finger++)
            Input.Post(new(PointerAction.Down, Camera.Main.WorldToScreen(torso + new Vector2(0, heights[finger])), finger));
        player.Frames();
        for (var finger = 0; finger < heights.Length; finger++)
            Input.Post(new(PointerAction.Up, default, finger));
        // Long enough for the bricks to land, yet short enough for their numbers still to be on
        // show.
        player.Wait(0.3);

        var shown = Scenes.FindAll<GeneralPoolMember>().Where(member => member.Owner.Name == "tap number")
            .Select(number => double.Parse(number.Owner.FindAllInChildren<Text>().Single().Value.TrimStart('+'))).ToList();
        // One number for each brick, however many limbs it touched: with a tap value of 1 and
        // three limbs, a single "+3".
        Assert.Equal(heights.Length, shown.Count);
        // Makes sure that the case was met; if each brick touched one limb, the sum below would
        // prove little.
        Assert.True(player.Save.coins > heights.Length * player.Save.TapValue, "no brick touched more than one limb");
        Assert.Equal(player.Save.coins, shown.Sum());
    });

    [Fact]
    public void ALimbThatTakesTapsItselfIsHurtAtThePress() => Play.InMain(player =>
    {
        var torso = player.Meet("Stickman").body;
        var taker = torso.Add(new StickmanTapDamageTaker { hitEffectPrototype = FieldEffects.Spark(1) });
        var heard = 0;
        taker.onTakeDamage.Add(() => heard++);
        // With no bricks thrown, the hit and the coins can come only from the press itself.
        player.Entry.brickThrower.Enabled = false;
        player.TapWorld(torso.Transform.Position);
        Assert.Equal((1, player.Save.TapValue), (heard, player.Save.coins));
    });

    [Theory]
    [InlineData(true, 632)]
    [InlineData(false, 692)]
    public void TheFieldTakesOverTheBannersStripOnceAdsAreRemoved(bool hasAds, float bottom)
    {
        using var folder = new TempFolder();
        // Saved in a run of its own, because the field is laid out at launch.
        Play.InMain(new(folder.Path), _ => Ads.EnableInterAndBanner = hasAds);
        Play.InMain(new(folder.Path), player =>
        {
            var corners = player.Entry.playFieldCorners;
            Assert.Equal(0, Vector2.Distance(new(0, 112), Camera.Main.WorldToScreen(corners.Corner0.Transform.Position)), 0.01);
            // Without the banner the bottom edge drops by 60, from 632 to 692.
            Assert.Equal(0, Vector2.Distance(new(540, bottom), Camera.Main.WorldToScreen(corners.Corner2.Transform.Position)),
                0.01);
            // He has to stand in the middle of whichever field was laid out.
            Assert.Equal(0, Vector2.Distance(corners.Center, player.Stickmen.CurrentStickman.body.Transform.Position), 0.2);
        });
    }
}
