namespace Orlimo.Content;

public static partial class Kit
{
    /// <summary>A picture that fits a square.</summary>
    public static SceneObject Picture(Sprite? sprite, float size = 112) =>
        Box().Named("picture").With(new Image { sprite = sprite }).Size(size, size);

    /// <summary>
    /// A picture on a pale disc. The first image below the result is the disc, so hand out the picture before wrapping it.
    /// </summary>
    public static SceneObject Medallion(SceneObject picture, float size = 64, Color? color = null) =>
        Slab(color ?? Theme.Lilac, size / 2).Size(size, size).Holding(picture.Fill(size * 0.12f));

    /// <summary>A picture before rays of light: the centrepiece of a reward.</summary>
    public static SceneObject Showcase(SceneObject picture, Color? light = null) => Box(
        Picture(Art.Rays, 230).Tinted((light ?? Theme.Gold).WithAlpha(0.35f)).Pin(At.Center).Spinning(-20),
        picture.Pin(At.Center)).Height(170);

    /// <summary>Turns for ever, in real time.</summary>
    public static SceneObject Spinning(this SceneObject widget, float degreesPerSecond) =>
        widget.With(new Rotator { angularSpeed = new(0, 0, degreesPerSecond), unscaledTime = true });

    public static SceneObject Spinner(float size = 56) => Picture(Art.Spinner, size).Spinning(-300);

    /// <summary>
    /// A progress bar. Set <c>fill.fillAmount</c>; words over it can be added with <c>Holding(Label(...).Fill())</c>.
    /// </summary>
    public static SceneObject Bar(Color color, out Image fill, float height = 20, Color? ground = null) =>
        Slab(ground ?? Theme.Ink, height / 2).Height(height).Holding(Slab(color, height / 2).Fill().As(out fill));

    /// <summary>The red disc on the corner of a button. Add it to the button with <c>Holding</c>.</summary>
    public static SceneObject Badge(string text = "!") =>
        Slab(Theme.Red, 11).Named("badge").Size(22, 22).Pin(At.TopRight, 8, 8).Holding(Label(text, Theme.TinyText).Fill(2));

    /// <summary>A picture in the world, at the size it was drawn or at a width in world units.</summary>
    public static SceneObject WorldSprite(Sprite sprite, int sortingOrder = 0, float? width = null) =>
        new SceneObject(sprite.Name).With(new SpriteRenderer
        {
            sprite = sprite,
            sortingOrder = sortingOrder,
            size = width is { } wanted ? sprite.Size * wanted / sprite.Size.X : null,
        });
}
