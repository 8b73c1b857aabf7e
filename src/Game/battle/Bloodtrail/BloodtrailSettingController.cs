namespace Orlimo.Game;

/// <summary>The bloodtrail's switch. Every visible one shows the same state.</summary>
public sealed class BloodtrailSettingController : Component
{
    public EventList onDelegate = new(), offDelegate = new();

    private static event Action? onSwitched;

    private static PlayerData Data => Entry.Instance.playerDataObject.Data;

    public void Switch()
    {
        Data.enableBloodtrail = !Data.enableBloodtrail;
        onSwitched?.Invoke();
    }

    public void UpdateVisual() => (Data.enableBloodtrail ? onDelegate : offDelegate).Invoke();

    protected override void OnEnable()
    {
        UpdateVisual();
        onSwitched += UpdateVisual;
    }

    protected override void OnDisable() => onSwitched -= UpdateVisual;
}
