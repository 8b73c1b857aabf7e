namespace Orlimo.Content;

/// <summary>The field's layers, and which of them meet.</summary>
public static class FieldLayers
{
    public static readonly int Stickman = Layers.Named(GameConst.LayerStickman);
    public static readonly int DiedStickman = Layers.Named(GameConst.LayerDiedStickman);
    public static readonly int Shield = Layers.Named(GameConst.LayerStickmanShield), Wall = Layers.Named(GameConst.LayerWall);

    /// <summary>For things that are thrown: they meet the stickman and the walls, and nothing else.</summary>
    public static readonly int Projectile = Layers.Named("Projectile");

    /// <summary>For the weapons that roll about, and the coin mines that only they run into.</summary>
    public static readonly int Ball = Layers.Named("Ball"), Mine = Layers.Named("Mine");

    /// <summary>For things to pick up, and the unseen shelf that keeps them clear of the buttons along the floor.</summary>
    public static readonly int Loot = Layers.Named("Loot"), LootShelf = Layers.Named("LootShelf");

    public static void SetUp()
    {
        Physics2D.IgnoreLayerCollision(Stickman, Stickman);
        MeetsOnly(DiedStickman, Wall);
        MeetsOnly(Projectile, Stickman, Wall);
        MeetsOnly(Ball, Stickman, Wall, Mine);
        MeetsOnly(Mine, Ball);
        MeetsOnly(Shield);
        MeetsOnly(LootShelf, Loot);
        MeetsOnly(Loot, Wall, LootShelf);
    }

    private static void MeetsOnly(int layer, params ReadOnlySpan<int> others)
    {
        for (var other = 0; other < 32; other++)
            Physics2D.IgnoreLayerCollision(layer, other, !others.Contains(other));
    }
}

/// <summary>The sorting orders of the field, back to front.</summary>
public static class FieldOrder
{
    public const int BehindPaper = -200, Paper = -100, Backdrop = -50;
    public const int BehindLimbs = -2, Limbs = 0, Face = 1, Costume = 2, Hat = 4;
    public const int Ailments = 6, Weapons = 30, Loot = 40, Bricks = 50, Sparks = 60, Numbers = 70;
}
