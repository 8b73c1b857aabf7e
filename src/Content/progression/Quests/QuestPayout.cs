/*
 * Celebrates a claimed reward with a burst of particles and a sound, using two showers that are
 * made once and reused for every claim.
 */
namespace Orlimo.Content;

/// <summary>The shower and the chime of a claimed reward.</summary>
internal sealed class QuestPayout(MainScene scene)
{
    /// <summary>
    /// Creating a payout also adds both showers to the scene's OverPopups layer, so each further
    /// payout would add two more.
    /// </summary>
    private readonly ParticleSystem crystals = Shower(scene, Art.Crystal), adCoins = Shower(scene, Art.AdCoin);

    public void Crystals(Transform from) => Celebrate(crystals, from, count: 10, QuestSounds.Claim);

    public void AdCoins(Transform from) => Celebrate(adCoins, from, count: 8, QuestSounds.Claim);

    public void Grand(Transform from) => Celebrate(crystals, from, count: 36, QuestSounds.GrandReward);

    /// <summary>
    /// The position is read at the moment of the claim, so the burst starts wherever the row has
    /// been scrolled to.
    /// </summary>
    private static void Celebrate(ParticleSystem shower, Transform from, int count, Sound sound)
    {
        shower.EmitAt(from.Position, count);
        sound.Play();
    }

    private static ParticleSystem Shower(MainScene scene, Sprite sprite)
    {
        scene.Frame.OverPopups.Holding(Confetti.Fountain(sprite).As(out ParticleSystem shower));
        return shower;
    }
}
