using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

/// <summary>The mini-games' effects, on the one channel that stays open during a visit.</summary>
internal static class MinigameSounds
{
    public static readonly Sound Click = new(MinigameFx, 0.24f, Wood(560, 0.07f).To(660));
    public static readonly Sound Point = new(MinigameFx, 0.3f, Bell(440, 0.35f).Playing("G5 C6 E6 - -", 0.055f));
    public static readonly Sound HeartLost = new(MinigameFx, 0.3f,
        Triangle(440, 0.3f).After(0.15f).Playing("G4 E4 C4 - -", 0.13f));

    public static readonly Sound Growing = new(MinigameFx, 0.16f, Triangle(240, 1.7f).To(960).Held().Flutter(16, 0.7f));
    public static readonly Sound Kick = new(MinigameFx, 0.3f,
        Wood(420, 0.08f).To(300), Noise(900, 0.3f).To(400).Swell(0.15f).Level(0.3f));
    public static readonly Sound Landing = new(MinigameFx, 0.42f, Wood(230, 0.14f), Wood(310, 0.08f).After(0.07f).Level(0.4f));

    public static readonly Sound Splash = new(MinigameFx, 0.5f,
    [
        Sine(420, 0.16f).To(110), Noise(1500, 0.55f).To(450).Swell(0.03f).Level(0.8f),
        .. Sine(520, 0.06f).To(980).Level(0.3f).After(0.25f).Repeated(3, 0.11f),
    ]);

    // It starts over in every frame of a climb, so it swells in: held, it purrs, and let go, it sighs.
    public static readonly Sound Thrust = new(MinigameFx, 0.16f, Noise(650, 0.22f).To(320).Swell(0.025f).Muffled(1400));

    public static readonly Sound Crash = new(MinigameFx, 0.5f,
        Sine(210, 0.2f).To(60), Noise(1000, 0.12f).Level(0.7f), Bell(620, 0.4f).Wobble(14, 0.05f).Level(0.4f));
}
