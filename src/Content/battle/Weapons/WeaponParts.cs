namespace Orlimo.Content;

/// <summary>Chainable placing, motion and wiring of a weapon's parts.</summary>
internal static class WeaponParts
{
    public static SceneObject AsPart(this ParticleSystem particles, int order = WeaponRig.Effects)
    {
        particles.sortingOrder = order;
        return new SceneObject("particles").With(particles);
    }

    /// <summary>Keeps a part at an offset from a point of the field, which moves when the banner goes.</summary>
    public static SceneObject Mounted(this SceneObject part, PlayfieldPositionProvider.SpecialPos point, float x, float y)
    {
        var place = new PlayfieldPositionProvider { specialPos = point };
        return part.With(place, new PositionFollower { positionProvider = place, offset = new(x, y, 0) });
    }

    public static SceneObject Whirling(this SceneObject part, float degreesPerSecond) =>
        part.With(new Rotator { angularSpeed = new(0, 0, degreesPerSecond) });

    /// <summary>Runs one of the part's own values through these keys, over and over.</summary>
    public static SceneObject Cycling(this SceneObject part, Func<Transform, Curve, Track> track,
        float seconds, params float[] keys) =>
        part.Looping(seconds, transform => [track(transform, Curve.Through(keys).Smooth())]);

    /// <summary>Grows from nothing each time it is switched on.</summary>
    public static SceneObject Sprouting(this SceneObject part) => part.With(new PopIn { startScale = 0.05f, duration = 0.3f });

    /// <summary>Acts some seconds after each time the part is switched on.</summary>
    public static SceneObject After(this SceneObject part, float seconds, Action action) =>
        part.With(new Animator(new AnimationClip("wait", seconds).At(1, action)));

    /// <summary>Acts when the part is switched on, and at this interval from then on.</summary>
    public static SceneObject Every(this SceneObject part, float seconds, params Action[] actions) =>
        part.With(new Animator(actions.Aggregate(AnimationClip.Looping("beat", seconds), (clip, action) => clip.At(0, action))));

    /// <summary>Acts whenever the part's collider, solid or not, meets the stickman.</summary>
    public static SceneObject OnTouch(this SceneObject part, Action action) =>
        part.With(new HitPlayerTriggerer { onCollisionEnter = { action }, onTriggerEnter = { action } });

    /// <summary>A round body that meets only the stickman and the walls.</summary>
    public static SceneObject AsShot(this SceneObject part, float radius, Rigidbody2D? body = null, bool isTrigger = false)
    {
        part.Layer = FieldLayers.Projectile;
        if (body is not null)
            part.Add(body);
        return part.With(new CircleCollider2D { radius = radius, isTrigger = isTrigger });
    }

    /// <summary>Makes a part the prototype of a projectile that is gone at its first touch.</summary>
    /// <param name="pace">How many times a second it would cover the distance it is thrown from.</param>
    public static Brick AsProjectile(this SceneObject part, float radius, float mass, float pace)
    {
        var body = new Rigidbody2D { Mass = mass, GravityScale = 0 };
        var brick = part.Add(
            new Brick { rigidbody2D = body, forceMagnitude = pace * mass / Time.FixedDelta, lookAtTarget = true });
        part.AsShot(radius, body).After(3, brick.SetDisappearFlag).Hidden();
        return brick;
    }

    /// <summary>Shows a part for the length of each wave.</summary>
    public static T Showing<T>(this T ball, SceneObject part) where T : PeriodicBall
    {
        ball.onActivate.Add(part.Hidden().Show);
        ball.onDeactivate.Add(part.Hide);
        return ball;
    }

    /// <summary>
    /// Scales its damage. Recipes are tuned to deal about six times their slot's value a minute alone in their slot, as
    /// the thunder does untuned; rarity comes on top. The lasers deal more than that to a stickman whom other weapons
    /// knock about, since the beam then crosses him more often.
    /// </summary>
    public static T Tuned<T>(this T ball, float factor) where T : Ball
    {
        ball.efficiencyRange = new(ball.efficiencyRange.minValue * factor, ball.efficiencyRange.maxValue * factor);
        return ball;
    }
}
