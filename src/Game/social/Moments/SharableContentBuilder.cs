/*
 * Builds the moments that can be posted. Each method turns one game event into a new
 * SharableContent with an id, a sentence and an image address or picture, and neither stores nor
 * posts it. The display sprite is for the list row, while the address or the sharing picture goes
 * into the post, where a non-empty address wins. The ids come back in the analytics of successful
 * and failed posts.
 */
namespace Orlimo.Game;

/// <summary>Puts each kind of moment into words and a picture.</summary>
public sealed class SharableContentBuilder : Component
{
    public const string ContentWonLuckyWheel = "WonLuckyWheel", ContentGameplayScreenshot = "GameplayScreenshot";
    /// <summary>
    /// Both names hold the same text, so collected hats and beaten stickmen are reported under one
    /// id.
    /// </summary>
    public const string ContentQuellart = "Quellart", ContentCollectHat = ContentQuellart;

    public Sprite? wonLuckyWheelDisplayImage;
    public string wonLuckyWheelSharingImageUrl = "";

    public SharableContent CollectedHat(int hatId)
    {
        var hat = Entry.Instance.hatsSetting.hats[hatId];
        // A missing list, or one too short for this hat, gives 0 instead of throwing.
        var count = Entry.Data.HatsCount?.ElementAtOrDefault(hatId) ?? 0;
        // The sentence brings its own "hat".
        var name = hat.name.Replace(" Hat", "", StringComparison.Ordinal);
        // A hat named "Party Hat" with a count of 2 reads "collected Party hat (x2). ".
        return new()
        {
            contentId = ContentCollectHat,
            displaySprite = hat.sprite,
            sharingText = FormattableString.Invariant($"collected {name} hat (x{count}). "),
            sharingImageUrl = hat.sharingImageUrl,
        };
    }

    public SharableContent WonLuckyWheel(int percent, double amount) => new()
    {
        contentId = ContentWonLuckyWheel,
        displaySprite = wonLuckyWheelDisplayImage,
        sharingText = FormattableString.Invariant(
            $"WON {BigNumberStringUnited.ToLargeNumberString(amount)} ({percent}%) at the Lucky wheel."),
        sharingImageUrl = wonLuckyWheelSharingImageUrl,
    };

    public SharableContent BeatSpecialStickman(int prototypeId, double maxHealth) =>
        BeatSpecialStickman(Entry.Instance.stickmanPrototypesManager.GetStickmanInfo(prototypeId), maxHealth);

    public SharableContent BeatSpecialStickman(StickmanInfo stickmanInfo, double maxHealth) => new()
    {
        contentId = ContentQuellart,
        displaySprite = stickmanInfo.icon,
        displaySpriteColor = stickmanInfo.iconColor,
        sharingText = $"has beaten {stickmanInfo.name}, health: {BigNumberStringUnited.ToLargeNumberString(maxHealth)}.",
        sharingImageUrl = stickmanInfo.sharingImageUrl,
    };

    /// <summary>
    /// The sentence stays empty, so a post made with a roll carries only the line break and the
    /// roll under the picture.
    /// </summary>
    public SharableContent GameplayScreenshot(Sprite screenshot) =>
        new() { contentId = ContentGameplayScreenshot, sharingTexture2D = screenshot };
}
