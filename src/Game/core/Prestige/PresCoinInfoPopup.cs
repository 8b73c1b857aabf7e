namespace Orlimo.Game;

/// <summary>Tells the extra profit that the owned prestige coins give.</summary>
public sealed class PresCoinInfoPopup : Component
{
    public FormatedText text = null!;

    protected override void OnEnable()
    {
        var percentage = Entry.Data.PresCoins * Entry.Instance.gameBalance.extraProfitPerPresCoin * 100;
        text.SetText(BigNumberStringUnited.ToLargeNumberString(percentage) + "%");
    }
}
