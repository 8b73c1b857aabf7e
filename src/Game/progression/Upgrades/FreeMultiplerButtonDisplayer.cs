/*
 * Writes the factor once, on creation, and the number left both then and whenever the record
 * reports a change of the count.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>Labels a free-multiplier button with the factor and with how many are left.</summary>
public sealed class FreeMultiplerButtonDisplayer : Component
{
    public FormatedText multiplierText = null!, numberLeftText = null!;

    protected override void OnCreate()
    {
        multiplierText.SetText(Entry.Instance.gameBalance.freeMultiplierFactor.ToString(CultureInfo.InvariantCulture));
        ShowNumberLeft();
        PlayerData.OnFreeMultipliersCountChange += ShowNumberLeft;
    }

    /// <summary>
    /// The event is static, so without this it would keep the destroyed component referenced and go
    /// on calling it.
    /// </summary>
    protected override void OnDestroy() => PlayerData.OnFreeMultipliersCountChange -= ShowNumberLeft;

    private void ShowNumberLeft() =>
        numberLeftText.SetText(Entry.Data.FreeMultiplerCount.ToString(CultureInfo.InvariantCulture));
}
