/*
 * Reads the health percentage from the game balance once, at creation. The label shows its whole
 * part, while the blow uses the full value: 12.5 reads as 12 but takes 12.5.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>Takes a share of the stickman's health at a stroke.</summary>
public sealed class ReduceHealthBoosterController : Component
{
    public FormatedText valueText = null!;

    private float hpPercentage;

    public void ReduceHealth()
    {
        Entry.Instance.stickmanMan.ReduceHealthByPercentageOfTotal(hpPercentage);
        MyAnalytics.LogUseReduceHealth();
    }

    protected override void OnCreate()
    {
        hpPercentage = Entry.Instance.gameBalance.reduceHealthPercentage;
        valueText.SetText(((int)hpPercentage).ToString(CultureInfo.InvariantCulture));
    }
}
