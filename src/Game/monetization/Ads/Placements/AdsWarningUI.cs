namespace Orlimo.Game;

/// <summary>Keeps an object on while any full-screen ad is open.</summary>
public sealed class AdsWarningUI : FullAdsListener
{
    public SceneObject warningObject = null!;

    private int counter;

    protected override void OnCreate() => StartListening();

    protected override void OnFullAdShown(FullAdsKind kind) => warningObject.SetActive(++counter > 0);

    protected override void OnFullAdClosed(FullAdsKind kind) => warningObject.SetActive(--counter > 0);
}
