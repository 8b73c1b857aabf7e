/*
 * Keeps the choice in the player's record and applies it to the frame rate, on creation and after
 * each switch.
 */
namespace Orlimo.Game;

/// <summary>The saved switch between the normal frame rate and a lower one.</summary>
public sealed class BatterySaverController : Component
{
    public int normalFps = 60, savedFps = 30;
    public EventList setOnDelegate = new(), setOffDelegate = new();

    public void Switch()
    {
        // The record must change first, because SetState reads the choice back from it.
        Entry.Data.IsBatterySaverOn = !Entry.Data.IsBatterySaverOn;
        SetState();
    }

    public void SetState()
    {
        var isOn = Entry.Data.IsBatterySaverOn;
        App.TargetFrameRate = isOn ? savedFps : normalFps;
        (isOn ? setOnDelegate : setOffDelegate).Invoke();
    }

    protected override void OnCreate() => SetState();
}
