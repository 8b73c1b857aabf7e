namespace Orlimo.Content;

/// <summary>What the weapons' bodies meet. They pass through each other and through the player's bricks.</summary>
internal static class WeaponLayers
{
    public static int Shot { get; } = Layers.Named("WeaponShot");

    /// <summary>Also meets whatever stands in the field on the default layer.</summary>
    public static int Ball { get; } = Layers.Named("WeaponBall");

    public static void SetUp()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            var isSolid = layer == Layers.Named(GameConst.LayerStickman) || layer == Layers.Named(GameConst.LayerWall);
            Physics2D.IgnoreLayerCollision(Shot, layer, !isSolid);
            Physics2D.IgnoreLayerCollision(Ball, layer, !isSolid && layer != Layers.Default);
        }
    }
}
