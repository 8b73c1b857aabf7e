/*
 * Feeds the recycling list from NotificationCenter, which holds the data: the row count is
 * AllCount, and each row is looked up by its index. While enabled, the view reloads on
 * OnNotificationsChanged; disabling it consumes the visited notifications and stops listening.
 */
namespace Orlimo.Game;

/// <summary>Lists the inbox. Closing it consumes whatever was opened.</summary>
public sealed class NotificationsListView : Component, IListSource
{
    public RecyclingList scroller = null!;
    public NotificationItemView notificationItemViewPrototype = null!;
    public float notificationItemViewHeight = 40;

    private bool inited;

    public void ClearAllNotifications() => NotificationCenter.ClearAllNotifications();

    public int GetNumberOfCells(RecyclingList list) => NotificationCenter.AllCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => notificationItemViewHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = list.TakeCell(notificationItemViewPrototype);
        // An index past the end gives null, and SetData then hides the row's content.
        row.SetData(NotificationCenter.TryGetNotification(dataIndex));
        row.Owner.SetActive(true);
        return row;
    }

    protected override void OnEnable()
    {
        MyAnalytics.LogShowNotificationCenter();
        // The first enabling comes before the scroller has its source, so OnFirstFrame does the
        // first Follow; later enablings do it here.
        if (inited)
            Follow();
    }

    protected override void OnFirstFrame()
    {
        notificationItemViewPrototype.Owner.SetActive(false);
        scroller.Source = this;
        Follow();
        inited = true;
    }

    protected override void OnDisable()
    {
        NotificationCenter.ConsumeVisitedNotifications();
        NotificationCenter.OnNotificationsChanged -= Reload;
    }

    private void Follow()
    {
        Reload();
        NotificationCenter.OnNotificationsChanged += Reload;
    }

    private void Reload() => scroller.ReloadData();
}
