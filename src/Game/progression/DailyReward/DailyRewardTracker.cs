namespace Orlimo.Game;

/// <summary>Whether today's reward can be collected.</summary>
public enum DailyRewardStatus { Unvailable, NotCollected, Collected }

/// <summary>
/// Knows which day of the calendar is today's, by the server's date, and reads it again at each answer of the server,
/// so that a game left open overnight offers the next gift. A missed day costs the player nothing.
/// </summary>
public sealed class DailyRewardTracker : Component
{
    public const int CycleDays = GameConst.MaxDailyRewardConsecutiveDay + 1;

    private static DateTime currentDateTime;

    /// <summary>The very first run, on the day it began: it offers nothing.</summary>
    private static bool isFirstDay;

    /// <summary>Today's reward has become collectable.</summary>
    public static event Action? OnAvailable;

    public static event Action? OnCollected;

    /// <summary>The day has become known, and it has nothing to collect.</summary>
    public static event Action? OnNothingToCollect;

    public static DailyRewardStatus Status { get; private set; }

    /// <summary>From 0; -1 while the date is unknown.</summary>
    public static int CurrentConsecutiveDay { get; private set; } = -1;

    /// <summary>Nothing is on offer, and nothing has ever been collected: the very first run.</summary>
    public static bool IsYetToBegin => Status == DailyRewardStatus.Collected && Entry.Data.lastDailyRewardConsecutiveDay < 0;

    /// <summary>Works out today's state. The server time must be known.</summary>
    public static void Init()
    {
        var data = Entry.Data;
        currentDateTime = InternetTime.UpdatedDateTime.Date;
        // A date far ahead came from a wrong clock or a wrong answer, and would hold the gifts back until it comes. It is
        // taken back to today, which pays nothing, so that the next day pays as usual.
        if (InternetTime.IsFarAhead(data.LastTimeCollectedDailyReward))
            data.LastTimeCollectedDailyReward = currentDateTime;
        // Only a later date is a new day. An earlier one is a clock set back or a stale answer, and pays nothing; nor
        // does a day already paid, when the clock is put forward again.
        if (currentDateTime <= data.LastTimeCollectedDailyReward.Date || data.HasCollectedDailyRewardOn(currentDateTime))
        {
            OfferNothing(data.lastDailyRewardConsecutiveDay);
            return;
        }
        var lastDay = data.lastDailyRewardConsecutiveDay;
        (CurrentConsecutiveDay, Status) = (lastDay + 1 < CycleDays ? lastDay + 1 : 0, DailyRewardStatus.NotCollected);
        OnAvailable?.Invoke();
    }

    /// <summary>Records today's collection; the caller pays the reward.</summary>
    public static void Collect()
    {
        if (Status != DailyRewardStatus.NotCollected)
        {
            Log.Error($"Tryied collect daily reward when status is {Status}");
            return;
        }
        Entry.Data.RecordDailyReward(currentDateTime, CurrentConsecutiveDay);
        Status = DailyRewardStatus.Collected;
        OnCollected?.Invoke();
        Entry.Instance.questCriteriaTracker.Add_ClaimDailyReward();
    }

    protected override void OnCreate()
    {
        // The very first run has enough going on; the calendar starts with the next, or with the next day.
        isFirstDay = Entry.Instance.IsFirstLaunch;
        if (isFirstDay)
        {
            currentDateTime = InternetTime.IsKnown ? InternetTime.UpdatedDateTime.Date : DateTime.MinValue;
            OfferNothing(day: 0);
        }
        else if (InternetTime.IsKnown)
            Init();
        InternetTime.OnUpdated += InternetTime_OnUpdated;
    }

    protected override void OnDestroy() => InternetTime.OnUpdated -= InternetTime_OnUpdated;

    private static void OfferNothing(int day)
    {
        (CurrentConsecutiveDay, Status) = (day, DailyRewardStatus.Collected);
        OnNothingToCollect?.Invoke();
    }

    private static void InternetTime_OnUpdated()
    {
        if (isFirstDay)
        {
            var today = InternetTime.UpdatedDateTime.Date;
            if (currentDateTime == DateTime.MinValue)
                currentDateTime = today;
            if (today <= currentDateTime)
                return;
            isFirstDay = false;
        }
        Init();
    }
}
