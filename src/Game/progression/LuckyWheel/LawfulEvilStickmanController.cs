namespace Orlimo.Game;

/// <summary>Carried by the stickman who raises the wheel's stakes, wins and losses alike, for a few spins.</summary>
public sealed class LawfulEvilStickmanController : Component
{
    public const float SlotFactor = 5;
    public const int SpinsCount = 5;

    protected override void OnFirstFrame()
    {
        var spinner = Entry.Instance.luckyWheelSpinner;
        spinner.TryInit();
        spinner.SetSlotFactor(SlotFactor, SpinsCount);
    }
}
