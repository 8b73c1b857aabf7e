namespace Orlimo.Game;

/// <summary>A sound that is loudest when rot is added, and fades as it wears off.</summary>
public sealed class StickmanDecaySoundEffect : Component
{
    public Stickman stickman = null!;
    public SoundEffectController soundEffectController = null!;
    public float maxVolume = 1;

    private float currentMaxDecayTime, lastDecayTime;

    protected override void OnFrame()
    {
        var (time, source) = (stickman.CurrentDecayTime, soundEffectController.AudioSource);
        if (source.Enabled != time > 0)
            source.Enabled = time > 0;
        if (time > lastDecayTime)
            currentMaxDecayTime = time;
        if (time > 0)
            soundEffectController.MaxVolume = Numbers.Lerp(0, maxVolume, time / currentMaxDecayTime);
        lastDecayTime = time;
    }
}
