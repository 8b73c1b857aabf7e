/*
 * Passes its two fields to the shared SocialPopups, which builds and shows the feed.
 */
namespace Orlimo.Game;

/// <summary>Opens one channel's feed.</summary>
public sealed class CommunityChannelButton : Component
{
    public string channelId = "", channelTitle = "";

    public void ShowChanel() => Entry.Instance.socialPopups.ShowChanelPopup(channelId, channelTitle);
}
