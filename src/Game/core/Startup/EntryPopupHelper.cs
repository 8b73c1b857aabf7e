/*
 * Forwards each call to a popup held by Entry.Instance, looked up at the moment of the call, so a
 * caller needs no reference to the main scene, but the entry must exist. Scene objects are
 * switched on; a ResourceDumbPopup is opened through Show.
 */
namespace Orlimo.Game;

/// <summary>Button targets that open the entry's popups from anywhere, loaded popups included.</summary>
public sealed class EntryPopupHelper : Component
{
    public void ShowRatingPopup() => Entry.Instance.ratingPopup.SetActive(true);

    public void ShowNoAdsStore() => Entry.Instance.noAdsStore.SetActive(true);

    public void ShowAdCoinsStore() => Entry.Instance.adCoinsStore.SetActive(true);

    public void ShowInviteFriendsForAdCoinsPopup() => Entry.Instance.inviteFriendForAdsCoinsPopup.SetActive(true);

    public void ShowBallPackShopPopup() => Entry.Instance.ballPackShopPopup.SetActive(true);

    public void ShowCrystalEarningPopup() => Entry.Instance.crystalEarningPopup.Show();

    public void ShowCrystalConverterPopup() => Entry.Instance.crystalConverterPopup.Show();

    public void ShowSelectMinigamePopup() => Entry.Instance.selectMinigamePopup.SetActive(true);
}
