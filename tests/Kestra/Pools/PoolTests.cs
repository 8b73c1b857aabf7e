/*
 * Checks how pooled objects are taken, returned and cloned, for a pool shared by many prototypes
 * and for one with a single prototype. An instance is taken from the pool, handed back through its
 * own members or PushInstance, and compared by reference with the next one taken. That reveals
 * whether it was reused or cloned.
 */
namespace Kestra.Tests;

public class PoolTests
{
    [Fact]
    public void EachPrototypeHasItsOwnStackAndItsOwnCount() => Launch.Engine(_ =>
    {
        var (pool, brick, drop) = (new GeneralPool(), Prototype("brick"), Prototype("drop"));
        // The handle is fetched before the first brick is taken, so that counts records every
        // change from the start.
        var bricksInUse = pool.GetActiveMembersCountValueHandle(brick.PrototypeId);
        var counts = new List<int>();
        bricksInUse.OnValueChanged += (_, count) => counts.Add(count);

        var (first, second) = (pool.Take(brick), pool.Take(brick));
        Assert.Equal((brick.PrototypeId, false), (first.PrototypeId, first.InPool));
        first.TryReturnToPool();
        second.TryReturnToPoolAndDeactivate();
        // Both ways of returning put the member in the pool, but only the second switches its
        // object off.
        Assert.Equal((true, true, false), (first.InPool, first.Owner.ActiveSelf, second.Owner.ActiveSelf));

        Assert.Equal("drop", pool.Take(drop).Owner.Name);
        // The stack gives back the latest return first, so second comes before first.
        Assert.Same(second, pool.TakeInstance(brick.PrototypeId, forceCloning: false));
        Assert.Same(first, pool.Take(brick));
        var error = Assert.Throws<InvalidOperationException>(() => pool.TakeInstance(brick.PrototypeId, forceCloning: false));
        Assert.Equal("Pool memebers are not available to take", error.Message);
        // Two takes, two returns and two takes again; neither the drop nor the failed take leaves
        // an entry.
        Assert.Equal([1, 2, 1, 0, 1, 2], counts);
    });

    [Fact]
    public void AnObjectPlacedInTheSceneStaysThere() => Launch.Engine(stage =>
    {
        var placed = stage.Add(new GeneralPoolMember());
        // This member was not taken from a pool, so the call must not switch it off either.
        placed.TryReturnToPoolAndDeactivate();
        Assert.True(placed.Owner.ActiveSelf);
    });

    [Fact]
    public void ASinglePoolClonesOnlyWhenItIsEmpty()
    {
        var pool = new Pool<Token>();
        pool.PushPrototype(new());
        Assert.Throws<InvalidOperationException>(() => pool.TakeInstance(forceCloning: false));

        var token = pool.TakeInstance(forceCloning: true);
        // Token never sets Pool itself; the pool has to do so when it hands the token out.
        token.Pool!.PushInstance(token);
        Assert.Same(token, pool.TakeInstance(forceCloning: true));
        Assert.NotSame(token, pool.TakeInstance(forceCloning: true));
    }

    private static GeneralPoolMember Prototype(string name) => new SceneObject(name).Add<GeneralPoolMember>();

    private sealed class Token : IPoolMember<Token>, ICloneable<Token>
    {
        public IPool<Token>? Pool { get; set; }
        public bool InPool { get; set; }

        public Token Clone() => new();
    }
}
