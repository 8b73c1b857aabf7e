namespace Orlimo.Content;

/// <summary>The card of the player's own tap. Its picture is the skin that is on, and leads to the others.</summary>
internal static class TapCardView
{
    public static SceneObject Build(Action showSkins)
    {
        var card = new CardTap();
        return UpgradeCardView.Build(card, "TAP",
            Medallion(TapSkinsView.CurrentSkin(), PanelCard.MedallionSize).Tappable("tap skin", showSkins),
            Button("upgrade tap", Theme.Confirm, card.UpgradeTap, Label("", Theme.BodyText + 1).As(out card.costText)));
    }
}
