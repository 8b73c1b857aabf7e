namespace Orlimo.Content;

/// <summary>Bad weather.</summary>
internal static class StormWeapons
{
    public static Ball Thunder(WeaponRig rig)
    {
        var ball = new ThunderBall();
        var line = new LineRenderer
        {
            points = [.. new Vector2[7]],
            width = 0.15f,
            color = rig.Paint(Theme.Ink),
            overlays = [(0.1f, rig.Paint(Theme.Gold)), (0.035f, rig.Paint(Theme.White))],
            sortingOrder = WeaponRig.Front - 1,
        };
        var bolt = new SceneObject("bolt").With(line, new StickmanTether { line = line, jitter = 0.16f }).Hidden();
        var cloud = new SceneObject("cloud")
            .With(new StickmanChaser { offset = new(0, 1.8f), margin = 0.5f, eagerness = 3 })
            .Holding(rig.Picture("storm-cloud", 1.2f).Sprouting().Cycling(Track.Y, 1.2f, 0.06f, -0.03f, 0.06f), bolt.After(0.2f, bolt.Hide));
        cloud.Every(ball.thunderInterval + 0.01f, bolt.Show, rig.Playing(WeaponSounds.Thunderclap));
        return ball.Showing(rig.Add(cloud));
    }

    public static Ball AcidRain(WeaponRig rig)
    {
        var (fizz, sound) = (rig.Sparks(Theme.Green, Theme.Gold), rig.Playing(WeaponSounds.Fizz, rest: 0.25f));
        var look = rig.Picture("acid-drop", order: WeaponRig.Front - 1).Hidden();
        var drop = look.Add<Drop>();
        look.AsShot(radius: 0.1f, new() { GravityScale = 0.6f }, isTrigger: true)
            .With(new HitWallTriggerer { onTriggerEnter = { drop.TryReturnToPoolAndDeactivate } })
            .After(2, drop.TryReturnToPoolAndDeactivate)
            .OnTouch(() =>
            {
                fizz.EmitAt(look.Transform.Position, 3);
                sound();
                drop.TryReturnToPoolAndDeactivate();
                drop.CauseDamage();
            });
        var clouds = new SceneObject("clouds").Placed(0, WeaponRig.FieldTop - 0.25f).Holding(Enumerable.Range(-2, 5).Select(index =>
            rig.Picture("acid-cloud", 1.4f).Placed(index * 1.15f, 0).Sprouting().Cycling(Track.Y, 1.9f + index * 0.2f, 0.05f, -0.05f, 0.05f)));
        return new AcidRain
        {
            dropPrototype = drop,
            dropCountPerWidthUnit = 30,
            lowSpawnTransform = rig.Add(new SceneObject("low").Placed(0, WeaponRig.FieldTop - 0.45f)).Transform,
            highSpawnTransform = rig.Add(new SceneObject("high").Placed(0, WeaponRig.FieldTop - 0.3f)).Transform,
        }.Showing(rig.Add(clouds)).Tuned(5);
    }
}
