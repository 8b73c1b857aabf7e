/*
 * Describes the weapon sounds as layers of synthesised tones, with no recorded audio named here.
 * Each field hands its tones and a volume to Voice, which puts them on the weapon channel and adds
 * a slight variation. The fields are static and read-only, so the weapons that use a sound share
 * one instance of it. Volumes run from 0.07 for Buzz to 0.34 for Boom; a new sound should be
 * weighed against that range.
 */
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

/// <summary>The weapons' voices. Several play at once for hours, so they stay well under the player's own hits.</summary>
internal static class WeaponSounds
{
    public static readonly Sound Boing = Voice(0.24f, Sine(170, 0.26f).To(420).Wobble(26, 0.12f), Sine(120, 0.06f).Level(0.6f));
    /// <summary>
    /// The brackets are needed because Playing answers a sequence of tones while Sine is a single
    /// one: the params argument takes loose tones or one collection, so a mixture has to be spread
    /// into a list.
    /// </summary>
    public static readonly Sound Pins = Voice(0.26f,
        [Sine(110, 0.16f).To(60), .. Wood(440, 0.07f).Level(0.6f).Playing("E5 B4 G5 D5", 0.04f)]);
    public static readonly Sound Clank = Voice(0.2f,
        Bell(415, 0.22f), Bell(613, 0.16f).Level(0.7f), Noise(2400, 0.04f).Level(0.6f));
    public static readonly Sound Crunch = Voice(0.24f, [Sine(140, 0.1f).To(70), .. Noise(900, 0.05f).Repeated(3, 0.035f)]);
    public static readonly Sound Thwip = Voice(0.22f, Noise(2800, 0.04f).Level(0.5f), Wood(290, 0.24f).Flutter(38).After(0.02f));
    public static readonly Sound Pew = Voice(0.14f, Saw(1400, 0.2f).To(260).Muffled(2400));
    public static readonly Sound Shimmer = Voice(0.14f, Sine(440, 0.2f).Playing("C6 E6 G6 B6 - -", 0.04f));
    public static readonly Sound Frost = Voice(0.16f,
        [Noise(5200, 0.4f).Swell(0.08f).Level(0.4f), .. Bell(440, 0.14f).Playing("A6 E6 G6", 0.07f)]);
    public static readonly Sound Boom = Voice(0.34f, Sine(120, 0.4f).To(40), Noise(700, 0.45f).To(130));
    /// <summary>
    /// The noise and the falling sine repeat with different spacings, 0.07 and 0.09, so they slip
    /// out of step and the crackle sounds irregular. Rattle gives both of its layers the same
    /// spacing and stays in step.
    /// </summary>
    public static readonly Sound Crackle = Voice(0.22f,
        [.. Noise(2000, 0.035f).Repeated(4, 0.07f), .. Sine(330, 0.04f).To(140).Repeated(3, 0.09f)]);
    public static readonly Sound Rumble = Voice(0.16f, Noise(200, 2.5f).To(70).Swell(0.3f).Flutter(7, 0.5f));
    public static readonly Sound Fizz = Voice(0.09f, Sine(1100, 0.04f).To(1700).Level(0.6f), Noise(4600, 0.22f).Flutter(45));
    public static readonly Sound Hiss = Voice(0.1f,
        Noise(3000, 0.35f).Swell(0.05f), Sine(1750, 0.3f).To(1900).Swell(0.1f).Level(0.25f));
    public static readonly Sound Blub = Voice(0.2f,
        Sine(110, 0.12f).To(260), Sine(150, 0.1f).To(340).After(0.11f), Noise(400, 0.25f).Level(0.3f));
    public static readonly Sound Sawing = Voice(0.14f,
        Saw(520, 0.4f).To(380).Flutter(60, 0.6f).Muffled(2200), Noise(2600, 0.3f).Level(0.4f));
    public static readonly Sound Smooch = Voice(0.2f,
        Noise(2600, 0.03f).Level(0.4f), Sine(620, 0.1f).To(1500), Triangle(880, 0.2f).After(0.11f).Level(0.5f));
    /// <summary>
    /// Two saws a little apart in pitch, 215 and 238, with different wobbles: they beat against
    /// each other, which one saw alone would not do.
    /// </summary>
    public static readonly Sound Buzz = Voice(0.07f,
        Saw(215, 0.8f).Wobble(5, 0.05f).Held(0.2f).Muffled(1300), Saw(238, 0.8f).Wobble(7, 0.04f).Held(0.2f).Muffled(1300));
    public static readonly Sound Gurgle = Voice(0.13f, Square(95, 0.5f).To(62).Flutter(19).Swell(0.05f).Muffled(450));
    /// <summary>
    /// The ticks are bunched unevenly on purpose of the pattern: 9 notes over 18 steps of 0.04,
    /// about 0.7 in all. Even spacing would turn it into a plain pulse.
    /// </summary>
    public static readonly Sound Geiger = Voice(0.12f,
        Wood(440, 0.012f).Playing("A6 . A6 A6 . . . A6 . A6 A6 A6 . . A6 . . A6", 0.04f));
    public static readonly Sound Roar = Voice(0.12f, Noise(380, 0.75f).Flutter(13, 0.35f).Held(0.18f).Muffled(1400));
    public static readonly Sound Zap = Voice(0.11f,
        Square(100, 0.5f).Flutter(25).Muffled(2000), Noise(3400, 0.3f).Flutter(50).Level(0.5f));
    public static readonly Sound Wheeze = Voice(0.15f,
        Noise(900, 0.45f).To(1900).Swell(0.2f), Triangle(500, 0.35f).To(820).Swell(0.15f).After(0.1f).Level(0.4f));
    public static readonly Sound Drone = Voice(0.1f, Saw(105, 2.2f).To(84).Flutter(22, 0.5f).Held(1.2f).Muffled(600));
    public static readonly Sound Thud = Voice(0.22f, Sine(150, 0.2f).To(55), Noise(500, 0.22f).To(180).Level(0.8f));
    public static readonly Sound Warble = Voice(0.08f, Sine(620, 2.2f).To(760).Wobble(7, 0.09f).Held(1));
    public static readonly Sound Plasma = Voice(0.18f, Triangle(900, 0.2f).To(150).Wobble(40, 0.2f));
    /// <summary>A sharper crack than a mine's, with the fizz of a burnt-out battery before it.</summary>
    public static readonly Sound Bang = Voice(0.28f,
        Noise(3600, 0.08f).Flutter(40).Level(0.5f), Sine(330, 0.22f).To(90).After(0.06f), Noise(1500, 0.26f).To(300).After(0.06f));
    /// <summary>
    /// The same four notes twice, with two empty steps between them. As with the other tunes here,
    /// the tone starts from 440 and the note names set the pitches.
    /// </summary>
    public static readonly Sound Ringtone = Voice(0.1f,
        Square(440, 0.11f).Muffled(2200).Playing("E5 G5 E5 C6 . . E5 G5 E5 C6", 0.11f));
    public static readonly Sound Rattle = Voice(0.14f,
        [.. Noise(1300, 0.05f).Repeated(2, 0.07f), .. Square(210, 0.05f).To(110).Repeated(2, 0.07f)]);
    /// <summary>
    /// The partials are related: 98 is an octave below 196, and 294 is one and a half times it, a
    /// fifth above. Change one and the others must move in the same ratio.
    /// </summary>
    public static readonly Sound Gong = Voice(0.28f, Bell(196, 1.8f), Bell(294, 1.2f).Level(0.4f), Sine(98, 1.6f).Level(0.5f));

    /// <summary>
    /// The one way a sound is made here, so the channel and the 0.05 of variation are set in a
    /// single place. It takes loose tones or a ready sequence.
    /// </summary>
    private static Sound Voice(float volume, params IEnumerable<Tone> tones) =>
        new Sound(SoundFxChannel.Weapon, volume, tones).Varied(0.05f);
}
