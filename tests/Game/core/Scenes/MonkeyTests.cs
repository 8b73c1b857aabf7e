/*
 * Lets a seeded monkey press controls for a minute in games at three stages of progress, where an
 * exception would fail the test.
 */
namespace Orlimo.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(Progress.Early)]
    [InlineData(Progress.Middle)]
    [InlineData(Progress.Late)]
    public void AMinuteOfRandomPressesBreaksNothing(Progress progress)
    {
        using var folder = new TempFolder();
        SampleSave.Write(progress, new(folder.Path));
        Play.FromTheStart(new(folder.Path), player =>
        {
            var monkey = new Monkey(player, seed: 1);
            monkey.Play(minutes: 1);
            // Without a minimum, a monkey that found nothing to press would pass.
            Assert.InRange(monkey.ControlsPressed, 5, int.MaxValue);
        });
    }
}
