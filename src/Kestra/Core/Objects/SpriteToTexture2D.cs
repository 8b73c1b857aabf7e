namespace Lumo;

/// <summary>Converts between pictures to show and plain pixels. The engine has one type for both.</summary>
public static class SpriteToTexture2D
{
    /// <summary>A picture of the whole texture, which a renderer centres by default.</summary>
    public static Sprite GetQuickSprite(Sprite texture) => texture;

    /// <summary>The picture's pixels at its own size; vector art is rasterised.</summary>
    public static Sprite GetTexture2D(Sprite sprite) => Sprite.Decode(sprite.EncodePng())!;
}
