namespace Orlimo.Content;

/// <summary>What a tap can throw. The save record stores places in this table, so new skins go at the end.</summary>
internal static class TapSkinTable
{
    public static TapSkinsSetting Build() => new()
    {
        tapSkins =
        [
            Skin("Brick", "brick", cost: 0),
            Skin("Tomato", "tomato", cost: 2),
            Skin("Wet Fish", "fish", cost: 4),
            Skin("Rubber Duck", "duck", cost: 8),
            Skin("Toilet Roll", "toilet-roll", cost: 12),
            Skin("Doughnut", "doughnut", cost: 20),
            Skin("Anvil", "anvil", cost: 40),
            Skin("Gold Bar", "gold-bar", cost: 100),
        ],
    };

    private static TapSkinInfo Skin(string name, string picture, int cost) =>
        new(name, Art.Load($"skins/{picture}"), Theme.White, cost);
}
