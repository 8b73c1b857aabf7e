namespace Orlimo.Game;

/// <summary>The ids of the feeds on the social service.</summary>
public static class FeedChanels
{
    public const string ChanelGeneral = "Chanel-General", ChanelScreenShot = "Chanel-Screenshots";
    public const string ChanelChitChat = "Chanel-ChitChat", ChanelGlobal = FeedView.GlobalFeedId;
}
