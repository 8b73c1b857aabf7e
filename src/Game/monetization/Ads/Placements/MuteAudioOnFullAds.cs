namespace Orlimo.Game;

/// <summary>Silences the game while a full-screen ad is open.</summary>
public sealed class MuteAudioOnFullAds : FullAdsListener
{
    private float savedMusicVolumeScale = 1, savedSfxVolumeScale = 1;
    private bool adShowed;

    protected override void OnCreate() => StartListening();

    protected override void OnFullAdShown(FullAdsKind kind)
    {
        if (adShowed || IsPaidWithAdCoin(kind))
            return;
        adShowed = true;
        (savedMusicVolumeScale, savedSfxVolumeScale) = (SoundManager.MusicVolumeScale, SoundManager.EffectVolumeScale);
        SoundManager.MusicVolumeScale = SoundManager.EffectVolumeScale = 0;
    }

    protected override void OnFullAdClosed(FullAdsKind kind)
    {
        if (!adShowed || IsPaidWithAdCoin(kind))
            return;
        adShowed = false;
        // A scale that somebody has raised meanwhile, as the end of a prestige reset does, is newer than the saved one.
        if (SoundManager.MusicVolumeScale == 0)
            SoundManager.MusicVolumeScale = savedMusicVolumeScale;
        if (SoundManager.EffectVolumeScale == 0)
            SoundManager.EffectVolumeScale = savedSfxVolumeScale;
    }

    private static bool IsPaidWithAdCoin(FullAdsKind kind) =>
        kind == FullAdsKind.Rewarded && RewardedAds.LastActiveAds?.AdId == AdsIds.AdCoinRewarded;
}
