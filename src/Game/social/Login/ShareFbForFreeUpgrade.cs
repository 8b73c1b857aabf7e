/*
 * Shares a link and, on success, grants the upgrades, records that in the player's data and hides
 * the offer.
 */
namespace Orlimo.Game;

/// <summary>A one-time offer: free upgrades for sharing the game's link.</summary>
public sealed class ShareFbForFreeUpgrade : Component
{
    public const int FreeUpgradesReward = 10;

    public string urlToShare = "", hashtag = "#Orlimo";

    public void Share() => Outside.Login.ShareLink(urlToShare, hashtag, description: "", result =>
    {
        // The flag is checked again when the answer comes, so two shares in flight still earn a
        // single reward.
        if (!SocialButtonController.IsFbAPISuccess(result) || Entry.Data.SharedFacebookForFreeUpgrade)
            return;
        Owner.SetActive(false);
        Entry.Data.AddUnusedFreeUpgrade(FreeUpgradesReward, true);
        Entry.Data.SharedFacebookForFreeUpgrade = true;
    });

    protected override void OnCreate()
    {
        if (Entry.Data.SharedFacebookForFreeUpgrade)
            Owner.SetActive(false);
    }
}
