namespace Orlimo.Game;

/// <summary>Shows the icon of the game started last.</summary>
public sealed class PlayingMinigameIconDisplayer : Component
{
    public Image image = null!;

    protected override void OnEnable() => image.sprite = Entry.Instance.minigamePlayer.CurrentGameInfo.gameIcon;
}

/// <summary>Shows the title of the game started last.</summary>
public sealed class PlayingMinigameTitleDisplayer : Component
{
    public Text text = null!;

    protected override void OnEnable() => text.Value = Entry.Instance.minigamePlayer.CurrentGameInfo.title ?? "";
}
