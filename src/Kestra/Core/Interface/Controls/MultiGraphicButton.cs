namespace Varn;

/// <summary>A button that tints several graphics, each by the button's colours or by its own.</summary>
public sealed class MultiGraphicButton : Button
{
    public List<Item> additionalTargetGraphics = [];

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        if (transition != StateTransition.ColorTint)
            base.DoStateTransition(state, instant);
        StartColorTween(targetGraphic, colors.For(state), instant);
        foreach (var item in additionalTargetGraphics)
            StartColorTween(item.graphic, (item.useCustomColors ? item.customColors : colors).For(state), instant);
    }

    private void StartColorTween(Graphic? graphic, Color color, bool instant) =>
        graphic?.CrossFadeColor(color, instant ? 0 : colors.FadeDuration);

    /// <summary>One more graphic to tint.</summary>
    public sealed class Item
    {
        public Graphic? graphic;
        public bool useCustomColors;
        public ColorBlock customColors;
    }
}
