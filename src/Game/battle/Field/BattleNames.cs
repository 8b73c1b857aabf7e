namespace Orlimo.Game;

/// <summary>The tags by which things in the field know each other.</summary>
public static class Tags
{
    public const string Stickman = "stickman", Wall = "wall", Ball = "ball";
}

/// <summary>The layers of the field that the rules name.</summary>
public static class BattleLayers
{
    public static int Stickman { get; } = Layers.Named("Stickman");
    public static int DiedStickman { get; } = Layers.Named("DiedStickman");
    public static int StickmanShield { get; } = Layers.Named("StickmanShield");
    public static int Wall { get; } = Layers.Named("Wall");
}
