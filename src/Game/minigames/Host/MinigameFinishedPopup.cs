namespace Orlimo.Game;

/// <summary>Pays a visit's crystals: undoubled, if the <see cref="Popup"/> on its object closes before they are taken.</summary>
public sealed class MinigameFinishedPopup : Component
{
    public void Collect(int factor) => MiniAPI.CollectCrystals(factor);

    protected override void OnCreate() => Get<Popup>().onClose.Add(() => Collect(1));

    protected override void OnQuit() => Collect(1);
}
