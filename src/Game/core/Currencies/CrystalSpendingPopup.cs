namespace Orlimo.Game;

/// <summary>The two answers of the crystal confirmation.</summary>
public sealed class CrystalSpendingPopup : Component
{
    public void Spend() => CrystalSpender.Answer(confirmed: true);

    public void Cancel() => CrystalSpender.Answer(confirmed: false);
}
