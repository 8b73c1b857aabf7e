namespace Orlimo.Content;

/// <summary>The blank on which every card of the bottom panel is laid out, and its places.</summary>
internal static class PanelCard
{
    public const float Width = 144, Height = 198, Gap = 8, MedallionSize = 62;

    /// <summary>Around a row of them on a page.</summary>
    public static readonly Insets RowPadding = new(8, 2, 8, 8);

    public static SceneObject Build(string title, params IEnumerable<SceneObject> parts) =>
        Box([Label(title, Theme.SmallText - 1).Size(Width - 14, 22).Pin(At.Top, up: -5), .. parts]).On(Theme.Card)
            .Size(Width, Height);

    public static SceneObject AtMedallion(this SceneObject widget) => widget.Centered(42, 63, MedallionSize, MedallionSize);

    public static SceneObject BesideMedallion(this SceneObject widget, float down, float height) =>
        widget.Centered(107, down, 62, height);

    /// <summary>Across the card, centred this far from its top.</summary>
    public static SceneObject AtLine(this SceneObject widget, float down, float height = 20) =>
        widget.Centered(Width / 2, down, Width - 20, height);

    public static SceneObject AtButton(this SceneObject widget) => widget.AtLine(167, 46);

    // Pivoted on its centre, so that it swells from there.
    private static SceneObject Centered(this SceneObject widget, float right, float down, float width, float height)
    {
        widget.Size(width, height).Pin(At.TopLeft, right, -down).RectTransform.Pivot = At.Center;
        return widget;
    }
}
