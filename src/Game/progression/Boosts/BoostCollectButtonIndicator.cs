namespace Orlimo.Game;

/// <summary>Recolours the collect button while its boost runs.</summary>
public sealed class BoostCollectButtonIndicator : ValueDisplayer<bool>
{
    public Button button = null!;
    public ColorBlock boostedColors;

    private ColorBlock normalColors;

    protected override void OnCreate() => normalColors = button.colors;

    protected override bool GetCurrentValue() => Entry.Data.IsCollectBoosted;

    protected override void Display(bool currentValue)
    {
        button.colors = currentValue ? boostedColors : normalColors;
        // A button only looks at its colours when its state changes.
        button.targetGraphic?.CrossFadeColor(button.colors.For(button.State), button.colors.FadeDuration);
    }
}
