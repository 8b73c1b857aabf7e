namespace Kestra;

/// <summary>Keeps the particles on its object moving at real speed while the game is paused.</summary>
public sealed class ParticleSystemUnscaledTime : Component
{
    private const float PausedBelowScale = 0.01f;

    private ParticleSystem particleSystem = null!;
    private bool isStimulating;

    protected override void OnCreate() => particleSystem = Get<ParticleSystem>();

    protected override void OnFrame()
    {
        if (Time.Scale < PausedBelowScale)
        {
            isStimulating = true;
            particleSystem.Simulate(Time.RealDelta);
        }
        else if (isStimulating)
        {
            isStimulating = false;
            particleSystem.PlayWithChildren();
        }
    }
}
