/*
 * Builds the popup that pays out a visit, either as earned or times RewardedFactor. The factor on
 * an offer's amount must be the one its button passes to Collect, so that the player gets what the
 * card shows.
 */
namespace Orlimo.Content;

/// <summary>What a visit earned, to take as it is or doubled.</summary>
internal static class MinigameResultView
{
    private const int RewardedFactor = 2;

    public static SceneObject Build(MinigameFinishedPopup result)
    {
        var shower = Confetti.Fountain(Art.Crystal, 14);
        // Makes the fountain start by itself when the popup appears, as nothing here calls for a
        // burst.
        shower.Get<ParticleSystem>().playOnEnable = true;
        var doubled = RewardedButton("collect double", $"COLLECT X{RewardedFactor}", () => result.Collect(RewardedFactor));
        return Dialog("WELL PLAYED",
            Showcase(MinigameCurtain.GameIcon(128), Theme.Sky).Holding(shower),
            MinigameCurtain.GameTitle(Theme.TitleText),
            Row(Offer(1, Button("COLLECT", Theme.Neutral, () => result.Collect(1))), Offer(RewardedFactor, doubled)))
            .As(out result.popup).With(Sounds.Reward.OnEnable());
    }

    private static SceneObject Offer(int factor, SceneObject button)
    {
        var amount = Amount(Art.Crystal, "", Theme.HugeText, Theme.Sky).As(out Text text);
        text.Owner.Add<EarnedCrystalDisplayer>().SetFactor(factor);
        return Card(amount, button).Padding(10, 12).Width(211);
    }
}
