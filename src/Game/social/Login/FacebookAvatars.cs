/*
 * Draws a user's picture from a static cache shared by all instances, fetching it through
 * ProfilePicture when it is missing.
 */
namespace Orlimo.Game;

/// <summary>Shows a user's picture in the image on its object. Each picture is fetched once in a run.</summary>
public sealed class FacebookAvatars : Component
{
    private static readonly Dictionary<string, Sprite> cachedTextures = [];

    public Sprite? defaultTexture;
    public string userId = "";

    /// <summary>
    /// The id asked for last. An answer that arrives late for an earlier id is cached but not drawn
    /// over the newer picture.
    /// </summary>
    private string? wantedId;

    public Image RawImage { get => field ??= Get<Image>(); set; }

    public static void SetAvatar(string userId, Sprite texture) => cachedTextures[userId] = texture;

    /// <summary>
    /// Throws for an id that is not cached, so check HasAvatar first.
    /// </summary>
    public static Sprite GetAvatar(string userId) => cachedTextures[userId];

    public static bool HasAvatar(string userId) => cachedTextures.ContainsKey(userId);

    public void SetUserId() => SetUserId(userId);

    public void SetUserId(string id)
    {
        wantedId = id;
        RawImage.sprite = cachedTextures.GetValueOrDefault(id) ?? defaultTexture;
        if (HasAvatar(id))
            return;
        ProfilePicture.Fetch(this, id, "width=100&height=100&redirect=0", picture =>
        {
            SetAvatar(id, picture);
            if (wantedId == id)
                RawImage.sprite = picture;
        });
    }
}
