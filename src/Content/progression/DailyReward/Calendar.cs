/*
 * Builds the daily gift popup: a grid of day slots, a key to the icons and the collect button.
 * Only the first slot gets a cell here, and that cell is also the prototype that DailyRewardPopup
 * receives for its days. Each refresh runs Explain, which rewrites the note and the mark on day
 * one from the tracker's state. Collecting goes through the popup, which also owns the sparkle
 * effect.
 */
namespace Orlimo.Content;

/// <summary>The thirty days of the daily reward.</summary>
internal static class Calendar
{
    private static Sprite BankedPrestige => Art.Load("daily-reward/banked-prestige");
    private static Sprite Pack => Art.Load("daily-reward/pack");

    public static SceneObject Build(MainScene scene)
    {
        // The effect's parent lies over the popups, so the sparkle is not covered by the calendar
        // it starts from.
        var calendar = new DailyRewardPopup { effectObject = Sparkle(), effectParent = scene.Frame.OverPopups.Transform };
        calendar.onBeforePlayEffect.Add(Sounds.Reward.Play);
        // The slots are empty boxes, one for each day of the cycle; thirty of them in five columns
        // make six rows.
        calendar.rewardSlots = [.. Enumerable.Range(0, DailyRewardTracker.CycleDays).Select(_ => Box().RectTransform)];
        // The mark inside this cell is kept as firstMark, because day one alone needs a different
        // picture before the cycle begins.
        calendar.rewardSlots[0].Owner.Holding(Cell(out var firstMark).As(out calendar.rewardItemViewPrototype));
        var popup = Popup("DAILY GIFT",
            Paragraph("", Theme.SmallText, Theme.Muted).As(out Text note),
            Grid(columns: 5, cellHeight: 80, calendar.rewardSlots.Select(slot => slot.Owner)).Gap(8),
            Row(Key(Art.PrestigeCoin, "At next prestige"), Key(BankedPrestige, "Prestige now"), Key(Pack, "Card pack")).Gap(18),
            Button("COLLECT", Theme.Confirm, calendar.StartCollect).Named("collect gift").As(out calendar.collectButton))
            .WithoutAds().With(calendar);
        calendar.onRefresh.Add(() => Explain(note, firstMark));
        return popup;
    }

    private static void Explain(Text note, Image firstMark)
    {
        // The first run marks day one as done, but a tick would tell the player that it had been paid.
        (firstMark.sprite, firstMark.color) =
            DailyRewardTracker.IsYetToBegin ? (Art.Padlock, Theme.White) : (Art.Check, Theme.Green);
        // The order of the arms matters: a gift that can be collected wins, and the wording for a
        // first start is used only when there is none.
        note.Value = DailyRewardTracker.Status switch
        {
            DailyRewardStatus.NotCollected => "One gift for each day you drop by. Missed days cost nothing.",
            _ when DailyRewardTracker.IsYetToBegin => "Your first gift arrives tomorrow, or at your next start.",
            _ => "Come back tomorrow for your next gift.",
        };
    }

    private static SceneObject Key(Sprite icon, string meaning) => Amount(icon, meaning, Theme.TinyText + 1, Theme.Muted);

    private static SceneObject Cell(out Image mark)
    {
        // The three colours follow the background levels of DailyRewardTable: 0 plain, 1 high
        // point, 2 finale. A new level there needs a colour here.
        var cell = new RewardItemView
        {
            adCoinIcon = Art.AdCoin,
            rawPrescoinIcon = Art.PrestigeCoin,
            prescoinIcon = BankedPrestige,
            ballPackRareIcon = Pack,
            ballPackEpicIcon = Pack,
            ballPackLegendaryIcon = Pack,
            backgroundColorLevels = [Theme.Card, Theme.Neutral, Color.Lerp(Theme.Royal, Theme.Pink, 0.4f)],
        };
        var icon = Picture(null, 36).Pin(At.Center).As(out cell.rewardIcon);
        // The sparkle is centred on the icon rather than on the whole cell.
        cell.effectCenter = icon.Transform;
        return Slab(Theme.Card, 12).As(out cell.background).Fill().With(cell).Holding(
            Label("", Theme.TinyText, Theme.Lilac).Band(3, 21).As(out cell.dayText),
            icon,
            Label("", Theme.BodyText).Band(57, 78).As(out cell.rewardValue),
            Slab(Theme.Night.WithAlpha(0.74f), 12).Fill().Keep(out cell.collectedMark)
                .Holding(Picture(Art.Check, 40).Tinted(Theme.Green).Pin(At.Center).As(out mark)),
            Box().With(new Image { color = Theme.Gold, cornerRadius = 14, borderWidth = 4 }).Fill(-2).Keep(out cell.todayMark));
    }

    private static GeneralPoolMember Sparkle()
    {
        // The stars start hidden and play when enabled, so taking them from the pool and showing
        // them is enough to start the burst.
        var (sparkle, stars) = (new GeneralPoolMember(), Confetti.Stars(count: 26).Hidden());
        stars.Get<ParticleSystem>().playOnEnable = true;
        // The clip does nothing but time the effect: at 1 it hands the sparkle back to its pool.
        // It runs in real time, so a paused game does not hold it up.
        var life = new AnimationClip("fall", 1.2f).At(1, sparkle.TryReturnToPoolAndDeactivate);
        stars.With(sparkle, new Animator(life) { realTime = true });
        return sparkle;
    }
}
