using static Orlimo.Game.PlayfieldPositionProvider;

namespace Orlimo.Content;

/// <summary>Weapons that make the walls a bad place to be.</summary>
internal static class WallWeapons
{
    public static Ball WallSaw(WeaponRig rig)
    {
        var ball = new WallBall();
        var (sparks, sound) = (rig.Sparks(Theme.Gold, Theme.Orange), rig.Playing(WeaponSounds.Sawing));
        var saw = rig.Add(new SceneObject("saw").With(new TippedSaw { edgeTime = 1.6f }).Holding(
            rig.Picture("wall-saw", 2.2f).Whirling(-900),
            rig.Puffs(20, 0.25f, Theme.Sand).AsPart(WeaponRig.Behind)));
        saw.AsShot(radius: 0.7f, isTrigger: true).OnTouch(rig.AtMostEvery(0.5f, () =>
        {
            sparks.EmitAt(WeaponRig.Stickman.body.Transform.Position, 14);
            sound();
            WeaponRig.Stickman.AddRandomForce(2);
            ball.CauseDamage();
        }));
        return ball.Tuned(0.6f);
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
        var hurt = rig.AtMostEvery(1, () =>
        {
            kisses.EmitAt(WeaponRig.Stickman.body.Transform.Position, 7);
            sound();
            ball.CauseDamage();
        });
        var heart = rig.Picture("heart", 0.42f, WeaponRig.Behind).Cycling(Track.Scale, 0.9f, 0.85f, 1.1f, 0.9f, 1.05f, 0.85f, 0.85f);
        rig.Root.Add(new HeartWall
        {
            // Upright, whichever way its row runs.
            heartPrototype = heart.With(new LifecycleEvent { onEnable = { () => heart.Transform.Rotation = 0 } }),
            spawnHeartDelay = 0.04f,
            topParent = Side(SpecialPos.TopWall, 0, -Inset, rotation: 0),
            rightParent = Side(SpecialPos.RightWall, -Inset, 0, rotation: -90),
            bottomParent = Side(SpecialPos.BottomWall, 0, Inset, rotation: 0),
            leftParent = Side(SpecialPos.LeftWall, Inset, 0, rotation: -90),
        });
        return ball.Tuned(0.4f);

        Transform Side(SpecialPos wall, float x, float y, float rotation) => rig.Add(
            new SceneObject("row") { Layer = WeaponLayers.Shot }.Placed(0, 20, rotation).Mounted(wall, x, y)
                .With(new BoxCollider2D { size = new(7, 0.3f), isTrigger = true }).OnTouch(hurt)).Transform;
    }
}
