/*
 * Holds the sounds as static fields: TimedOffers plays Arrival when an offer's button is enabled,
 * and TimeWarpEffect plays the other two as a warp starts and finishes.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

/// <summary>An offer's doorbell, and the two ends of a time warp.</summary>
internal static class OfferSounds
{
    public static readonly Sound Arrival = new(UI, 0.3f, Bell(440, 0.35f).Playing("A5 E6 . A5 E6", 0.08f));

    /// <summary>
    /// The pitch climbs here and falls in WarpOut, so the ear can tell the start from the end.
    /// </summary>
    public static readonly Sound WarpIn = new(Default, 0.36f,
        Triangle(160, 0.7f).To(1300).Wobble(14, 0.05f).Swell(0.3f), Noise(400, 0.7f).To(3000).Swell(0.35f).Level(0.4f));

    public static readonly Sound WarpOut = new(Default, 0.32f,
        Triangle(1100, 0.7f).To(130).Wobble(14, 0.05f).Swell(0.05f), Noise(2600, 0.6f).To(300).Swell(0.05f).Level(0.4f));
}
