/*
 * Renders the game's sounds to samples and measures them, so that a bad recipe is caught without
 * listening. The limits concern length, loudness, the ends of a clip and the pitch of a note.
 */
using System.Reflection;

namespace Orlimo.Game.Tests;

public class RecipeTests
{
    [Fact]
    public void EveryEffectIsAudibleShortAndFreeOfClicks() => Launch.Isolated(() =>
    {
        // Finds the effects by the type of their static fields, so a new one is tested without
        // being listed here.
        var recipes = typeof(Sounds).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Sound)).ToList();
        Assert.NotEmpty(recipes);
        Assert.All(recipes, recipe => Assert.All(((Sound)recipe.GetValue(null)!).Clips, clip =>
        {
            var samples = clip.Render();
            Assert.InRange(clip.Length, 0.01, 6);
            Assert.InRange(samples.Max(MathF.Abs), 0.5, 1);
            // A clip that starts or stops far from zero would click.
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.02);
        }));
    });

    [Fact]
    public void TunesLoopWithoutASeamOrASilence() => Launch.Isolated(() =>
    {
        var main = Tunes.Collection.musics.ConvertAll(music => music.audioClip);
        Assert.Equal(3, main.Count(clip => clip.Length >= 30));
        Assert.All([.. main, Tunes.TimeWarp, Tunes.Boss], clip =>
        {
            var samples = clip.Render();
            // The last sample is followed by the first when the tune loops, so the two must nearly
            // meet.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 0.02);
            // Looks at each second for a silence, except the last piece, which may be shorter.
            Assert.All(samples.Chunk(AudioClip.SampleRate).SkipLast(1), second => Assert.InRange(second.Max(), 0.15, 1));
        });
    });

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233)]
    [InlineData("F#5", 740)]
    [InlineData("5", 392)]
    public void NotesSoundAtTheirPitch(string note, int hertz) => Launch.Isolated(() =>
    {
        var samples = new Sound(default, 1, Synth.Sine(220, 1).Playing(note, 1)).Clips[0].Render();
        // Counts upward crossings of zero, one for each cycle, so a second of A4 gives about 440.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), hertz - 2, hertz + 2);
    });
}
