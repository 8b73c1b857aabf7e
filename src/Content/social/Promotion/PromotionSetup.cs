namespace Orlimo.Content;

/// <summary>The field button of the gift for players who came by a campaign link.</summary>
internal static class PromotionSetup
{
    public static void Install(MainScene scene)
    {
        var gift = new PromotionAdCoinPopup { description = "A welcome gift, for following our link." };
        var button = FieldButton("welcome gift", Art.Load("promotion/letter"), gift.Show).Holding(Badge()).Hidden().With(gift);
        scene.Frame.RightButtons.Holding(button);
        scene.AddManager(new PromotionButtonController { button = button });
    }
}
