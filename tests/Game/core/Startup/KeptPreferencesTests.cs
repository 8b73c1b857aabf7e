namespace Orlimo.Game.Tests;

public class KeptPreferencesTests
{
    /// <summary>A cut or noisy file, or none, as a crash between the two renames of a write leaves it.</summary>
    [Theory]
    [InlineData("cut")]
    [InlineData("noise")]
    [InlineData("gone")]
    public void DamagedPreferencesGiveWayToThePreviousCopyAndNothingIsAskedAgain(string damage)
    {
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.SkipStory();
            player.Go("pause", "effects volume");
            MinigameManager.SetHighScore(0, 42);
        });
        Play.InMain(new(folder.Path), _ => MinigameManager.SetHighScore(1, 7));

        var file = folder.File(Preferences.FileName);
        var damaged = File.ReadAllBytes(file);
        File.Delete(file);
        if (damage == "noise")
            new Random(1).NextBytes(damaged);
        if (damage != "gone")
            File.WriteAllBytes(file, damage == "cut" ? damaged[..(damaged.Length / 2)] : damaged);

        Play.FromTheStart(new(folder.Path), player =>
        {
            player.Wait(3);
            Assert.False(player.Sees("PRIVACY"));
            player.ReachMainScene();
            Assert.False(player.CanTap("skip story") || player.CanTap("NEXT"));
            Assert.Equal((0.5, 42), (Math.Round(SoundManager.EffectVolume, 2), MinigameManager.GetHighScore(0)));
        });
        Assert.Equal(damage != "gone", File.Exists(file + ".damaged"));
    }
}
