namespace Kestra;

/// <summary>Gives out integer ids and takes them back.</summary>
public interface IIdsService
{
    void Initialize(int[] ids);

    void FreeId(int id);

    int GetNewId();
}

/// <summary>Reuses the id released last before it makes a new one.</summary>
public sealed class IdsService : IIdsService
{
    private List<int> ids = [];
    private Stack<int> freeIds = [];
    private int currentMaxId = -1;

    public void Initialize(int[] initialIds)
    {
        (ids, freeIds) = ([.. initialIds], []);
        currentMaxId = initialIds.Append(currentMaxId).Max();
    }

    public void FreeId(int id)
    {
        ids.Remove(id);
        freeIds.Push(id);
    }

    public int GetNewId()
    {
        var id = freeIds.TryPop(out var released) ? released : ++currentMaxId;
        ids.Add(id);
        return id;
    }
}
