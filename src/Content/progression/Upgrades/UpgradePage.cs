/*
 * Fills the upgrade page and connects it to its controllers. The scroll view receives one hidden
 * tap card and one hidden slot card, and the scene entry keeps a reference to that view. The
 * multiplier button goes to the end of the tab strip, and the notification controller gets a badge
 * on each of two tabs.
 */
namespace Orlimo.Content;

/// <summary>The row of upgrade cards, the multiplier button, and the markers that say something free is waiting.</summary>
internal static class UpgradePage
{
    public static void Install(MainScene scene)
    {
        // The view is told the card width, which must agree with the size PanelCard gives the
        // cards.
        var (frame, cards) = (scene.Frame, new BallsEnhancedScrollView { cardWidth = PanelCard.Width });
        scene.Entry.ballsEnhancedScrollView = cards;
        frame.UpgradePage.With(cards).Holding(
            ScrollList(Axis.Horizontal, PanelCard.Gap, PanelCard.RowPadding).Fill().As(out cards.scroller)
                .As(out cards.scrollRect),
            TapCardView.Build(TapSkinsView.Add(scene).Show).Hidden().As(out cards.tapCard),
            SlotCardView.Build().Hidden().As(out cards.ballCard));

        var multiplier = new UpgradeMultiplierController();
        frame.TabStripEnd.With(multiplier).Holding(
            Button("multiplier", Theme.Orange, multiplier.NextMultiplier,
                Label("", Theme.BodyText + 1).Formatted(out multiplier.formatedText))
                .Fill());

        frame.UpgradeTab.Owner.Holding(Badge().Pin(At.TopRight, 3, 6).Keep(out var onCards));
        frame.BoostTab.Owner.Holding(Badge().Pin(At.TopRight, 3, 6).Keep(out var inBank));
        scene.AddManager(
            new FreeUpgradeNotificationController { inUseFreeUpgradeNoti = [onCards], unusedFreeUpgradeNoti = [inBank] });
    }
}
