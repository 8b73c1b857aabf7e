/*
 * Tells the player, in one shared popup, where a file was saved or that it was not. Install
 * creates the single instance and its popup, and must run before the static Show, which writes to
 * that instance. The component also listens to the local share sheet, and ShowPicture turns its
 * result into a call of Show.
 */
namespace Orlimo.Content;

/// <summary>The local share sheet: tells the player where a shared file was saved.</summary>
internal sealed class SavedFileView : Component
{
    private static SavedFileView instance = null!;
    private SceneObject popup = null!, savedMark = null!;
    private Text title = null!, words = null!, path = null!;

    public static void Install(MainScene scene)
    {
        var view = instance = scene.AddManager(new SavedFileView());
        // The title, words and path start blank, because Show sets them for each file.
        view.popup = scene.AddPopup(Popup("",
            Showcase(Picture(SocialArt.Folder)).Keep(out view.savedMark),
            Paragraph("").As(out view.words),
            Column(Paragraph("", Theme.SmallText, Theme.White).As(out view.path)).Padding(14, 12).On(Theme.Ink, 12),
            Button("GOT IT", Theme.Confirm).Closing(),
            SocialWidgets.LocalNote("Nothing has left this computer."))
            .WithoutAds().Named("saved file").As(out view.title));
    }

    public static void Show(string title, string words, string path, bool wasSaved = true)
    {
        instance.savedMark.SetActive(wasSaved);
        (instance.title.Value, instance.words.Value, instance.path.Value) = (title, words, path);
        instance.popup.Show();
    }

    /// <summary>
    /// With another kind of share sheet the cast gives null and nothing is subscribed; the view
    /// then answers only direct calls of Show.
    /// </summary>
    protected override void OnCreate() => (Outside.ShareSheet as LocalShareSheet)?.Finished += ShowPicture;

    protected override void OnDestroy() => (Outside.ShareSheet as LocalShareSheet)?.Finished -= ShowPicture;

    private static void ShowPicture(SharedPicture picture)
    {
        // A null path means that the save failed. There is no file to point to, so the folder's
        // path is shown instead, without the folder picture.
        if (picture.Path is null)
            Show("NOT SAVED", "This folder could not be written to.", DataFolder.PathOf(LocalShareSheet.Folder), wasSaved: false);
        else
            Show("PICTURE SAVED", $"Pass it on with {picture.Message}", picture.Path);
    }
}
