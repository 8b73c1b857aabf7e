/*
 * Builds the dialog that picks a card for a slot. The grid and the popup share one SelectGroup, so
 * the card pressed in the grid is the one that SelectBallPopup sees.
 */
namespace Orlimo.Content;

/// <summary>The choice of a slot's card.</summary>
internal static class SelectBallView
{
    public static SceneObject Build()
    {
        var select = new SelectBallPopup { selectGroup = new(), slotBallsInVentoryView = new() };
        var popup = Dialog("",
            Paragraph("Which card goes in this slot?"),
            BallGridView.Build(select.slotBallsInVentoryView, cardWidth: 98, select.selectGroup).Size(Theme.PopupWidth - 40, 330),
            Row(CloseButton("CANCEL").As(out select.cancelButton),
                Button("OK", Theme.Confirm, () => select.TriggerCloseCallback(isCancelled: false)).Closing()
                    .As(out select.okButton)))
            .Formatted(out select.slotText, "SLOT {0}").With(select, select.selectGroup);
        // OK reports a choice through its own handler, whereas this one reports a cancellation
        // whenever the popup's close event runs.
        popup.Get<Popup>().onClose.Add(() => select.TriggerCloseCallback(isCancelled: true));
        return GuidedTutorials.AddTo(popup, select);
    }
}
