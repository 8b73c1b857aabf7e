namespace Orlimo.Content;

/// <summary>The squared paper, its frame and walls, and the shake of the camera.</summary>
internal static class FieldFeature
{
    /// <summary>The field's upper edge, which stays put whether or not there is a banner.</summary>
    public const float Top = (Screen.Height / 2f - MainFrame.FieldTop) / Screen.UnitsPerWorldUnit;

    private const float FrameWidth = 8, WallThickness = 3, ShelfHeight = 0.72f;
    private const float BannerHeight = MainFrame.BannerHeight / Screen.UnitsPerWorldUnit;
    private const float Height =
        (Screen.Height - MainFrame.FieldTop - MainFrame.PanelHeight) / Screen.UnitsPerWorldUnit - BannerHeight;

    public static void Install(MainScene scene)
    {
        FieldLayers.SetUp();
        var field = scene.Entry.playField = scene.AddManager(new PlayField { bannerAdsHeight = BannerHeight });
        field.Owner.PlacedAt(0, Top - Height / 2).Holding(
            new SceneObject("height").Scaled(Height).Keep(out field.heightReference),
            Wall(180).Keep(out field.wallLeft),
            Wall(0).Keep(out field.wallRight),
            Wall(90).Keep(out field.wallTop).Holding(Paper()),
            Wall(-90).Keep(out field.wallBottom).Holding(
                new SceneObject("loot shelf") { Layer = FieldLayers.LootShelf }.With(
                    new BoxCollider2D { size = new(12, 2 * ShelfHeight) })));

        var corners = scene.Entry.playFieldCorners = scene.AddManager(new PlayFieldCorners());
        corners.Owner.Holding(corners.corner0 = new(), corners.corner1 = new(), corners.corner2 = new(), corners.corner3 = new());

        scene.Entry.cameraVibrator = scene.Camera.Owner.Add(new CameraVibrator { radius = 0.07f, duration = 0.25f });
        scene.Frame.Field.Holding(Border(0, FrameWidth * 0.75f), Border(18, FrameWidth));
    }

    /// <summary>A thick slab whose inner face lies under the frame's inner edge.</summary>
    private static SceneObject Wall(float outwardDegrees)
    {
        var outward = Numbers.Direction(outwardDegrees);
        return new SceneObject("wall") { Tag = GameConst.TagWall, Layer = FieldLayers.Wall }.With(new BoxCollider2D
        {
            size = Vector2.Lerp(new(WallThickness, 12), new(12, WallThickness), MathF.Abs(outward.Y)),
            offset = outward * (WallThickness / 2 - FrameWidth / Screen.UnitsPerWorldUnit),
        });
    }

    // It is drawn larger than the tallest field, so that a shake shows no edge.
    private static SceneObject Paper() => WorldSprite(Art.Load("field/paper"), FieldOrder.Paper).Pivoted(0.5f, 0.985f);

    private static SceneObject Border(float radius, float width) =>
        Box().Named("frame").With(new Image { color = Theme.Sand, cornerRadius = radius, borderWidth = width }).Fill();
}
