/*
 * Polls the player's level on enable and on each frame, and formats the text only when the level
 * differs from the one last shown.
 */
namespace Orlimo.Game;

/// <summary>The player's level.</summary>
public sealed class PlayerLevelDisplayer : Component
{
    public FormatedText text = null!;

    private PlayerData playerData = null!;
    /// <summary>
    /// A level of zero or more differs from -1, so the first update writes the text.
    /// </summary>
    private double lastLevel = -1;

    protected override void OnCreate() => playerData = Entry.Data;

    protected override void OnEnable() => UpdateView();

    protected override void OnFrame() => UpdateView();

    private void UpdateView()
    {
        if (playerData.playerLevel == lastLevel)
            return;
        lastLevel = playerData.playerLevel;
        text.SetText(BigNumberStringUnited.ToLargeNumberString(lastLevel));
    }
}
