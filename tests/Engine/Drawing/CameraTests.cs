/*
 * Checks what the camera draws and sees by examining pixels and recorded events. Each test builds
 * a small scene on a stage, lets frames pass where the result depends on them, and compares it
 * with colours or positions worked out beforehand. Square supplies a plain sprite for the camera
 * tests, while the sharpness test draws a disc through a canvas.
 */
using SkiaSharp;

namespace Orlimo.Engine.Tests;

public class CameraTests
{
    [Fact]
    public void SpritesAreTintedSortedAndMasked() => Launch.Engine(stage =>
    {
        var camera = stage.Add(new Camera { backgroundColor = Color.Hex(0x0000ff), cullingMask = ~Layers.Mask("hidden") });
        // Added before the green one, so red comes out on top only if the sorting order decides
        // and not the order of adding.
        stage.Add(Square(Color.Hex(0xff0000), order: 2));
        stage.Add(Square(Color.Hex(0x00ff00), order: 1));
        stage.Add(Square(Color.White, order: 3)).Owner.Layer = Layers.Named("hidden");

        var picture = camera.RenderToSprite(Rect.Around(default, new(2)), 40, 40);

        // The middle shows the red square, because the white one above it is on the masked layer.
        // The corner lies outside the squares and shows the background.
        Assert.Equal((Color.Hex(0xff0000), Color.Hex(0x0000ff)), (picture.PixelAt(20, 20), picture.PixelAt(2, 2)));
    });

    [Fact]
    public void AnObjectIsToldWhenItLeavesTheCamerasSight() => Launch.Engine(stage =>
    {
        var camera = stage.Add(new Camera());
        var watcher = stage.Add(new SceneObject().With(Square(Color.White, 0), new Watcher())).Get<Watcher>();
        stage.Frames();
        camera.Transform.Position = new(0, 6);
        stage.Frames(2);
        // The camera has moved up by 6 and sees 5 units to either side of its middle, so its view
        // ends at 1, above the square at the origin.
        Assert.Equal([true, false], watcher.Changes);
        Assert.Equal(new(0, 11), Vector2.Round(camera.ScreenToWorld(new(270, 0))));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void APictureDrawnForALargerWindowIsDrawnAfreshAndStaysSharp(int pixelsPerUnit) => Launch.Engine(stage =>
    {
        var disc = Sprite.FromSvg("disc", () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96"><circle cx="48" cy="48" r="48" fill="#fff"/></svg>""");
        var image = SceneObject.Interface("disc").With(new Image { sprite = disc, color = Color.White });
        image.RectTransform.SizeDelta = new(96, 96);
        stage.Add(Canvas.Create("canvas").Holding(image));
        stage.Frames();
        // The small picture first, as when the window starts small and is then made larger.
        FrameRenderer.Capture(1);

        using var picture = SKBitmap.Decode(FrameRenderer.Capture(pixelsPerUnit).EncodePng());
        // Where the rim runs at a slant, so that its softness shows across the row.
        var row = (int)((Screen.Height / 2 + 34) * pixelsPerUnit);
        // The row lies 34 below the middle of a disc of radius 48, where the rim is also about 34
        // to the side, a slant of 45 degrees. It crosses the rim twice, so two soft pixels at each
        // crossing make at most 4.
        var blurred = Enumerable.Range(0, picture.Width).Count(x => picture.GetPixel(x, row).Red is > 25 and < 230);

        // A rim drawn afresh is soft over a pixel or two at any size; one stretched from the small picture, over many.
        Assert.InRange(blurred, 1, 4);
        Assert.Equal(SKColors.White, picture.GetPixel(picture.Width / 2, row));
    });

    /// <summary>
    /// The path fills the whole picture in white, so the tint alone decides the colour.
    /// </summary>
    private static SpriteRenderer Square(Color tint, int order) => new()
    {
        sprite = Sprite.FromSvg("square", () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96"><path d="M0 0H96V96H0Z" fill="#fff"/></svg>"""),
        color = tint,
        sortingOrder = order,
    };

    private sealed class Watcher : Component, IVisibilityListener
    {
        /// <summary>
        /// Holds the calls in the order they came, so a repeated or missing one shows up in the
        /// comparison.
        /// </summary>
        public List<bool> Changes { get; } = [];

        public void OnBecameVisible() => Changes.Add(true);

        public void OnBecameInvisible() => Changes.Add(false);
    }
}
