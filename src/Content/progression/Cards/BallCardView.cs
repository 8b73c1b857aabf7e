/*
 * Draws a ball's card at a requested width and hands its parts to a BallCoreCard. Build creates
 * empty labels and pictures and stores them in the card's fields, so the card's own code can fill
 * them in later. OnShow wraps Build for the large views, and the grid calls Build directly.
 */
namespace Orlimo.Content;

/// <summary>The face of a ball's card, at any width.</summary>
internal static class BallCardView
{
    private const float DrawnWidth = 128, DrawnHeight = 164;

    /// <summary>
    /// Keeps the drawn proportions: a width of 176 gives 176 × 164 / 128 = 225.5.
    /// </summary>
    public static float HeightAt(float width) => width * DrawnHeight / DrawnWidth;

    public static SceneObject Build(BallCoreCard card, float width)
    {
        // Scales drawn sizes to the requested width: at 176 the unit is 1.375, so the 118-wide
        // name plate becomes 162.25. Text sizes add a constant on top, so text shrinks less than
        // the card does.
        var unit = width / DrawnWidth;
        var name = Label("", 15 * unit + 1).Size(112 * unit, 38 * unit).Pin(At.Bottom, up: 7 * unit).As(out card.ballNameText);
        card.ballNameText.wrap = true;
        return Slab(Theme.White, 15 * unit).Size(width, HeightAt(width)).As(out card.backgroundGraphic).With(card).Holding(
            Slab(Theme.Ink.WithAlpha(0.82f), 11 * unit).Size(118 * unit, 42 * unit).Pin(At.Bottom, up: 5 * unit),
            name,
            Medallion(Picture(null).As(out card.ballIconImage), 72 * unit).Pin(At.Top, up: -25 * unit),
            Label("", 11 * unit + 2).Outlined(1.5f).Size(116 * unit, 18 * unit).Pin(At.Bottom, up: 48 * unit)
                .As(out card.rarityText),
            Chip(At.TopLeft, 5, width >= DrawnWidth ? [Label("SLOT", 8 * unit + 1, Theme.Muted)] : [], out card.slotText),
            Chip(At.TopRight, -5, [], out card.ballCountText));

        // A negative inset moves a right-hand chip inwards, as a positive one does on the left.
        SceneObject Chip(Vector2 corner, float inset, SceneObject[] caption, out Text figure) =>
            Row([.. caption, Label("", 10 * unit + 4).As(out figure)]).Gap(3 * unit).Padding(7 * unit, 0)
                .On(Theme.Ink.WithAlpha(0.82f)).Height(17 * unit + 4).Pin(corner, inset * unit, -5 * unit);
    }

    /// <summary>Hides the fight, for a card or a pack that is shown without a window.</summary>
    public static SceneObject Curtain() => Slab(Theme.Night.WithAlpha(0.8f)).Fill();

    public static SceneObject Rays(float size) =>
        Picture(Art.Rays, size).Pin(At.Center).Spinning(-20).With(new CanvasGroup { alpha = 0.6f });

    /// <summary>The card large, before rays of its rarity's colour.</summary>
    public static SceneObject OnShow(BallCoreCard card, float width, float raysSize)
    {
        var rays = Rays(raysSize);
        // Registering the rays with the card lets them take its rarity colour.
        card.additionalRarityGraphics.Add(rays.Get<Image>());
        return Box(rays, Build(card, width).Pin(At.Center)).Height(HeightAt(width) + 20);
    }
}
