/*
 * Checks what the game plays and how loudly by driving the main scene through a scripted player.
 * Most tests look at the AudioSources playing at that moment, while two read raw samples from the
 * mixer, because true silence and clipping show only there. The music's own source is kept out of
 * the list of playing effects, so the two can be asserted on separately. Tests about stored
 * settings use one temporary folder for two launches, the first to save and the second to read
 * back.
 */
namespace Orlimo.Game.Tests;

public class SoundTests
{
    private static AudioSource Music => LifeTimeMusic.Instance.Get<AudioSource>();

    /// <summary>
    /// Searches the scene afresh at each use, so a sound that has ended since the last look is no
    /// longer in the list.
    /// </summary>
    private static List<AudioSource> Playing =>
        Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying && source != Music);

    [Fact]
    public void TheVolumesAndTheTuneChosenInThePauseMenuSurviveARestart()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            // The last index is 2, so five steps back can end there only by wrapping past the
            // first tune. The final press lands on the effects slider itself and leaves it at
            // about half, which the second run expects.
            player.Go("pause", "previous tune", "previous tune", "previous tune", "previous tune", "effects volume");
            Assert.Same(Tunes.Collection.musics[2].audioClip, Music.Clip);
            SlideToZero(player, "music volume");
            // Music at zero volume keeps playing silently; it is not stopped.
            Assert.Equal((true, 0), (Music.IsPlaying, Music.Volume));
        });
        Play.InMain(new(folder.Path), player =>
        {
            // Rounded because a press on the slider need not give exactly one half.
            Assert.Equal((0.5, 0), (Math.Round(SoundManager.EffectVolume, 2), Music.Volume));
            Assert.True(Music.IsPlaying && Music.Clip == Tunes.Collection.musics[2].audioClip);
            player.Go("pause");
            Assert.True(player.Sees("Rubber Bones") && player.Sees("off"));
            // The restored tune is the last one, so this step has to wrap round to another.
            player.Go("next tune");
            Assert.True(player.Sees("Brick by Brick"));
        });
    }

    /// <summary>
    /// An id past either end is clamped: 99 gives the last index, 2, and -4 gives 0.
    /// </summary>
    [Theory]
    [InlineData(99, 2)]
    [InlineData(-4, 0)]
    public void AStoredTuneOutsideTheCollectionPlaysTheNearest(int stored, int played)
    {
        using var folder = new TempFolder();
        // Stored in a run of its own, so the bad id is already there when the main scene starts.
        Launch.Engine(new(folder.Path), _ => Preferences.SetInt("MusicId", stored));
        Play.InMain(new(folder.Path), _ => Assert.Same(Tunes.Collection.musics[played].audioClip, Music.Clip));
    }

    [Fact]
    public void OpeningTheMenuWhileAnAdMutesTheGameSavesNoZero() => Play.InMain(player =>
    {
        player.Go("pause", "RESUME");
        // Only the scale is zeroed, as during an ad. If opening the menu wrote the muted level
        // back as the player's choice, the volume would still be 0 after the scale returns to 1.
        SoundManager.EffectVolumeScale = 0;
        player.Go("pause");
        SoundManager.EffectVolumeScale = 1;
        Assert.Equal(SoundManager.DefaultEffectVolume, SoundManager.EffectVolume);
    });

    [Fact]
    public void ButtonsAndPopupsSoundAndBothSlidersAtZeroGiveSilence() => Play.InMain(player =>
    {
        var (mixer, heard) = (AudioMixer.Open(), new float[AudioClip.SampleRate / 10]);
        player.Tap("pause");
        Assert.Contains(Playing, source => Sounds.Button.Clips.Contains(source.Clip));
        Assert.Contains(Playing, source => Sounds.Popup.Clips.Contains(source.Clip));
        // Polls in real time, not game time, because the clips may still be being synthesised.
        Assert.True(SpinWait.SpinUntil(IsAudible, TimeSpan.FromMinutes(1)));

        player.Wait(0.5);
        SlideToZero(player, "effects volume");
        SlideToZero(player, "music volume");
        player.Go("next tune", "RESUME");
        // Throws away what was already sounding before the sliders reached zero, so the checks
        // below hear only later output.
        mixer.Read(new float[AudioClip.SampleRate]);
        for (var tap = 0; tap < 30; tap++)
        {
            player.Tap(270, 250);
            player.Wait(0.1);
            Assert.False(IsAudible());
        }

        bool IsAudible()
        {
            mixer.Read(heard);
            // One sample that is not exactly zero counts as sound.
            return heard.Any(sample => sample != 0);
        }
    });

    [Fact]
    public void AFightIsHeardAndThirtyHitsAtOnceDoNotClip() => Play.InMain(player =>
    {
        var (mixer, heard) = (AudioMixer.Open(), new float[AudioClip.SampleRate / 100]);
        // Both volumes at full make the loudest mix that the player can choose.
        SoundManager.EffectVolume = SoundManager.MusicVolume = 1;
        player.Wait(1);
        player.Tap(270, 250);
        Assert.Contains(Playing, source => Sounds.Throw.Clips.Contains(source.Clip));
        player.WaitUntil(() => Playing.Exists(source => Sounds.Hit.Clips.Contains(source.Clip)), 3);

        // Louder than the music can be, so the hits have been synthesised and are piling up.
        Assert.True(SpinWait.SpinUntil(() => PeakOfThirtyHits() > 0.8f, TimeSpan.FromMinutes(1)));
        for (var volley = 0; volley < 30; volley++)
            Assert.InRange(PeakOfThirtyHits(), 0, AudioMixer.Ceiling);

        // Starts thirty hits with no frame between them, so that they overlap, and returns the
        // largest absolute sample of the next short stretch.
        float PeakOfThirtyHits()
        {
            for (var hit = 0; hit < 30; hit++)
                Sounds.Hit.Play();
            player.Frames();
            mixer.Read(heard);
            return heard.Max(MathF.Abs);
        }
    });

    [Fact]
    public void OneShotsReuseTheirSourcesAndObeyTheirChannel() => Play.InMain(player =>
    {
        var mute = new SoundFxChannelHelper { channel = SoundFxChannel.UI };
        for (var round = 0; round < 2; round++)
        {
            // Round two begins when the first ten have ended, so a count that stays at ten shows
            // reuse.
            player.WaitUntil(() => Playing.Count == 0);
            player.Frames();
            for (var i = 0; i < 10; i++)
                Sounds.Coin.Play();
            Assert.Equal(10, Scenes.FindAll<CommonSoundFxAudioSource>().Count);
        }
        mute.AddMuteLock();
        // A locked channel plays on at volume 0, which is why all ten are audible again once the
        // lock is removed.
        Assert.All(Playing, source => Assert.Equal(0, source.Volume));
        mute.RemoveMuteLock();
        Assert.Equal(10, Playing.Count(source => source.Volume > 0));
    });

    [Fact]
    public void ABusySourceHasCopiesPlayAndReusesThem() => Play.InMain(player =>
    {
        var sound = player.Add(Sounds.Reward.Source().With(new MultiSoundFx())).Get<MultiSoundFx>();
        for (var round = 0; round < 2; round++)
        {
            // No frame passes between the calls, so the source is still busy at the second and
            // third and needs two copies.
            for (var i = 0; i < 3; i++)
                sound.Play();
            Assert.Equal((3, 3),
                (Playing.Count(source => source.Clip == Sounds.Reward.Clips[0]), Scenes.FindAll<MultiSoundFx>().Count));
            player.Wait(2);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TemporaryMusicFadesInAndBackOutWhenItsCauseEndsOrOnAPrestige(bool prestige) => Play.InMain(player =>
    {
        var full = Music.Volume;
        var cause = player.Add(Tunes.While(Tunes.Boss));
        var track = Playing.Single(source => source.Clip == Tunes.Boss);
        player.Wait(0.25);
        // Half the volume after 0.25 seconds means a fade of about half a second.
        Assert.Equal(full / 2, Music.Volume, 0.02);
        player.Wait(1);
        Assert.Equal((0, full), (Music.Volume, track.Volume));

        if (prestige)
        {
            // Here the cause is never hidden: the reset alone must end the track and bring the
            // music back to full, even from a scale of 0.
            SoundManager.MusicVolumeScale = 0;
            player.Entry.resetter.StartResetting();
        }
        else
        {
            cause.Hide();
        }
        player.WaitUntil(() => Music.Volume > full / 2, 3);
        // The track still plays when the music has passed half, so the two cross over and are not
        // cut.
        Assert.True(track.IsPlaying);
        player.Wait(0.5);
        Assert.Equal((full, false), (Music.Volume, track.IsPlaying));
    });

    private static void SlideToZero(Player player, string slider)
    {
        // Single throws unless the slider is on screen, so the pause menu must be open. Dragging
        // to the screen's left edge ends beyond the slider, which pins it at zero.
        var centre = player.Controls.Single(control => control.Name == slider).Position;
        player.Drag(centre, centre with { X = 0 });
    }
}
