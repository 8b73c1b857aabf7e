namespace Orlimo.Game;

/// <summary>What the reset screen sets off as it plays.</summary>
public sealed class ResetScreenHelper : Component
{
    public void StartResetting() => Entry.Instance.resetter.StartResetting();

    public void DisableLifeTimeMusic() => Entry.Instance.LifeTimeMusic.Owner.SetActive(false);

    public void EnableLifeTimeMusic() => Entry.Instance.LifeTimeMusic.Owner.SetActive(true);
}
