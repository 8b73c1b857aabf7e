/*
 * Starts the game from its first scene to check the privacy question: the answer is saved, the
 * splash scene follows, and a second play from the same folder goes on to the main scene without
 * asking.
 */
namespace Orlimo.Game.Tests;

public class ConsentTests
{
    [Theory]
    [InlineData("ALLOW", 1, "true")]
    [InlineData("NO THANKS", 0, "false")]
    public void TheAnswerIsStoredAtOnceNeverAskedForAgainAndHandedToTheAdNetwork(string answer, int stored, string handedOver)
    {
        using var folder = new TempFolder();
        Play.FromTheStart(new(folder.Path), player =>
        {
            player.Wait(3);
            player.Tap(answer);
            // The file is read while the first play is still running, so a save made on closing
            // would come too late.
            Assert.Contains($"\"GDPRConsent\": {stored}", File.ReadAllText(DataFolder.PathOf(Preferences.FileName)));
            player.WaitUntil(() => Scenes.Active.Name == GameConst.SplashSceneName, 1);
            Assert.True(player.The<AudioSource>().IsPlaying);
            player.WaitUntil(() => Scenes.FindAll<AudioSource>().Count == 0, 1);
        });
        Play.FromTheStart(new(folder.Path), player =>
        {
            Assert.False(player.Sees("PRIVACY"));
            player.WaitUntil(() => Scenes.Active.Name == GameConst.MainSceneName);
            // The stored 1 or 0 reaches the ad network as true or false.
            Assert.Contains($"\"consent\":{handedOver}",
                player.Journal.Single(line => line.Service == HouseAdNetwork.Service).Parameters);
        });
    }
}
