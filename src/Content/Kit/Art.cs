/*
 * Looks pictures up by path among the assembly's embedded resources and makes each into a sprite
 * once. The named properties call Load on every read, so nothing is loaded until a screen asks,
 * and later reads get the same sprite from the shared dictionary.
 */
namespace Orlimo.Content;

/// <summary>The pictures under assets/art. Those that every screen shares are named here; a feature names its own.</summary>
public static partial class Art
{
    /// <summary>
    /// Filled by Load alone and keyed by the path exactly as given, which is also the resource's
    /// name.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Loaded = [];

    public static Sprite Coin => Load("common/coin");
    public static Sprite AdCoin => Load("common/ad-coin");
    public static Sprite Crystal => Load("common/crystal");
    public static Sprite PrestigeCoin => Load("common/prestige-coin");
    public static Sprite Bolt => Load("common/bolt");
    public static Sprite Cards => Load("common/cards");
    public static Sprite Gift => Load("common/gift");
    public static Sprite Upgrade => Load("common/upgrade");
    public static Sprite Video => Load("common/video");
    public static Sprite Padlock => Load("common/padlock");
    public static Sprite Logo => Load("common/logo");
    public static Sprite AppIcon => Load("common/app-icon");

    // These are white, to be tinted.
    public static Sprite Check => Load("common/check");
    public static Sprite Cross => Load("common/cross");
    public static Sprite Pause => Load("common/pause");
    public static Sprite Star => Load("common/star");
    public static Sprite Rays => Load("common/rays");
    public static Sprite Spinner => Load("common/spinner");

    /// <param name="path">Below assets/art, without the extension.</param>
    public static Sprite Load(string path)
    {
        if (Loaded.TryGetValue(path, out var sprite))
            return sprite;
        var assembly = typeof(Art).Assembly;
        // Checked before the sprite is made, so a mistyped path throws at its caller and leaves
        // nothing in the dictionary. The null-forgiving read below relies on it.
        if (assembly.GetManifestResourceInfo(path) is null)
            throw new FileNotFoundException($"There is no picture {path}.");
        return Loaded[path] = Sprite.FromSvg(path, () =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(path)!);
            return reader.ReadToEnd();
        });
    }
}
