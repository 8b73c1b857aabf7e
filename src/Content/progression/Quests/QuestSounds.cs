/*
 * Holds the quest sounds as static fields, built once and shared by whoever plays them, as
 * QuestToast does with Achievement and Mission.
 */
using static Melbrin.SoundFxChannel;
using static Orlimo.Content.Synth;

namespace Orlimo.Content;

/// <summary>The chimes of quests completed and claimed.</summary>
internal static class QuestSounds
{
    /// <summary>
    /// The extra bell joins the last note: C6 is the sixth step, at 5 * 0.085 = 0.425 seconds, and
    /// 1047 is its pitch.
    /// </summary>
    public static readonly Sound Achievement = new(QuestNotification, 0.4f,
        [.. Triangle(440, 0.25f).Playing("C5 C5 G5 - E5 C6 - - -", 0.085f), Bell(1047, 0.7f).After(0.42f).Level(0.4f)]);

    public static readonly Sound Mission = new(QuestNotification, 0.34f, Bell(440, 0.4f).Playing("G5 C6 E6 - -", 0.09f));

    public static readonly Sound Claim = new Sound(UI, 0.32f, Bell(440, 0.28f).Playing("E6 B5 G6 -", 0.05f)).Varied(0.03f);

    /// <summary>
    /// The bells enter at 0.54 seconds, which is six steps of 0.09, together with the second C6. A
    /// change of tempo has to move both.
    /// </summary>
    public static readonly Sound GrandReward = new(UI, 0.48f,
    [
        .. Triangle(440, 0.3f).Playing("C5 E5 G5 C6 - G5 C6 - - -", 0.09f),
        .. Bell(440, 0.4f).Level(0.5f).After(0.54f).Playing("E6 G6 C7", 0.06f),
    ]);
}
