/*
 * Creates the guided tutorials, builds their overlays and hands each tutorial the pieces it works
 * with. Install covers the tap, the first slot and collecting, while AddTapBooster and AddTo take
 * controls that their callers have built. The overlays start hidden. Most go into
 * scene.Frame.Tutorials, where Introduction makes each one hide the throwing hint, but the one
 * from AddTo lies inside the popup's own window.
 */
using static Orlimo.Content.TutorialKit;

namespace Orlimo.Content;

/// <summary>The overlays and words of the five guided tutorials.</summary>
internal static class GuidedTutorials
{
    /// <summary>From a card's button to above the panel, so that the words leave the card in sight.</summary>
    private const float OverThePanel = 216;

    /// <summary>From the card to be picked down past the heading of the cards still to find, which stays readable.</summary>
    private const float CardToNote = 40;

    public static void Install(MainScene scene)
    {
        var tap = scene.AddManager(new UpgradeTapTutorial());
        tap.panel = Spotlight(tap, "HIT HARDER",
            "Spend your coins on your tap. Keep pressing until they run out!", tap.FinishTutorial, OverThePanel, fromBelow: true);

        var unlock = scene.AddManager(new UnlockSlot_0_Tutorial());
        unlock.panel = Spotlight(unlock, "YOUR FIRST WEAPON",
            "Weapons fight for you, even while you are away. Unlock this slot!", unlock.FinishTutorial, OverThePanel, fromBelow: true);
        // The GOT IT button reads finishedPanel when it is pressed, since this same statement is
        // what assigns the field.
        unlock.finishedPanel = Box(
            Shade(),
            Note("IT WORKS BY ITSELF", "Its coins pile up in the COLLECT button. Upgrade it, and save up for the next slot.",
                Box().Height(4), Button("GOT IT", Theme.Confirm, () => unlock.finishedPanel.Hide()).Width(200))
                .Pin(At.Top, up: -160).Popping())
            .Fill().Hidden();

        var collect = unlock.collectTutorial = scene.AddManager(new CollectTutorial());
        // Unlike tap and unlock, this tutorial is switched off from the start. The reference in
        // unlock.collectTutorial is the way to bring it up.
        collect.Owner.Hide();
        // Read at once and not deferred, so the field controls must already hold the coin storage
        // when Install runs.
        scene.Frame.FieldControls.As(out CollectCoinsFromStorage storage);
        collect.collectButton = storage.collectButton;
        collect.tutorialPointer = Spotlight(collect, "PAYDAY", "Collect what your weapons have earned!", collect.FinishTutorial);
        // The spotlight and the box around it are each hidden, so the words appear only once both
        // have been shown.
        collect.panel = Box(collect.tutorialPointer).Fill().Hidden();

        scene.Frame.Tutorials.Holding(tap.panel, unlock.panel, unlock.finishedPanel, collect.panel);
    }

    /// <summary>
    /// Call this when the booster's card is complete: its boostButtonText must already lie inside a
    /// Button and its runningMarker must be set, as the null checks are suppressed here.
    /// </summary>
    public static void AddTapBooster(MainScene scene, CardTapBooster booster)
    {
        var tutorial = scene.AddManager(new TapBoosterTutorial
        {
            boosterTabButton = scene.Frame.BoostTab,
            boosterTabToggle = scene.Frame.BoostTab,
            activateButton = booster.boostButtonText.Owner.FindInParents<Button>()!,
            startBoostButton = booster.runningMarker!,
        });
        // The three steps share one hidden panel and are hidden singly as well, so that they can
        // be shown one by one. The last has no shade, unlike the two spotlights, and so leaves the
        // playfield open to the tapping it asks for.
        scene.Frame.Tutorials.Holding(Box(
            Spotlight(tutorial, "BOOSTS", "A new tab! Have a look inside.", tutorial.FinishTutorial).Keep(out tutorial.pointToTab)
                .Holding(Box().Fill().Keep(out tutorial.switchTabButton)),
            Spotlight(tutorial, "TRY ONE",
                "A boost costs one ad coin, or a short video when you have none.", tutorial.FinishTutorial, OverThePanel, fromBelow: true)
                .Keep(out tutorial.pointToCard),
            Box(TappingHand("NOW TAP LIKE MAD!")).Band(MainFrame.FieldTop, MainFrame.FieldTop + 520).Hidden()
                .Keep(out tutorial.pointToPlayfield))
            .Fill().Hidden().Keep(out tutorial.panel));
    }

    /// <summary>Lays the tutorial over the selection popup's window, and answers the popup.</summary>
    public static SceneObject AddTo(SceneObject popup, SelectBallPopup select)
    {
        // Takes the inventory view and the OK button from select as they are now, so both must be
        // in place before this call.
        var tutorial = new SelectCardForSlot_0_Tutorial
        {
            ballsInventoryView = select.slotBallsInVentoryView.ballsInventoryView,
            okButton = select.okButton,
        };
        // Neither spotlight is given a skip action, so neither has a SKIP button. The first hangs
        // its words CardToNote under the picked card.
        popup.Get<Popup>().Content.Holding(Box(
            Spotlight(tutorial, "PICK A CARD", "A slot fights with the card you put in it.", rise: CardToNote,
                underneath: true).Keep(out tutorial.pointToCard),
            Spotlight(tutorial, "GOOD CHOICE", "You can swap it later, by pressing its picture.")
                .Keep(out tutorial.pointToOkButton))
            .Fill().Hidden().Keep(out tutorial.panel));
        return popup.With(tutorial);
    }
}
