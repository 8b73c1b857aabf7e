namespace Orlimo.Game;

/// <summary>A one-time offer: free upgrades for sharing the game's link.</summary>
public sealed class ShareFbForFreeUpgrade : Component
{
    public const int FreeUpgradesReward = 10;

    public string urlToShare = "", hashtag = "#Orlimo";

    private static PlayerData Data => Entry.Instance.playerDataObject.Data;

    public void Share() => Outside.Login.ShareLink(urlToShare, hashtag, description: "", result =>
    {
        if (!SocialButtonController.IsFbAPISuccess(result) || Data.SharedFacebookForFreeUpgrade)
            return;
        Owner.SetActive(false);
        Data.AddUnusedFreeUpgrade(FreeUpgradesReward, true);
        Data.SharedFacebookForFreeUpgrade = true;
    });

    protected override void OnCreate()
    {
        if (Data.SharedFacebookForFreeUpgrade)
            Owner.SetActive(false);
    }
}
