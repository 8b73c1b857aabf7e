namespace Orlimo.Game;

/// <summary>The table of tap skins. A skin's id is its place in it, and the first is owned from the start.</summary>
public sealed class TapSkinsSetting : Asset
{
    public List<TapSkinInfo> tapSkins = [];

    public int Count => tapSkins.Count;

    /// <summary>The skin that the player has on.</summary>
    public TapSkinInfo Current => GetSkin(Entry.Data.CurrentTapSkinId);

    public TapSkinInfo GetSkin(int id) => tapSkins[id];
}
