/*
 * Builds a slot card by handing the layout shared with the tap card to UpgradeCardView and then
 * adding the slot's own layers: lock pad, unlock button, two effects and the corruption overlay. A
 * single CardBall ties it together: the builders fill its fields through out parameters, and its
 * methods answer the taps. The effects hang on its event lists, so a widget must be bound and a
 * cue subscribed here before the card raises anything.
 */
namespace Orlimo.Content;

/// <summary>The card of a weapon slot, locked or not.</summary>
internal static class SlotCardView
{
    public static SceneObject Build()
    {
        var card = new CardBall
        {
            lockIcon = Art.Padlock,
            unlockIcon = Art.Load("upgrades/padlock-open"),
            lockedTextColor = Theme.Muted,
            lockedBlackCircleColor = Theme.Panel,
            unlockedBlackCircleColor = Theme.Lilac,
        };
        var medallion = Medallion(Picture(null).As(out card.ballImage), PanelCard.MedallionSize).As(out card.blackcirlce)
            .Tappable("change card", card.SelectBall)
            .Holding(CorruptionOverlay.Ring(), Picture(Art.Load("upgrades/swap"), 20).Pin(At.BottomRight, 4, -2));
        // The title starts empty because CardBall gets the title label from the shared builder and
        // can name the slot later.
        var root = UpgradeCardView.Build(card, "", medallion,
            Button("upgrade slot", Theme.Confirm, card.UpgradeBall, Label("", Theme.BodyText + 1).As(out card.upgradeCostText)));

        // The rules tint the value like the title; the gold comes from underneath.
        card.onStartNewCycle.Add(() => card.coinsValueText.CrossFadeColor(Theme.Gold, 0));
        card.onInsertedBall.Add(Sounds.CardInserted.Play);
        card.onUnlocked.Add(Sounds.SlotUnlocked.Play);
        // The unlock button takes the same AtButton place as the paid and free upgrade buttons, so
        // no two of them should be visible together.
        return root.Holding(
            LockPad(card),
            Button("unlock slot", Theme.Orange, card.UnlockSlot,
                Picture(null, 22).As(out card.unlockButtonIcon), Label("").As(out card.unlockCostText))
                .AtButton().As(out card.unlockButton),
            Flash(card),
            InsertedCard(card),
            CorruptionOverlay.Build().As(out card.ballCorruptionController));
    }

    private static SceneObject LockPad(CardBall card)
    {
        // The offer is created first because the button below needs its UnlockNow; it joins the
        // scene only through With at the end. The whole box is kept as lockPad, so one object
        // covers both slabs.
        var offer = card.slotUnlockNowButton = new();
        return Box(
            Slab(Theme.Card).Pressable().AtLine(64, 70).Holding(
                Medallion(Picture(null).As(out card.ballLockedIcon), PanelCard.MedallionSize, Theme.Panel).Pin(At.Center)),
            Slab(Theme.Card).AtLine(119, 42).Keep(out offer.button).Holding(
                Button("unlock now", Theme.Pink, offer.UnlockNow,
                    Label("NOW", Theme.SmallText), Picture(Art.AdCoin, 20),
                    Label("", Theme.SmallText).Formatted(out offer.buttonText))
                    .Fill(new Insets(0, 0, 0, 2))))
            .Fill().With(offer).Keep(out card.lockPad);
    }

    /// <summary>A ghost of the ball that swells out of the medallion as the card lands.</summary>
    private static SceneObject Flash(CardBall card)
    {
        var ghost = Picture(null).AtMedallion().As(out card.unlockEffectImage);
        return PlayedBy(card.onInsertedBall, card, ghost, 0.5f,
            Track.Scale(ghost.Transform, Curve.Through(0.8f, 2.4f)), Track.Alpha(card.unlockEffectImage, Curve.Through(0.9f, 0)));
    }

    /// <summary>The chosen card shows itself, then dives into the medallion.</summary>
    private static SceneObject InsertedCard(CardBall card)
    {
        // The card centre lies at (72, 99) from the top left and the medallion's at (42, 63), so
        // the face has to move 30 left and 36 up. That is the vector below, and it must change
        // with the places in PanelCard. The dive curve stays at 0 until 0.6 of the clip, which
        // leaves the face still while it is read.
        var face = BallCardView.Build(card.insertEffectBallCoreCard = new(), 112).Pin(At.Center);
        var dive = new Curve((0.6f, 0), (1, 1)).Smooth();
        card.insertCardEffectDelegate.Add(Sounds.CardTurned.Play);
        return PlayedBy(card.insertCardEffectDelegate, card, face, card.insertCardEffectDuration,
            Track.Scale(face.Transform, new Curve((0, 0.3f), (0.2f, 1.1f), (0.3f, 1), (0.6f, 1), (1, 0.2f)).Smooth()),
            Track.Rotation(face.Transform, new Curve((0, -20), (0.25f, 0), (0.6f, 0), (1, 25)).Smooth()),
            Track.Of(dive, part => face.RectTransform.AnchoredPosition = new Vector2(-30, 36) * part));
    }

    /// <summary>
    /// Ties an effect to its cue: the cue shows it, and the end of its clip hides it. Starting a
    /// new cycle hides it too, so a half-played effect does not stay on a card that is being set up
    /// again. The clip runs on real time, not game time.
    /// </summary>
    private static SceneObject PlayedBy(EventList cue, CardBall card, SceneObject effect, float seconds, params Track[] tracks)
    {
        cue.Add(effect.Show);
        card.onStartNewCycle.Add(effect.Hide);
        var clip = new AnimationClip("play", seconds, tracks).At(1, effect.Hide);
        return effect.Hidden().With(new Animator(clip) { realTime = true });
    }
}
