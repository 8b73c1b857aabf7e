/*
 * Builds the popup for a newly found card, over a curtain that hides the fight. One BallFoundPopup
 * holds the card, the prompt, the sounds and the close callback.
 */
namespace Orlimo.Content;

/// <summary>The fanfare for a card that has just been found.</summary>
internal static class BallFoundView
{
    public static SceneObject Build()
    {
        var found = new BallFoundPopup { ballCoreCard = new(), rarityAudioSource = new() };
        // Keeps the order of Sounds.CardFound, lowest rarity first, and takes the first clip of
        // each.
        found.raritySounds.AddRange(Sounds.CardFound.Select(sound => sound.Clips[0]));
        var popup = BarePopup("found card", Box(BallCardView.Curtain(), Column(
            BallCardView.OnShow(found.ballCoreCard, width: 220, raysSize: 620).Holding(
                Label("NEW CARD!", Theme.HugeText + 6, Theme.Gold).Outlined(4).Size(400, 56).Pin(At.Top, up: 66)
                    .Keep(out found.newBallPrompt)),
            Paragraph("", Theme.HeadingText).Outlined().As(out found.ballCoreCard.descriptionText),
            Button("TAKE IT", Theme.Confirm).Closing().Width(220))
            .Gap(22).Width(420).Pin(At.Center).Popping()).Fill());
        popup.Get<CommonPopupUISetting>().tapOnBlackBackgroundToClose = true;
        // Hooked to the popup's close, so the callback is tried after a background tap as well as
        // after the button.
        popup.Get<Popup>().onClose.Add(found.TryInvokeClosecallback);
        return popup.With(found, found.rarityAudioSource,
            new SoundEffectController { channel = SoundFxChannel.UI, maxVolume = 0.4f });
    }
}
