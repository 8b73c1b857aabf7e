/*
 * Adds the screenshot tile to the pause menu and wires up the popup behind it. Install puts the
 * photo sharer, with its camera, on scene.Entry and then installs the view that reports saved
 * files. In the popup, SAVE and POST call the sharing component, which answers through the event
 * lists set at the end of Preview.
 */
namespace Orlimo.Content;

/// <summary>The camera that photographs the field, and the popup that shares its picture.</summary>
internal static class ScreenshotSetup
{
    public static void Install(MainScene scene)
    {
        // It is never enabled: it draws only when it is asked for a picture.
        var camera = scene.AddManager(new Camera { Enabled = false, backgroundColor = Theme.Paper });
        scene.Entry.gameplayPhotoSharer =
            scene.AddManager(new GameplayPhotoSharer { screenShotcamera = camera, additionalHashtag = "#stickman" });
        // The popup is built once, here; the tile only shows it.
        scene.Pause.Tiles.Holding(Tile("SCREENSHOT", SocialArt.Camera, scene.AddPopup(Preview()).Show));
        SavedFileView.Install(scene);
    }

    private static SceneObject Preview()
    {
        // Made before the layout, which binds buttons to its methods and fills its image, button
        // and badge fields.
        var sharing = new GameplayScreenshotSharingPopup();
        var popup = Popup("SCREENSHOT",
            Slab(Theme.White, 12).Height(418).Holding(Picture(null).Fill(10).As(out sharing.previewImage)),
            Label("Not posted. Try again later.", Theme.SmallText, Theme.Orange).Hidden().Keep(out var failure),
            Row(
                Button("SAVE", Theme.Sky, sharing.ShareNative, Picture(SocialArt.Folder, 30), Label("SAVE")),
                Button("POST", Theme.Confirm, sharing.ShareToCommunity, Picture(SocialArt.Community, 30), Label("POST"))
                    .As(out sharing.commSharingButton).Holding(Badge().Popping().Keep(out sharing.commSharingButtonEffect))),
            Label("You can post one picture each time you pause.", Theme.TinyText, Theme.Muted))
            .WithoutAds().With(sharing);
        // A new picture clears the failure line that an earlier post may have left.
        sharing.onCaptured = [failure.Hide, SocialSounds.Shutter.Play];
        sharing.onSucceededSharing = [failure.Hide, SocialSounds.Sent.Play];
        // The popup stays open, so the player can try again under the message.
        sharing.onFailedSharing = [failure.Show];
        return popup;
    }
}
