/*
 * Steps the multiplier kept in the save record and shows its label. Cards reprice themselves
 * through PlayerData.OnUpgradeMultiplierChanged, so nothing here calls them.
 */
namespace Orlimo.Game;

/// <summary>The button that cycles the upgrade multiplier.</summary>
public sealed class UpgradeMultiplierController : Component
{
    public FormatedText formatedText = null!;

    private PlayerData playerData = null!;

    public void NextMultiplier()
    {
        var current = playerData.UpgradeMultiplier;
        // Adding 1 relies on the enum's values being consecutive with Max last.
        playerData.UpgradeMultiplier = current == UpgradeMultiplier.Max ? UpgradeMultiplier.One : current + 1;
        ShowName();
    }

    protected override void OnCreate()
    {
        playerData = Entry.Data;
        ShowName();
    }

    private void ShowName() => formatedText.SetText(UpgradeMultiplierHelper.GetName(playerData.UpgradeMultiplier));
}
