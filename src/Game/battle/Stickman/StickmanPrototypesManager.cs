/*
 * Holds the list of kinds and numbers each by its position, so an id doubles as an index. Reading
 * the Stickmans property numbers the list on first use, and assigning a new list makes the next
 * read number it again. The draw picks by weight among the available kinds.
 */
namespace Orlimo.Game;

/// <summary>The catalogue of stickman kinds, and the draw of the next one.</summary>
public sealed class StickmanPrototypesManager : Component
{
    public List<StickmanInfo> stickmans = [];

    private readonly List<StickmanInfo> availableStickmans = [];
    private bool inited;

    public List<StickmanInfo> Stickmans
    {
        get
        {
            TryInit();
            return stickmans;
        }
        set => (stickmans, inited) = (value, false);
    }

    public void TryInit()
    {
        if (!inited)
            AssignIndices();
        inited = true;
    }

    /// <summary>
    /// Negative ids, such as the -1 that stands for no summon, fail here.
    /// </summary>
    public bool Contains(int id) => id >= 0 && id < stickmans.Count;

    public StickmanInfo GetStickmanInfo(int id) => Stickmans[id];

    public StickmanInfo GetNextStickman()
    {
        availableStickmans.Clear();
        availableStickmans.AddRange(Stickmans.Where(kind => kind.IsAvailable));
        // With nothing available, the first kind is returned.
        return availableStickmans.Count > 0 ? Weighter.PickOne(availableStickmans) : stickmans[0];
    }

    protected override void OnCreate() => TryInit();

    private void AssignIndices()
    {
        for (var i = 0; i < stickmans.Count; i++)
            stickmans[i] = stickmans[i].SetId(i);
    }
}
