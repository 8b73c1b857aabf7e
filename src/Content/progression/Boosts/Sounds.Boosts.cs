/*
 * Adds the booster sounds to the shared Sounds class, each layered from synth voices that After
 * staggers: in SuckerPunch the noise rises first and the thump enters at 0.12.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

public static partial class Sounds
{
    public static readonly Sound BoostStarted = new(UI, 0.34f,
        Saw(160, 0.45f).To(640).Swell(0.25f).Muffled(1500).Level(0.6f), Bell(1047, 0.5f).After(0.36f),
        Bell(1568, 0.5f).After(0.43f).Level(0.6f));

    public static readonly Sound SuckerPunch = new(UI, 0.5f,
        Noise(400, 0.14f).To(1600).Swell(0.1f).Level(0.4f), Sine(200, 0.3f).To(50).After(0.12f),
        Noise(900, 0.12f).To(300).After(0.12f).Level(0.7f));
}
