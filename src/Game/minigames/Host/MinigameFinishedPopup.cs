namespace Orlimo.Game;

/// <summary>
/// Pays the crystals of a visit. It stays on while its popup is off, and pays them plainly
/// if the popup is closed unanswered or the program quits first.
/// </summary>
public sealed class MinigameFinishedPopup : Component
{
    public Popup popup = null!;

    // Ahead of the saver, so that what is paid at quit is saved.
    protected override int ExecutionOrder => -1;

    public void Collect(int factor)
    {
        MiniAPI.CollectCrystals(factor);
        if (popup.IsShowing)
            popup.Close();
    }

    protected override void OnCreate() => popup.onClose.Add(() => MiniAPI.CollectCrystals(1));

    protected override void OnQuit() => MiniAPI.CollectCrystals(1);
}
