using System.Globalization;

namespace Orlimo.Game;

/// <summary>
/// The server's date and time. It does not tick: it is the moment of the last answer. It is asked at the start, again
/// whenever the game comes back into view, and when the server's day has run out while the game stays open, since an
/// idle game may be left running for days.
/// </summary>
public sealed class InternetTime : Component
{
    public const string DateTimeService = "/services/datetime.php";
    public const float RetryInterval = 120;

    private static DateTime updatedDateTime;
    private static bool isUpdating;
    private bool woken;
    private Routine? retry, nextDay;

    public static event Action? OnUpdated;

    /// <summary>The game time of the last answer, plus one; negative until there has been one.</summary>
    public static float LastUpdated { get; private set; } = -1;

    public static bool IsKnown => LastUpdated > 0;

    public static DateTime UpdatedDateTime =>
        IsKnown ? updatedDateTime : throw new InvalidOperationException("InternetTime never updated");

    /// <summary>Starts the first fetch, once.</summary>
    public void Wake()
    {
        if (woken)
            return;
        woken = true;
        TryUpdateNow();
    }

    /// <summary>False while a fetch is already under way.</summary>
    public bool TryUpdateNow()
    {
        if (isUpdating)
            return false;
        StartRoutine(UpdateDateTime());
        return true;
    }

    protected override void OnCreate() => Wake();

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && woken)
            TryUpdateNow();
    }

    private static bool ProcessDateTimeResult(string text)
    {
        // The server writes Gregorian dates. Read by a Thai or Persian calendar first, its year would be centuries off,
        // and the missions and the calendar would take that for today.
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, out var answer)
            && !DateTime.TryParse(text, CultureInfo.CurrentCulture, out answer))
            return false;
        updatedDateTime = answer;
        return true;
    }

    private IEnumerable<Wait> UpdateDateTime()
    {
        isUpdating = true;
        try
        {
            var request = Outside.TimeServer.Get(DateTimeService);
            yield return Wait.Until(() => request.IsDone);
            if (request.IsNetworkError || request.IsHttpError)
            {
                // One retry waits at a time, however many times the focus came back meanwhile.
                if (retry is not { IsRunning: true })
                    retry = StartRoutine(RetryUpdate());
                Log.Warning($"InternetTime update error: {request.Error}");
            }
            else if (ProcessDateTimeResult(request.Text))
            {
                LastUpdated = Time.Game + 1;
                retry?.Stop();
                nextDay?.Stop();
                nextDay = StartRoutine(UpdateAtNextDay());
                OnUpdated?.Invoke();
            }
        }
        finally
        {
            isUpdating = false;
        }
    }

    private IEnumerable<Wait> UpdateAtNextDay()
    {
        var untilMidnight = (updatedDateTime.Date.AddDays(1) - updatedDateTime).TotalSeconds;
        // A server whose clock stands still just before midnight is asked no more often than one that fails.
        yield return Wait.RealSeconds((float)Math.Max(untilMidnight, RetryInterval));
        TryUpdateNow();
    }

    private IEnumerable<Wait> RetryUpdate()
    {
        yield return Wait.RealSeconds(RetryInterval);
        TryUpdateNow();
    }
}
