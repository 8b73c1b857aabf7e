namespace Orlimo.Engine;

/// <summary>
/// Emits, moves and draws particles. Lengths are in the object's own units, so they follow its scale:
/// world units in the field, canvas units under a canvas.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    public bool playOnEnable = true, loop;

    /// <summary>Seconds of emission in one round.</summary>
    public float duration = 1;

    /// <summary>Particles at the start of each round.</summary>
    public int burst;

    /// <summary>Particles a second.</summary>
    public float rate;
    public int maxParticles = 100;

    /// <summary>Particles in world space stay behind when the object moves; the others go with it.</summary>
    public bool worldSpace = true;

    /// <summary>Plays on while the game is paused.</summary>
    public bool realTime;

    /// <summary>Particles are born in a box of this size, widened by a disc of this radius.</summary>
    public Vector2 area;
    public float radius;

    /// <summary>
    /// They leave within <see cref="spread"/> degrees centred on <see cref="direction"/>, which turns with the object.
    /// </summary>
    public float direction = 90, spread = 360;
    public FloatRange lifetime = 1, speed = 1, startSize = 0.1f, startRotation, spin;
    public Color startColor = Color.White;

    /// <summary>Each particle takes a random colour of it, multiplied by <see cref="startColor"/>.</summary>
    public Gradient? colorVariety;
    public Vector2 gravity;

    /// <summary>How fast speed is lost: at 1, about two thirds of it in a second.</summary>
    public float drag;

    private Particle[] particles = [];
    private PlayState state;
    private float owedParticles;

    private enum PlayState { Stopped, Playing, Paused }

    /// <summary>A stopped system emits no more, though its last particles may still be living.</summary>
    public bool IsStopped => state == PlayState.Stopped;
    public bool IsPlaying => state == PlayState.Playing;
    public bool IsPaused => state == PlayState.Paused;

    /// <summary>Seconds into the round.</summary>
    public float PlaybackTime { get; private set; }

    public int ParticleCount { get; private set; }

    private Span<Particle> Live => particles.AsSpan(0, ParticleCount);

    private float UnitLength => worldSpace ? MathF.Abs(Transform.Scale.Y) : 1;

    /// <summary>Starts a stopped system from its beginning, or resumes a paused one.</summary>
    public void Play()
    {
        if (IsStopped)
        {
            (PlaybackTime, owedParticles) = (0, 0);
            Emit(burst);
        }
        state = PlayState.Playing;
    }

    public void Pause() => state = IsPlaying ? PlayState.Paused : state;

    public void Stop() => state = PlayState.Stopped;

    public void Clear() => ParticleCount = 0;

    /// <summary>One more <see cref="burst"/>, whatever the play state.</summary>
    public void Burst() => Emit(burst);

    public void Emit(int count) => EmitAt(Transform.Position, count);

    /// <summary>Emits around a world point, so that one system can serve many places.</summary>
    public void EmitAt(Vector2 position, int count)
    {
        count = Math.Min(count, maxParticles - ParticleCount);
        if (count <= 0 || !IsActiveAndEnabled)
            return;
        if (particles.Length < maxParticles)
            Array.Resize(ref particles, maxParticles);
        var placement = worldSpace
            ? Transform.LocalToWorld with { Translation = position }
            : Matrix3x2.CreateTranslation(Transform.InverseTransformPoint(position));
        for (var i = 0; i < count; i++)
            particles[ParticleCount++] = Born(placement);
    }

    /// <summary>Copies out as many live particles as fit, and answers how many.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(buffer.Length, ParticleCount);
        Live[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>Makes these the live particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> live)
    {
        if (particles.Length < live.Length)
            particles = new Particle[live.Length];
        live.CopyTo(particles);
        ParticleCount = live.Length;
    }

    /// <summary>Advances this system and those below it by hand. Each stays paused until it is played again.</summary>
    public void Simulate(float seconds) => VisitTree(Transform, seconds, static (system, seconds) =>
    {
        system.Advance(seconds);
        system.Pause();
    });

    /// <summary>Plays this system and those below it.</summary>
    public void PlayWithChildren() => VisitTree(Transform, 0, static (system, _) => system.Play());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        if (IsPlaying || (IsStopped && ParticleCount > 0))
            Advance(realTime ? Time.RealDelta : Time.Delta);
    }

    private static void VisitTree(Transform root, float seconds, Action<ParticleSystem, float> visit)
    {
        if (root.Owner.Find<ParticleSystem>() is { IsActiveAndEnabled: true } system)
            visit(system, seconds);
        for (var i = 0; i < root.ChildCount; i++)
            VisitTree(root.Children[i], seconds, visit);
    }

    private Particle Born(in Matrix3x2 placement)
    {
        var offset = area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f) + Chance.InsideUnitCircle * radius;
        var velocity = Numbers.Direction(direction + (Chance.Value - 0.5f) * spread) * speed.Draw();
        var life = lifetime.Draw();
        return new()
        {
            Position = Vector2.Transform(offset, placement),
            Velocity = Vector2.TransformNormal(velocity, placement),
            RemainingLifetime = life,
            StartLifetime = life,
            Size = startSize.Draw() * UnitLength,
            Rotation = startRotation.Draw(),
            AngularVelocity = spin.Draw(),
            Color = startColor * (colorVariety?.Evaluate(Chance.Value) ?? Color.White),
        };
    }

    private void Advance(float seconds)
    {
        Move(seconds);
        if (IsStopped)
            return;
        owedParticles += rate * (loop ? seconds : MathF.Min(seconds, duration - PlaybackTime));
        Emit((int)owedParticles);
        owedParticles %= 1;
        PlaybackTime += seconds;
        if (PlaybackTime < duration)
            return;
        PlaybackTime = loop && duration > 0 ? PlaybackTime % duration : duration;
        if (loop)
            Burst();
        else
            Stop();
    }

    private void Move(float seconds)
    {
        var (pull, kept, count) = (gravity * UnitLength * seconds, MathF.Exp(-drag * seconds), 0);
        foreach (ref var particle in Live)
        {
            if ((particle.RemainingLifetime -= seconds) <= 0)
                continue;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.AngularVelocity * seconds;
            particles[count++] = particle;
        }
        ParticleCount = count;
    }
}
