namespace Orlimo.Game;

/// <summary>A moment that the player may post.</summary>
public sealed class SharableContent
{
    public string contentId = "", sharingText = "";
    public Sprite? displaySprite;
    public Color displaySpriteColor = Color.White;

    /// <summary>Wins over the two pictures.</summary>
    public string? sharingImageUrl;

    public Sprite? sharingSprite, sharingTexture2D;

    public Sprite? SharingTexture2D =>
        sharingTexture2D ?? (sharingSprite is null ? null : SpriteToTexture2D.GetTexture2D(sharingSprite));
}
