namespace Orlimo.Services;

/// <summary>Hands each notification to the desktop when it falls due. They last only as long as the process.</summary>
public sealed class DesktopNotifications() : LocalService("notifications"), ILocalNotifications
{
    // A timer reaches about 49 days.
    private static readonly TimeSpan LongestDelay = TimeSpan.FromDays(45);
    private readonly Lock gate = new();
    private readonly OrderedDictionary<int, (LocalNotification Notification, ITimer Timer)> pending = [];
    private int lastId;

    /// <summary>In the order they were sent.</summary>
    public IReadOnlyList<LocalNotification> Pending
    {
        get
        {
            lock (gate)
                return [.. pending.Values.Select(entry => entry.Notification)];
        }
    }

    public int Send(LocalNotification notification)
    {
        lock (gate)
        {
            var id = ++lastId;
            var delay =
                TimeSpan.FromTicks(Math.Clamp(notification.Delay.Ticks, TimeSpan.TicksPerMillisecond, LongestDelay.Ticks));
            if (Condition == ServiceCondition.Working)
                pending[id] = (notification, Time.StartTimer(delay, () => Show(id)));
            return id;
        }
    }

    public void CancelAll()
    {
        lock (gate)
        {
            foreach (var (_, timer) in pending.Values)
                timer.Dispose();
            pending.Clear();
        }
    }

    // Runs on the timer's thread, so it may find that it has just been cancelled.
    private void Show(int id)
    {
        if (Take(id) is { } due && !App.Host.ShowNotification(due.Title, due.Message))
            Log.Info($"This desktop has no notification service to show: {due.Title} {due.Message}");
    }

    private LocalNotification? Take(int id)
    {
        lock (gate)
        {
            pending.Remove(id, out var entry);
            entry.Timer?.Dispose();
            return entry.Notification;
        }
    }
}
