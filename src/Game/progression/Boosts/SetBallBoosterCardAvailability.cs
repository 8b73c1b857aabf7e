/*
 * Fires the available or unavailable event by whether SlotsCount is above 0. It checks on each
 * frame until a slot appears, then disables itself; a reset checks again and re-enables it when no
 * slot is left.
 */
namespace Orlimo.Game;

/// <summary>Holds the weapon booster back until there is a weapon to boost.</summary>
public sealed class SetBallBoosterCardAvailability : Component
{
    public EventList setUnavailableDelegate = new(), setAvailableDelegate = new();

    private static bool HasWeapon => Entry.Data.SlotsCount > 0;

    protected override void OnCreate()
    {
        Apply();
        Resetter.OnAfterReset += Apply;
    }

    protected override void OnFrame()
    {
        if (HasWeapon)
            Apply();
    }

    private void Apply()
    {
        (HasWeapon ? setAvailableDelegate : setUnavailableDelegate).Invoke();
        Enabled = !HasWeapon;
    }
}
