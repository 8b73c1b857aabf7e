/*
 * Builds the welcome-back popup around one CollectBackgroundCoinsPopup, which both collect buttons
 * call with a multiplier of 1 or 2. The transform of the amount goes back to the caller, which
 * uses it as the source of its flying coins.
 */
namespace Orlimo.Content;

/// <summary>What the time away earned, to take as it is or doubled.</summary>
internal static class OfflineIncomeView
{
    private const float RewardedMultiplier = 2;

    public static SceneObject Build(out Transform amount)
    {
        // Both components come first because the label and buttons refer to them; their text
        // fields can be filled only once the label exists.
        var (income, count) = (new CollectBackgroundCoinsPopup(), new CountingText());
        var earned = Amount(Art.Coin, "", Theme.HugeText, Theme.Gold).As(out Text text).With(count);
        (income.coinsValueText, count.text, amount) = (count, text, earned.Transform);

        // SetValue runs whenever the amount is enabled, so each showing refreshes the figure.
        var popup = Dialog("WELCOME BACK",
            Showcase(Picture(Art.Load("idle-income/hoard"), 150)),
            Paragraph("Your weapons kept busy while you were away."),
            earned.With(new LifecycleEvent { onEnable = { income.SetValue } }),
            Row(Button("COLLECT", Theme.Neutral, () => income.Collect(1)), DoubleButton(income).Grow(1.4f)),
            Label($"They work for up to {BackgroundMiner.MaxTimeInHours} hours at a time.", Theme.TinyText, Theme.Muted));
        return popup.With(income, Sounds.Reward.OnEnable());
    }

    private static SceneObject DoubleButton(CollectBackgroundCoinsPopup income) =>
        RewardedButton("collect double", $"COLLECT X{RewardedMultiplier}", () => income.Collect(RewardedMultiplier));
}
