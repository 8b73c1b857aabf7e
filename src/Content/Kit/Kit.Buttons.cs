namespace Orlimo.Content;

public static partial class Kit
{
    /// <summary>A chunky button, named after its label. In a row, buttons share the width unless given one.</summary>
    public static SceneObject Button(string label, Color color, Action? onClick = null) =>
        Button(label, color, onClick, Label(label, Theme.BodyText + 1, Theme.TextOn(color)));

    /// <summary>A chunky button with a row of anything on it, such as a price.</summary>
    public static SceneObject Button(string name, Color color, Action? onClick, params IEnumerable<SceneObject> face) =>
        ButtonOn(ChunkySlab(), color, name, onClick, Row(face).Gap(8).Fill(new Insets(10, 2, 10, 6)))
            .Height(Theme.ButtonHeight).SharingRows();

    /// <summary>A square button with a picture.</summary>
    public static SceneObject IconButton(string name, Sprite icon, Color color, Action? onClick = null, float size = 48) =>
        ButtonOn(ChunkySlab(), color, name, onClick,
            Picture(icon).Fill(new Insets(size * 0.2f, size * 0.16f, size * 0.2f, size * 0.24f)))
            .Size(size, size);

    /// <summary>The white button that floats over the field.</summary>
    public static SceneObject FieldButton(string name, Sprite icon, Action? onClick = null) =>
        ButtonOn(new() { cornerRadius = 14, lip = 2 }, Theme.White, name, onClick, Picture(icon).Fill(new Insets(4, 3, 4, 5)))
            .Size(48, 50);

    /// <summary>A picture over a word: an entry of a menu.</summary>
    public static SceneObject Tile(string label, Sprite icon, Action? onClick = null) =>
        ButtonOn(new() { cornerRadius = Theme.CardRadius, lip = 4 }, Theme.Card, label, onClick,
            Column(Picture(icon, 44), Label(label, Theme.TinyText)).Gap(2).Fill(new Insets(4, 4, 4, 6)));

    /// <summary>Makes a whole card or picture a button, with no look of its own.</summary>
    public static SceneObject Tappable(this SceneObject widget, string name, Action? onClick = null) =>
        widget.Pressable().Named(name).With(NewButton(onClick));

    private static Image ChunkySlab() => new() { cornerRadius = 14, lip = 4, gloss = 0.3f };

    private static Button NewButton(Action? onClick)
    {
        var button = new Button { onClick = { Sounds.Button.Play } };
        if (onClick is not null)
            button.onClick.Add(onClick);
        return button;
    }

    private static SceneObject ButtonOn(Image slab, Color color, string name, Action? onClick, SceneObject face)
    {
        var button = NewButton(onClick);
        (button.targetGraphic, button.colors) = (slab, ColorBlock.Shades(color, Theme.DisabledFor(color)));
        var body = Box(face).With(slab).Fill();
        var feedback = new PressFeedback { control = button, body = body.Transform, label = face.Add<CanvasGroup>() };
        return Box(body).Named(name).Pressable().With(button, feedback);
    }

    private static SceneObject SharingRows(this SceneObject widget)
    {
        widget.Get<LayoutElement>().sharesRow = true;
        return widget;
    }
}
