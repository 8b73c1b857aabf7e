/*
 * Builds the dialogs for paying with ad coins or crystals, and the popup for too few crystals. In
 * each confirmation a question component supplies the answers: SPEND calls its spending method,
 * and Asking ties its cancelling method to the closing of the dialog. CurrencyFeature hands the
 * results to the two spenders.
 */
namespace Orlimo.Content;

/// <summary>The questions and refusals that a price can meet.</summary>
internal static class SpendingViews
{
    public static SceneObject ConfirmAdCoins()
    {
        var question = new SpendAdCoinsPopup();
        return Dialog("ARE YOU SURE?",
            Showcase(Picture(Art.AdCoin, 96), Theme.Pink),
            Label("", Theme.TitleText).Formatted(out question.spendingPrompt, "Spend {0} ad coins?", Theme.Pink),
            Paragraph("").Formatted(out question.currentAdCoinPrompt, "You have {0}.", Theme.Pink),
            Row(CloseButton("CANCEL"), Button("SPEND", Theme.Confirm, question.SpendAdCoin)))
            .With(question).Asking(question.CancelSpending);
    }

    public static SceneObject ConfirmCrystals()
    {
        var question = new CrystalSpendingPopup();
        // SPEND closes this dialog through Closing, whereas the ad-coin button has only
        // SpendAdCoin as its action.
        return Dialog("ARE YOU SURE?",
            Showcase(Picture(Art.Crystal, 96), Theme.Sky),
            Label("", Theme.TitleText).Formatted("Spend {0} crystals?", Theme.Sky).With(new SpendingCrystalsDisplayer()),
            CrystalsOwned(),
            Row(CloseButton("CANCEL"), Button("SPEND", Theme.Confirm, question.Spend).Closing()))
            .With(question).Asking(question.Cancel);
    }

    public static SceneObject NotEnoughCrystals(EntryPopupHelper opener) =>
        Popup("NOT ENOUGH",
            Picture(Art.Crystal, 84).With(Sounds.Refusal.OnEnable()),
            Label("", Theme.HeadingText).Formatted("That costs {0} crystals", Theme.Sky).With(new SpendingCrystalsDisplayer()),
            CrystalsOwned(),
            Row(CloseButton("LATER"), Button("GET CRYSTALS", Theme.Confirm, opener.ShowCrystalEarningPopup).Closing().Grow(1.6f)))
            .WithoutAds();

    /// <summary>
    /// Makes a new line on each call, as both crystal popups need one of their own.
    /// </summary>
    private static SceneObject CrystalsOwned() =>
        Paragraph("").Formatted("You have {0}.", Theme.Sky).With(new CrystalDisplayer());

    /// <summary>However the question is closed without an answer, by Escape or a press beside it too, that is a no.</summary>
    private static SceneObject Asking(this SceneObject dialog, Action decline)
    {
        // The dialog must already carry both components fetched here. Because decline hangs on
        // onClose, it is reached however the dialog closes, after SPEND too, so the question has
        // to know whether it was already answered.
        dialog.Get<CommonPopupUISetting>().tapOnBlackBackgroundToClose = true;
        dialog.Get<Popup>().onClose.Add(decline);
        return dialog;
    }
}
