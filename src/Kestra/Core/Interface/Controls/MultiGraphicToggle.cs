/*
 * Works out one colour for each new selection state and fades the toggle's own graphic and each
 * additional one to it over the same time.
 */
namespace Varn;

/// <summary>A toggle that tints several graphics alike.</summary>
public class MultiGraphicToggle : Toggle
{
    public List<Graphic?> additionalTargetGraphics = [];

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        // Under ColorTint the base is skipped, as the loop below and the call before it do the
        // tinting.
        if (transition != StateTransition.ColorTint)
            base.DoStateTransition(state, instant);
        var color = colors.For(state) * colors.Multiplier;
        StartColorTween(targetGraphic, color, instant);
        foreach (var graphic in additionalTargetGraphics)
            StartColorTween(graphic, color, instant);
    }

    private void StartColorTween(Graphic? graphic, Color color, bool instant) =>
        graphic?.CrossFadeColor(color, instant ? 0 : colors.FadeDuration);
}
