namespace Orlimo.Game;

/// <summary>One hat of the collection, with how many of it the player has.</summary>
public sealed class HatCollectionItem : ListCell
{
    public Image iconImage = null!;
    public Text nameText = null!, countText = null!;

    public void SetContent(int hatId)
    {
        var hat = Entry.Instance.hatsSetting.hats[hatId];
        iconImage.sprite = hat.sprite;
        nameText.Value = hat.name;
        countText.Value = BigNumberStringUnited.ToLargeNumberString(Entry.Data.hatsCount[hatId]);
    }
}

/// <summary>Shows the score of the whole collection.</summary>
public sealed class TotalHatScoreDisplayer : ValueDisplayer<int>
{
    protected override int GetCurrentValue() => Entry.Data.hatScore;
}
