/*
 * Defines the boss fight sounds as layered synth tones, created once as static fields and played
 * by the figure, the warning band and the gift popup.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

public static partial class Sounds
{
    public static readonly Sound BossSiren = new(Default, 0.3f,
        Saw(300, 0.5f).To(520).Swell(0.2f).Muffled(1300).Repeated(3, 0.6f));

    public static readonly Sound BossRoar = new(Default, 0.5f,
        Sine(130, 0.5f).To(40), Saw(120, 0.9f).To(70).Flutter(26, 0.6f).Swell(0.12f).Muffled(800),
        Noise(500, 0.8f).To(200).Swell(0.1f).Level(0.5f));

    public static readonly Sound BossGrunt = new Sound(Default, 0.3f,
        Saw(150, 0.16f).To(85).Swell(0.02f).Muffled(600), Sine(110, 0.14f).To(55).Level(0.8f)).Varied(0.15f);

    /// <summary>
    /// It starts with each 0.62 second shake of the gift box, so keep it shorter than that.
    /// </summary>
    public static readonly Sound GiftRattle = new Sound(UI, 0.24f, Wood(300, 0.06f).To(380).Repeated(3, 0.07f)).Varied(0.12f);
}
