/*
 * Reading Minigames numbers the entries once, so that each Id equals its list index and selects
 * the stored high score.
 */
namespace Orlimo.Game;

/// <summary>The catalogue of mini-games.</summary>
public sealed class MinigameSetting : Asset
{
    public List<MinigameInfo> minigames = [];

    private bool inited;

    /// <summary>The entries, numbered by their places.</summary>
    public IReadOnlyList<MinigameInfo> Minigames
    {
        get
        {
            TryInited();
            return minigames;
        }
    }

    public void TryInited()
    {
        if (inited)
            return;
        // The entries are structs, so each numbered copy is written back.
        for (var i = 0; i < minigames.Count; i++)
            minigames[i] = minigames[i] with { Id = i };
        inited = true;
    }
}
