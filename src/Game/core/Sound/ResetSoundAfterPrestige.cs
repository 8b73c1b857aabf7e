namespace Orlimo.Game;

/// <summary>Opens every channel and ends temporary music on a prestige reset, whatever had been holding them.</summary>
public sealed class ResetSoundAfterPrestige : Component
{
    protected override void OnFirstFrame() => Resetter.OnReset += Resetter_OnReset;

    protected override void OnDestroy() => Resetter.OnReset -= Resetter_OnReset;

    private void Resetter_OnReset()
    {
        SoundFxChannelsManager.ResetAll();
        SoundManager.EffectVolumeScale = 1;
        SoundManager.MusicVolumeScale = 1;
        LifeTimeMusic.Instance.StopTemporaryMusic();
    }
}
