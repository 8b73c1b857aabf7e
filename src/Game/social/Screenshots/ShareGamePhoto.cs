/*
 * Renders one camera into a picture, and either gives it to a callback or passes it to the share
 * sheet. A capture raises the start event, calls SetupScene, waits for the end of the frame,
 * renders, raises the finish event and calls back, in that order. Subclasses override SetupScene
 * to aim the camera and may set the resolution there. Share keeps its picture in a field just
 * until the sheet has been called.
 */
namespace Orlimo.Game;

/// <summary>Takes a picture through one camera and hands it to the share sheet.</summary>
public class ShareGamePhoto : Component
{
    public Camera screenShotcamera = null!;

    /// <summary>In pixels. The picture holds the camera's whole height, and as much of the width as fits.</summary>
    public Vector2 resolution = new(2048);

    public PixelFormat renderTextureFormat = PixelFormat.ARGB32, textureFormat = PixelFormat.RGB24;
    public string photoFileName = "Orlimo.png", additionalHashtag = "";
    public EventList startTakingScreenShot = new(), finishTakingScreenShot = new();

    private bool isSharing;
    private Sprite? capturedScreenshot;

    public void Share()
    {
        // A call during a running share is ignored; TakeScreenshot has no such limit.
        if (!isSharing)
            StartRoutine(ShareAsync());
    }

    public Routine TakeScreenshot(Action<Sprite> finishCallback) => StartRoutine(TakeScreenshotAsync(finishCallback));

    public void ShareWithTexture(Sprite texture) =>
        Outside.ShareSheet.Share(texture, photoFileName, $"{AppInfo.Instance.appHashTag} {additionalHashtag}", subject: "");

    public void DestroyCapturedScreenshot() => capturedScreenshot = null;

    /// <summary>Called before each capture.</summary>
    protected virtual void SetupScene() { }

    protected virtual void OnFinishTakingScreenShot() { }

    private IEnumerable<Wait> TakeScreenshotAsync(Action<Sprite> finishCallback)
    {
        startTakingScreenShot.Invoke();
        SetupScene();
        yield return Wait.EndOfFrame;
        // Read after SetupScene, which may change the resolution. The cast drops fractions, so
        // 1151.9 becomes 1151 pixels.
        var (width, height) = ((int)resolution.X, (int)resolution.Y);
        var view = screenShotcamera.VisibleRect;
        // The width follows from the height and the pixel ratio, so nothing is stretched: a view
        // 10 units high at 1024 by 2048 pixels gives an area 5 wide and 10 high.
        var area = Rect.Around(view.Center, new(view.Height * width / height, view.Height));
        var texture = screenShotcamera.RenderToSprite(area, width, height, renderTextureFormat, textureFormat);
        finishTakingScreenShot.Invoke();
        finishCallback(texture);
    }

    private IEnumerable<Wait> ShareAsync()
    {
        isSharing = true;
        try
        {
            // Resumes after the capture has run its callback, so the field is filled for the next
            // line.
            yield return Wait.For(TakeScreenshotAsync(texture => capturedScreenshot = texture));
            ShareWithTexture(capturedScreenshot!);
        }
        finally
        {
            // Runs even if sharing throws. If the flag stayed set, later calls of Share would do
            // nothing.
            isSharing = false;
            DestroyCapturedScreenshot();
        }
    }
}
