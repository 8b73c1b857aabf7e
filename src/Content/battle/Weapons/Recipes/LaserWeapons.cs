namespace Orlimo.Content;

/// <summary>Emitters that circle the field with a beam.</summary>
/// <remarks>
/// The beam always runs through the centre, where a stickman left alone floats, so it rests on him for nearly a whole
/// sweep and moves onto him about once. A short sweep of one turn lets it do that as often as a wave weapon strikes; a
/// stickman whom other weapons knock about is crossed twice a turn, so more turns to a sweep would overpay for him.
/// </remarks>
internal static class LaserWeapons
{
    private const float SweepSeconds = 5, Power = 1.2f;

    public static Ball RedLaser(WeaponRig rig) =>
        Laser(rig, new RedLaserBall { finishAngle = 360 }, "laser-gun", WeaponSounds.Pew, rig.Paints(Theme.Gold, Theme.Red),
            (0.2f, Theme.Red.WithAlpha(0.25f)), (0.09f, Theme.Red), (0.03f, Theme.White));

    public static Ball PrismLaser(WeaponRig rig) =>
        Laser(rig, new RedLaserBall { finishAngle = -360 }, "prism", WeaponSounds.Shimmer,
            rig.Paints(Theme.Red, Theme.Gold, Theme.Green, Theme.Sky, Theme.Violet),
            (0.26f, Theme.Violet), (0.2f, Theme.Sky), (0.14f, Theme.Green), (0.09f, Theme.Gold), (0.04f, Theme.Red));

    public static Ball FreezeRay(WeaponRig rig)
    {
        rig.Root.Add<FreezeBeam>();
        return Laser(rig, new BlueLaserBall { startAngle = 180, finishAngle = 540 }, "freeze-gun",
            WeaponSounds.Frost, rig.Paints(Theme.Sky, Theme.White),
            (0.3f, Theme.Sky.WithAlpha(0.25f)), (0.15f, Theme.Sky), (0.07f, Theme.White));
    }

    private static RedLaserBall Laser(WeaponRig rig, RedLaserBall laser, string emitter, Sound voice, Gradient sparkColors,
        params (float Width, Color Color)[] strokes)
    {
        var line = new LineRenderer
        {
            width = strokes[0].Width,
            color = rig.Paint(strokes[0].Color),
            overlays = [.. strokes[1..].Select(stroke => (stroke.Width, rig.Paint(stroke.Color)))],
            sortingOrder = WeaponRig.Front - 1,
        };
        var view = rig.Picture(emitter, 1.1f).Turned(-90).Sprouting().Hidden();
        var origin = new SceneObject("origin").Holding(view);
        var onWall = Spray(rate: 15, size: 0.16f);
        var onStickman = Spray(rate: 40, size: 0.28f).With(new LifecycleEvent { onEnable = { rig.Playing(voice, rest: 0.5f) } })
            .Hidden();
        var tip = rig.Add(new SceneObject("tip").Holding(onWall, onStickman).Hidden());
        laser.rotationTransform = rig.Add(new SceneObject("pivot").Holding(origin)).Transform;
        laser.scanTransform = origin.Transform;
        (laser.radiusMargin, laser.scanDuration) = (0.4f, SweepSeconds);
        rig.Root.With(line, new LaserBallRenderer
        {
            originViewObject = view,
            tipRoot = tip.Transform,
            hitWallTip = onWall,
            hitPlayerTip = onStickman,
            lineRenderer = line,
            lineStart = origin.Transform,
            lineStop = tip.Transform,
        });
        return laser.Tuned(Power);

        SceneObject Spray(float rate, float size) => new ParticleSystem
        {
            loop = true,
            rate = rate,
            sprite = WeaponRig.Spark,
            colorVariety = sparkColors,
            startSize = (size / 2, size),
            speed = (0.5f, 2.5f),
            spin = (-200, 200),
            lifetime = (0.2f, 0.45f),
            sizeOverLife = Curve.Through(1, 1, 0),
        }.AsPart();
    }
}
