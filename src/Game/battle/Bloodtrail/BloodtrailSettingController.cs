/*
 * Flips the flag in the player's data and raises a static event, through which each enabled switch
 * redraws itself from that flag.
 */
namespace Orlimo.Game;

/// <summary>The bloodtrail's switch. Every visible one shows the same state.</summary>
public sealed class BloodtrailSettingController : Component
{
    public EventList onDelegate = new(), offDelegate = new();

    private static event Action? onSwitched;

    public void Switch()
    {
        Entry.Data.enableBloodtrail = !Entry.Data.enableBloodtrail;
        onSwitched?.Invoke();
    }

    public void UpdateVisual() => (Entry.Data.enableBloodtrail ? onDelegate : offDelegate).Invoke();

    protected override void OnEnable()
    {
        UpdateVisual();
        onSwitched += UpdateVisual;
    }

    /// <summary>
    /// The static event would otherwise keep calling, and keep alive, a disabled switch.
    /// </summary>
    protected override void OnDisable() => onSwitched -= UpdateVisual;
}
