namespace Orlimo.Game;

/// <summary>One entry of the mini-game catalogue.</summary>
public struct MinigameInfo
{
    public bool isActive;
    public string title;
    public Sprite? gameIcon;
    public int adCoinCost;
    public float defaultAdCoinPerScore;

    /// <summary>Below this best score the game plays in its easier form.</summary>
    public int tutorialScore;
    public string sceneName;

    public string IOSLeaderboardId { get; init; }
    public string AndroidLeaderboardId { get; init; }
    public readonly string LeaderboardId => AndroidLeaderboardId;

    /// <summary>The entry's place in the catalogue.</summary>
    public int Id { get; set; }

    public void SetId(int id) => Id = id;
}
