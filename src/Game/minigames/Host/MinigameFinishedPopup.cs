namespace Orlimo.Game;

/// <summary>Pays the crystals of a visit. It sits beside its <see cref="Popup"/>, and pays them plainly if that is dismissed.</summary>
public sealed class MinigameFinishedPopup : Component
{
    public void Collect(int factor) => MiniAPI.CollectCrystals(factor);

    protected override void OnCreate() => Get<Popup>().onClose.Add(() => Collect(1));

    protected override void OnQuit() => Collect(1);
}
