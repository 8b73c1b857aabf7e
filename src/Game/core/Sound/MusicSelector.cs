/*
 * Steps write the shared SoundManager.MusicId and leave the label to its change event, which
 * LifeTimeMusic also follows to switch the tune.
 */
namespace Orlimo.Game;

/// <summary>Shows the chosen tune's name, and steps the choice, wrapping at both ends.</summary>
public sealed class MusicSelector : Component
{
    public Text text = null!;

    private static List<MusicInfo> Musics => Entry.Instance.musicCollection.musics;

    public void NextMusic() => SoundManager.MusicId = (SoundManager.MusicId + 1) % Musics.Count;

    /// <summary>
    /// Adding the count first keeps the dividend from going negative: with 5 tunes, 0 becomes (0 +
    /// 5 - 1) % 5 = 4.
    /// </summary>
    public void PreviousMusic() => SoundManager.MusicId = (SoundManager.MusicId + Musics.Count - 1) % Musics.Count;

    public void DisplayCurrentMusicName() => text.Value = Musics[SoundManager.MusicId].name;

    protected override void OnCreate() => SoundManager.OnMusicIdChanged += DisplayCurrentMusicName;

    protected override void OnEnable() => DisplayCurrentMusicName();

    protected override void OnDestroy() => SoundManager.OnMusicIdChanged -= DisplayCurrentMusicName;
}
