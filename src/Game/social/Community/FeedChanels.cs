namespace Orlimo.Game;

/// <summary>The ids of the feeds on the social service.</summary>
public static class FeedChanels
{
    public const string ChanelGeneral = "Chanel-General", ChanelScreenShot = "Chanel-Screenshots", ChanelChitChat = "Chanel-ChitChat";
    public const string ChanelGlobal = FeedView.GlobalFeedId;
}
