namespace Kestra;

/// <summary>Deals every index once, in random order, before it deals any again.</summary>
public sealed class PermutationList
{
    private readonly int numberOfElements;
    private readonly List<int> indexes = [];

    public PermutationList(int numberOfElements)
    {
        this.numberOfElements = numberOfElements;
        Reset();
    }

    public void Reset()
    {
        indexes.Clear();
        indexes.AddRange(Enumerable.Range(0, numberOfElements));
    }

    public int GetNextIndex()
    {
        if (indexes.Count == 0)
            Reset();
        return ListHelper.TakeRandomItem(indexes);
    }
}
