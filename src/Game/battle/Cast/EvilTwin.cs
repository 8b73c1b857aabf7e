namespace Orlimo.Game;

/// <summary>Haunts the field from the Twin's birth until he is sent away, or the run is reset.</summary>
public sealed class EvilTwin : Component
{
    public static void Appear() => Entry.Instance.evilTwinObject.SetActive(true);

    public static void Vanish() => Entry.Instance.evilTwinObject.SetActive(false);

    protected override void OnEnable() => Resetter.OnReset += Vanish;

    protected override void OnDisable() => Resetter.OnReset -= Vanish;
}
