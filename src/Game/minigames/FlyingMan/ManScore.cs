namespace Orlimo.Game.FlyingMan;

/// <summary>Scores a point whenever the living flyer leaves a gap, or some other tagged thing than the last.</summary>
public sealed class ManScore : Component, ITriggerListener
{
    public const string GapTag = "pipec";

    public Man player = null!;
    public AudioSource scoreSound = null!;

    private MiniTag? lastMiniTag;

    public void OnTriggerExit(Collider2D other)
    {
        if (player.IsDead || other.Find<MiniTag>() is not { } miniTag || (miniTag.Tag != GapTag && miniTag == lastMiniTag))
            return;
        MiniAPI.AddScore(1);
        scoreSound.Play();
        lastMiniTag = miniTag;
    }
}
