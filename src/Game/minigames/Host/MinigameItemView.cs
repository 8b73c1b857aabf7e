/*
 * Binds one catalogue entry to a row. SetData keeps a copy of the entry, fills in the fixed parts
 * and then the best score, and both button targets act on that copy.
 */
namespace Orlimo.Game;

/// <summary>One mini-game's row in the chooser.</summary>
public sealed class MinigameItemView : ListCell
{
    public Image gameIconImage = null!;
    public Text gameTitleText = null!, gameCostText = null!;
    public FormatedText highScoreText = null!;
    public Button playButton = null!, leaderboardButton = null!;

    private MinigameInfo minigameInfo;
    private bool setData;

    public void SetData(MinigameInfo minigameInfo)
    {
        (this.minigameInfo, setData) = (minigameInfo, true);
        ViewData();
        UpdateDynamicView();
    }

    public void TryStartGame() => Entry.Instance.minigamePlayer.TryStartGame(minigameInfo);

    public void ShowLeaderboard() => SocialUILauncher.LaunchMobileLeaderboardUI(minigameInfo.LeaderboardId);

    protected override void OnEnable()
    {
        // Without an entry the Id would be 0 and the first game's score would show. Once there is
        // one, enabling the row rereads the score, which a visit may have raised.
        if (setData)
            UpdateDynamicView();
    }

    private void ViewData()
    {
        gameIconImage.sprite = minigameInfo.gameIcon;
        gameTitleText.Value = minigameInfo.title;
        gameCostText.Value = BigNumberStringUnited.ToStringWithComma(minigameInfo.adCoinCost);
        // An inactive entry keeps its row, but neither button responds.
        playButton.Interactable = leaderboardButton.Interactable = minigameInfo.isActive;
    }

    private void UpdateDynamicView() =>
        highScoreText.SetText(BigNumberStringUnited.ToStringWithComma(MinigameManager.GetHighScore(minigameInfo.Id)));
}
