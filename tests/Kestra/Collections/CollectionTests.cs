/*
 * Checks weighted picks, shuffles, list conversion and id reuse by their results alone. The tests
 * that draw random numbers run inside a launched engine and assert what must hold whatever the
 * order, or over enough draws that chance hardly matters.
 */
namespace Kestra.Tests;

public class CollectionTests
{
    [Fact]
    public void PicksFollowTheWeights() => Launch.Engine(_ =>
    {
        WeightedInt[] items = [new(0, 1), new(1, 0), new(2, 3)], weightless = [new(0, 0), new(1, 0)];
        var picks = Enumerable.Range(0, 4000).Select(_ => Weighter.PickOne(items).Value).ToList();
        Assert.DoesNotContain(1, picks);
        // Value 0 has weight 1 of 4, so about 1,000 of the 4,000 picks, with a standard deviation
        // near 27.
        Assert.InRange(picks.Count(pick => pick == 0), 900, 1100);
        Assert.Equal((0, 1), (Weighter.PickOne(weightless).Value, Weighter.PickOneIn(weightless).Value));
        Assert.Throws<ArgumentException>(() => Weighter.PickOne<WeightedInt>([]));
        Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => (int)new RandomInt(1, 3)).Distinct().Order());
    });

    [Fact]
    public void ShufflesDealEverythingOnce() => Launch.Engine(_ =>
    {
        var permutation = new PermutationList(5);
        var dealt = Enumerable.Range(0, 10).Select(_ => permutation.GetNextIndex()).ToList();
        Assert.All(dealt.Chunk(5), round => Assert.Equal([0, 1, 2, 3, 4], round.Order()));

        List<int>? source = [.. Enumerable.Range(0, 20)], destination = [99];
        ListHelper.ShuffleMoveList(source, ref destination);
        Assert.Empty(source);
        Assert.Equal(Enumerable.Range(0, 20), destination.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), destination);

        ListHelper.CopyList(null, ref destination);
        Assert.Empty(destination!);
        ListHelper.CopyList(null, ref destination, forceNull: true);
        Assert.Null(destination);
    });

    [Fact]
    public void RaggedListsStillMakeADictionary()
    {
        var map = new Dictionary<string, int> { ["stale"] = 9 };
        // The second "a" has no value of its own and must not overwrite the 1 of the first; "b"
        // gets 0, and the stale entry goes.
        DictionaryListConverter.ListToDictionary(["a", "b", "a"], [1], map);
        Assert.Equal(new() { ["a"] = 1, ["b"] = 0 }, map);
    }

    [Fact]
    public void TheIdReleasedLastIsReusedFirst()
    {
        var ids = new IdsService();
        ids.Initialize([3, 7]);
        Assert.Equal(8, ids.GetNewId());
        ids.FreeId(7);
        ids.FreeId(3);
        // Freed ids come back last in, first out: 3, then 7. Only then does counting go on from 8
        // to 9.
        Assert.Equal([3, 7, 9], [ids.GetNewId(), ids.GetNewId(), ids.GetNewId()]);
    }
}
