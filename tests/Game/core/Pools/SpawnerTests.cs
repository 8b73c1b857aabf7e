/*
 * Lets a sparker place pooled stars and checks its pace, its area and its limit.
 */
namespace Orlimo.Game.Tests;

public class SpawnerTests
{
    [Fact]
    public void ASparkerKeepsToItsRateItsRectangleAndItsCap() => Play.InMain(player =>
    {
        var (from, to) = (new SceneObject().Transform, new SceneObject().Transform);
        (from.Position, to.Position) = (new(3, 1), new(2, -1));
        var sparker = player.Add(new GeneralPoolMemberSparker
        {
            prototype = new SceneObject().Add<Star>(),
            corner_1 = from,
            corner_2 = to,
            rate = 4,
            maxActiveStars = 6,
        });
        sparker.Spark();
        player.Wait(1.1);
        // At 4 a second, 1.1 seconds are enough for four stars but not for a fifth.
        Assert.Equal(4, Scenes.FindAll<Star>().Count);

        player.Wait(2);
        Scenes.FindAll<Star>()[0].TryReturnToPoolAndDeactivate();
        player.Wait(1);
        var stars = Scenes.FindAll<Star>(includeInactive: true);
        // Inactive stars are counted too, so six means that the returned star was used again and
        // no seventh was made.
        Assert.Equal(6, stars.Count);
        // The corners were given with the larger one first; either order must work.
        Assert.All(stars, star => Assert.True(!star.InPool && new Rect(new(2, -1), new(3, 1)).Contains(star.Transform.Position)));
    });

    private sealed class Star : GeneralPoolMember;
}
