using System.Globalization;
using System.Text.RegularExpressions;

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

    /// <summary>How much of an unreadable answer the log keeps.</summary>
    private const int LoggedAnswerLength = 120;

    private static DateTime updatedDateTime;
    private static bool isUpdating;
    private bool woken;
    private Routine? retry, nextDay;

    public static event Action? OnUpdated;

    /// <summary>The game time of the last answer, plus one; negative until there has been one.</summary>
    public static float LastUpdated { get; private set; } = -1;

    public static bool IsKnown => LastUpdated > 0;

    /// <summary>The last fetch brought no date: the server failed, or its answer could not be read.</summary>
    public static bool HasFailed { get; private set; }

    /// <summary>A fetch brought no date. It is asked again later, as each kind of failure allows.</summary>
    public static event Action? OnFailed;

    public static DateTime UpdatedDateTime =>
        IsKnown ? updatedDateTime : throw new InvalidOperationException("InternetTime never updated");

    /// <summary>
    /// A date more than a day past the server's: one that a wrong clock or a wrong answer left in the record. A day of
    /// leeway allows for the server and this computer keeping their days in different time zones.
    /// </summary>
    public static bool IsFarAhead(DateTime date) => (date.Date - UpdatedDateTime.Date).TotalDays > 1;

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
        if (!TryRead(text, CultureInfo.InvariantCulture, out var answer) && !TryRead(text, CultureInfo.CurrentCulture, out answer))
            return false;
        updatedDateTime = answer;
        return true;
    }

    /// <summary>
    /// Only a whole date counts. The parser fills a missing year, or a missing date, from this computer's clock, which
    /// is the very clock that the server is asked in place of.
    /// </summary>
    private static bool TryRead(string text, CultureInfo culture, out DateTime answer) =>
        DateTime.TryParse(text, culture, out answer)
        && DateTimeOffset.TryParse(text, culture, out var written)
        && Regex.IsMatch(text, $@"(?<!\d){culture.Calendar.GetYear(written.DateTime)}(?!\d)");

    private static void Fail()
    {
        HasFailed = true;
        OnFailed?.Invoke();
    }

    private static string Shortened(string text) =>
        text.Length <= LoggedAnswerLength ? text : string.Concat(text.AsSpan(0, LoggedAnswerLength), "…");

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
                Fail();
            }
            else if (!ProcessDateTimeResult(request.Text))
            {
                Log.Warning($"InternetTime answer is not a date: {Shortened(request.Text)}");
                Fail();
            }
            else
            {
                LastUpdated = Time.Game + 1;
                HasFailed = false;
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
        // The calendar's last day has no midnight after it; its end stands in for one.
        var midnight = updatedDateTime.Date < DateTime.MaxValue.Date ? updatedDateTime.Date.AddDays(1) : DateTime.MaxValue;
        var untilMidnight = (midnight - updatedDateTime).TotalSeconds;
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
