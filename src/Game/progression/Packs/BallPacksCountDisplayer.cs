/*
 * Keeps a text equal to the total of unopened packs, listening for changes only while enabled.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>Shows how many unopened packs the player has, of all kinds.</summary>
public sealed class BallPacksCountDisplayer : Component
{
    public FormatedText formatedText = null!;

    protected override void OnEnable()
    {
        // Changes made while disabled raised no call here, so the total is read afresh before
        // listening again.
        ShowCount();
        PlayerData.OnBallPackCountChanged += PlayerData_OnBallPackCountChanged;
    }

    protected override void OnDisable() => PlayerData.OnBallPackCountChanged -= PlayerData_OnBallPackCountChanged;

    private void PlayerData_OnBallPackCountChanged(int ballPackId) => ShowCount();

    private void ShowCount() =>
        formatedText.SetText(Entry.Data.AllBallPacksCount.ToString(CultureInfo.InvariantCulture));
}
