/*
 * Builds sample moments with random values and offers them to SharableCenter, the special
 * stickman's with the current maximum health.
 */
namespace Orlimo.Game;

/// <summary>Buttons that make up a moment of each kind.</summary>
public sealed class Test_AddSharableContent : Component
{
    /// <summary>
    /// Looked up on each use, so no builder is held from before Entry.Instance was set.
    /// </summary>
    private static SharableContentBuilder Builder => Entry.Instance.sharableContentBuilder;

    public void WonLuckyWheel() => SharableCenter.TryAddSharableContent(Builder.WonLuckyWheel(Chance.Range(50, 200), 500_000));

    public void CollectedHat() => SharableCenter.TryAddSharableContent(Builder.CollectedHat(Chance.Range(1, 20)));

    public void BeatSpecialStickman() =>
        SharableCenter.TryAddSharableContent(
            Builder.BeatSpecialStickman(Chance.Range(1, 3), Entry.Instance.stickmanMan.CurrentMaxHealth));
}
