/*
 * Adds the notifications to LocalNotificationsManager whenever it asks for them, which it does
 * when the game loses focus. The manager empties its list before asking, sends the result
 * afterwards and cancels everything when focus returns. So each delay counts from the moment of
 * leaving, and this class need not remember what it added before. The reminders and the offline
 * income are added unconditionally, the boost warning and the weapons message only if the saved
 * data calls for them.
 */
using System.Globalization;
using Notification = Orlimo.Game.LocalNotificationsManager.Notification;

namespace Orlimo.Game;

/// <summary>Decides what to tell a player who has left, and when.</summary>
public sealed class LocalNotificationsScheduler : Component
{
    private const string collectX2Title = "Collect Now 💸!";
    private const string collectX2Body =
        "Collect Booster is expiring in {0} minutes ⏳. Come and collect now before it is expired 😒.";
    private const string weaponsCorruptionTitle = "Weapons are corrupted 😈";
    private const string weaponsCorruptionBody =
        "Some of your weapons are corrupted 😲. Come on, open the game and fix them now 🛠!";

    /// <summary>By then the offline income has reached its cap.</summary>
    private const int CollectHours = 12;

    /// <summary>
    /// Serves both as the lead time before the boost ends and as the number in the message, so the
    /// two agree.
    /// </summary>
    public int expiringTimeInMinutes = 15;
    public float weaponsCorruptionDelayInHours = 5;
    /// <summary>
    /// The start is counted from the end of CollectHours, not from leaving. With these values the
    /// first reminder comes after 12 + 12 = 24 hours and the others a day apart.
    /// </summary>
    public int loopsCount = 10, loopNotificationStartInHours = 12, loopNotificationInterval = 24;

    /// <summary>
    /// These carry no delay of their own; ScheduleLoop fills it in. The list must not be empty
    /// while loopsCount is above zero, because the index is taken modulo its length.
    /// </summary>
    public List<Notification> loopNotifications =
    [
        new("It's meant to be beaten 🙃",
            "Help him! It's been a while since the last time you beat the Stickman. Come and help him with his destiny."),
        new("It's getting stronger 😯...", "...and it's not a good sign. Come and beat the stickman now!"),
        new("What is the point 🤔...",
            "...of keeping the Stickman on your device without beating him up for a very long time? Come and beat it now!"),
        new("It's funny 🙄...",
            "...but it's true that the Stickman was born to be beaten 😛. And you, you want entertainment. "
            + "What a coincidence, huh? Let's go beating him up now!"),
        new("It's Orlimo 🤪😂...",
            "This game got its name for a reason. Its name isn't \"Install and forget\". "
            + "So open it up, Orlimo and get your name showing up on the leaderboard."),
    ];

    protected override void OnFirstFrame() =>
        LocalNotificationsManager.Instance.OnRequestNotification += Instance_OnRequestNotification;

    protected override void OnDestroy() =>
        LocalNotificationsManager.Instance.OnRequestNotification -= Instance_OnRequestNotification;

    private static void Add(Notification notification) =>
        LocalNotificationsManager.Instance.AddScheduledNotification(notification);

    private static void ScheduleCollect()
    {
        // The amount is worked out on leaving, for the full 12 * 3600 = 43,200 seconds, since the
        // text can't be changed once it is sent.
        var coins = Entry.Instance.backgroundMiner.GetBackgroundCoins(CollectHours * 3600, true);
        Add(new("It's Collect Time 🤑",
            $"Come and collect {BigNumberStringUnited.ToLargeNumberString(coins)} you've earned while offline 💵.",
            TimeSpan.FromHours(CollectHours)));
    }

    private void Instance_OnRequestNotification()
    {
        ScheduleCollectX2();
        ScheduleLoop();
        ScheduleCollect();
        ScheduleWeaponsCorruption();
    }

    private void ScheduleCollectX2()
    {
        if (!Entry.Data.IsCollectBoosted)
            return;
        // The start of the boost is saved in ticks, while its duration is set in seconds, so both
        // become a TimeSpan before they are subtracted.
        var sinceStart = TimeSpan.FromTicks(Time.Now.Ticks - Entry.Data.LastTimeCollectBoosted);
        var timeLeft = TimeSpan.FromSeconds(Entry.Instance.gameBalance.collectBoostDuration) - sinceStart;
        // With a boost of 60 minutes that began 20 minutes ago, 40 are left and the warning is due
        // in 25. Had it begun 50 minutes ago, the result would be -5 and no warning is added.
        var delay = timeLeft - TimeSpan.FromMinutes(expiringTimeInMinutes);
        // At zero or below, the promised number of minutes would no longer be true when the
        // message arrived.
        if (delay > TimeSpan.Zero)
            Add(new(collectX2Title, string.Format(CultureInfo.InvariantCulture, collectX2Body, expiringTimeInMinutes), delay));
    }

    private void ScheduleLoop()
    {
        for (var i = 0; i < loopsCount; i++)
        {
            var hours = CollectHours + loopNotificationStartInHours + i * loopNotificationInterval;
            // The texts are used in turn, and "with" changes a copy, so the list keeps its
            // entries. With the defaults and five texts, i = 0 comes after 24 hours, i = 5 repeats
            // the first text after 144, and i = 9 ends the series after 240.
            Add(loopNotifications[i % loopNotifications.Count] with { delay = TimeSpan.FromHours(hours) });
        }
    }

    private void ScheduleWeaponsCorruption()
    {
        // A player without slots gets no such message.
        if (Entry.Data.SlotsCount > 0)
            Add(new(weaponsCorruptionTitle, weaponsCorruptionBody, TimeSpan.FromHours(weaponsCorruptionDelayInHours)));
    }
}
