/*
 * Builds a saw that travels the walls and walls lined with hearts. Touching either hurts through a
 * WallBall, at most once in TouchRest seconds. Both use a Lure, a magnet with closing rings that
 * pulls the stickman toward the danger for a short while and lets go as soon as he is hurt.
 */
using static Orlimo.Game.PlayfieldPositionProvider;

namespace Orlimo.Content;

/// <summary>Weapons that make the walls a bad place to be.</summary>
internal static class WallWeapons
{
    private const float TouchRest = 2;

    public static Ball WallSaw(WeaponRig rig)
    {
        var ball = new WallBall();
        var (sparks, sound) = (rig.Sparks(Theme.Gold, Theme.Orange), rig.Playing(WeaponSounds.Sawing));
        var lure = Lure(rig, Theme.Orange, force: 26);
        // The saw holds the lure, so the pull moves along with it.
        var saw = rig.Add(new SceneObject("saw").With(new TippedSaw { edgeTime = 3.5f }).Holding(
            rig.Picture("wall-saw", 2.2f).Whirling(-900),
            lure));
        // The lure comes on as the saw appears and every 7 seconds after; it lasts 2.5 at most,
        // which leaves him at least 4.5 seconds free in each round.
        saw.Every(7, lure.Show).AsShot(radius: 0.7f, isTrigger: true).OnTouch(rig.AtMostEvery(TouchRest, () =>
        {
            lure.Hide();
            sparks.EmitAt(WeaponRig.Stickman.body.Transform.Position, 14);
            sound();
            ball.CauseDamage();
        }));
        return ball.Tuned(0.75f);
    }

    public static Ball HeartWall(WeaponRig rig)
    {
        const float Inset = 0.22f;
        var (ball, sound) = (new WallBall(), rig.Playing(WeaponSounds.Smooch));
        var kisses = rig.Effect(new()
        {
            sprite = rig.Art("heart"),
            startSize = (0.18f, 0.34f),
            speed = (1, 3),
            drag = 3,
            gravity = new(0, 2),
            lifetime = (0.6f, 0.9f),
            colorOverLife = Gradient.FadeOut,
        });
        var lure = rig.Add(
            Lure(rig, Theme.Pink, force: 22).Holding(rig.Picture("heart", 0.9f).Cycling(Track.Scale, 0.4f, 0.85f, 1.15f, 0.85f)));
        // All four sides share this one action and thus its rest, so touching two walls in a
        // corner hurts once.
        var hurt = rig.AtMostEvery(TouchRest, () =>
        {
            lure.Hide();
            kisses.EmitAt(WeaponRig.Stickman.body.Transform.Position, 7);
            sound();
            ball.CauseDamage();
        });
        var heart = rig.Picture("heart", 0.42f, WeaponRig.Behind)
            .Cycling(Track.Scale, 0.9f, 0.85f, 1.1f, 0.9f, 1.05f, 0.85f, 0.85f);
        var wall = rig.Root.Add(new HeartWall
        {
            // Upright, whichever way its row runs.
            heartPrototype = heart.With(new LifecycleEvent { onEnable = { () => heart.Transform.Rotation = 0 } }),
            spawnHeartDelay = 0.04f,
            topParent = Side(SpecialPos.TopWall, 0, -Inset / 3, rotation: 0),
            rightParent = Side(SpecialPos.RightWall, -Inset, 0, rotation: -90),
            bottomParent = Side(SpecialPos.BottomWall, 0, Inset, rotation: 0),
            leftParent = Side(SpecialPos.LeftWall, Inset, 0, rotation: -90),
        });
        // The top is left out, so the lure never draws him there.
        Transform[] sides = [wall.rightParent, wall.bottomParent, wall.leftParent];
        // The lure is moved before it is shown, or its rings would start at the last place. The
        // shortest gap of 5 seconds outlasts its 2.5, so it is already hidden when it moves.
        rig.Root.With(new RandomTimeTriggerer
        {
            minTimeInterval = 5,
            maxTimeInterval = 9,
            onTrigger = { () => lure.Transform.Position = sides.GetRandomItem().Position, lure.Show },
        });
        return ball.Tuned(0.9f);

        // The row starts far up at y 20 until Mounted's follower brings it to its wall. Its box is
        // 7 long and 0.3 thick, and turning it by -90 stands it upright for the right and left
        // sides.
        Transform Side(SpecialPos middle, float x, float y, float rotation) => rig.Add(
            new SceneObject("row") { Layer = FieldLayers.Projectile }.PlacedAt(0, 20).Turned(rotation).Mounted(middle, x, y)
                .With(new BoxCollider2D { size = new(7, 0.3f), isTrigger = true }).OnTouch(hurt)).Transform;
    }

    /// <summary>Closing rings that drag the stickman in for a moment each time they are shown.</summary>
    private static SceneObject Lure(WeaponRig rig, Color color, float force)
    {
        // The rings shrink from full size to 0.2, which shows the direction of the pull.
        var lure = rig.Rings(color, size: 2.6f, 1, 0.6f, 0.2f).AsPart(WeaponRig.Behind)
            .With(new StickmanMagnet { force = force });
        // Each showing starts a fresh 2.5 second countdown, even when a touch cut the last one
        // short. It starts hidden, so nothing pulls until a caller shows it.
        return lure.After(2.5f, lure.Hide).Hidden();
    }
}
