/*
 * Builds the popup in which a pack is torn open and its cards are turned over. The sealed pack and
 * the cards lie in the same place, and Tear swaps one for the other. A PackOpenPopup does the
 * opening itself, working on the slots, glows, card and pack picture that the builders here
 * register with it.
 */
namespace Orlimo.Content;

/// <summary>A sealed pack to tear open, and then its cards to turn over one by one.</summary>
internal static class PackOpenView
{
    /// <summary>
    /// Three by two makes six places, as many as the largest pack in PackTable holds. A pack of
    /// seven would need another row.
    /// </summary>
    private const int CardsPerRow = 3, RowsCount = 2;
    private const float CardWidth = 136;

    public static SceneObject Build()
    {
        var open = new PackOpenPopup();
        // Slot registers each slot with the popup as it makes it. ToList makes that happen once;
        // left lazy, every walk through the sequence would build and register six more.
        var slots = Enumerable.Range(0, CardsPerRow * RowsCount).Select(_ => Slot(open)).ToList();
        slots[0].Holding(TwoSided(open).As(out open.firstTwoSidedCard));

        var cards = Column(
            Label("Turn them over!", Theme.TitleText).Outlined(3).As(out Text hint),
            Column(slots.Chunk(CardsPerRow).Select(row => Row(row).Gap(22))).Gap(22),
            Box(Button("SKIP", Theme.Neutral, open.SkipRemainingCards).Closing().Fill().Keep(out var skip),
                Button("DONE", Theme.Confirm).Closing().Fill().Hidden().Keep(out var done))
                .Size(220, Theme.ButtonHeight))
            .Gap(28).Pin(At.Center).Hidden();
        // SKIP and DONE fill the same box, so one must go as the other comes.
        open.onFinishedOpenningCards = [skip.Hide, done.Show, () => hint.Value = "All yours!"];

        var picture = PackPicture.Build(280).Pin(At.Center).As(out PackUI pack);
        var sealedPack = Column().Gap(16).Width(300).Pin(At.Center).Popping();
        // The zeros at the end are a pause, so the pack wiggles and then rests before the loop
        // begins again.
        var fidget = Track.Rotation(picture.Transform, Curve.Through(0, 4, -4, 3, 0, 0, 0, 0).Smooth());
        picture.Add(new Animator(AnimationClip.Looping("fidget", 1.6f, fidget)) { realTime = true });
        sealedPack.Holding(
            Box(BallCardView.Rays(620).As(out Image rays), picture.Tappable("pack", Tear)).Height(330),
            Button("OPEN IT", Theme.Confirm, Tear).Width(220),
            CloseButton("LATER").Width(220));
        // The rays join the wrapper, which PackPicture has already added, so both take the same
        // rarity colour.
        pack.maxGuaranteedRarityColorObject.Add(rays);
        open.packUIs.Add(pack);
        return BarePopup("open pack", Box(BallCardView.Curtain(), sealedPack, cards).Fill()).With(open);

        // Reached from both the picture and the button. The cards stay hidden until then.
        void Tear()
        {
            open.OpenCurrentPack();
            sealedPack.Hide();
            cards.Show();
            Sounds.PackTorn.Play();
        }
    }

    private static SceneObject Slot(PackOpenPopup open)
    {
        // The image starts clear and is coloured later through additionalRarityGraphics. The
        // group's alpha keeps the glow at 35% whatever colour it is given.
        var glow = Slab(Color.Clear, 22).Fill(-7).With(new CanvasGroup { alpha = 0.35f });
        var slot = Box(glow).Size(CardWidth, BallCardView.HeightAt(CardWidth));
        open.additionalRarityGraphics.Add(glow.Get<Image>());
        open.cardSlots.Add(slot.Transform);
        return slot;
    }

    private static SceneObject TwoSided(PackOpenPopup open)
    {
        var card = new TwoSidedCard { packOpenPopup = open, ballCoreCard = new() };
        var root = Box(
            Picture(Art.Load("packs/card-back")).Fill().Tappable("hidden card", card.ShowOpenedCard).Keep(out card.backSide),
            BallCardView.Build(card.ballCoreCard, CardWidth).Fill()).Fill();
        // The turn starts edge-on at zero width, overshoots to 1.1 and settles at 1, so only the
        // front's half of the flip is seen.
        var turn = new Animator(
            new AnimationClip("rest", 0, Track.ScaleX(root.Transform, Curve.Constant(1))),
            new AnimationClip("turn", 0.3f, Track.ScaleX(root.Transform, Curve.Through(0, 1.1f, 1).Smooth())))
        {
            realTime = true,
        };
        card.onShowFront = [() => turn.Play("turn"), Sounds.CardTurned.Play];
        return root.With(card, turn);
    }
}
