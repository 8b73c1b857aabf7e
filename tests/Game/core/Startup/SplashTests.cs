/*
 * Starts at the splash scene and waits until loading has finished, then checks that the main scene
 * is active and the splash's helpers are gone.
 */
namespace Orlimo.Game.Tests;

public class SplashTests
{
    [Fact]
    public void TheSplashLeadsToTheMainSceneAndTakesTheForcedCollectionsWithIt()
    {
        using var folder = new TempFolder();
        Play.InScene(GameConst.SplashSceneName, new(folder.Path), player =>
        {
            Assert.False(TavrinLoadNextScene.FinishedLoading);
            Assert.Single(Scenes.FindAll<ManualGarbageCollector>());

            player.WaitUntil(() => TavrinLoadNextScene.FinishedLoading);
            Assert.Equal(GameConst.MainSceneName, Scenes.Active.Name);
            // Inactive objects are searched too, since a collector merely switched off would
            // otherwise pass as removed.
            Assert.Empty(Scenes.FindAll<ManualGarbageCollector>(includeInactive: true));
            Assert.Empty(Scenes.FindAll<ManualUnusedAssetsUnloader>(includeInactive: true));
        });
    }
}
