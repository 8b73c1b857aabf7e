namespace Orlimo.Game;

/// <summary>The answer to an information popup.</summary>
public delegate void InfoPopupCloseCallBack(bool isClickedOk);

/// <summary>A title and a text, with a picture and an OK-or-Cancel row if they are wanted.</summary>
public sealed class InfoPopup : Component
{
    public SceneObject popupObject = null!;
    public Text titleText = null!, contentText = null!;
    public SceneObject imageWrapper = null!;
    public Image image = null!;

    /// <summary>The OK-or-Cancel row, and what is shown in its place when nothing is asked.</summary>
    public SceneObject responseObject = null!, background = null!;

    private InfoPopupCloseCallBack? closeCallback;

    public void Show(string title, string textContent, Sprite? sprite = null, InfoPopupCloseCallBack? callback = null,
        bool showResponse = false)
    {
        (titleText.Value, contentText.Value) = (title, textContent);
        closeCallback = callback;
        image.sprite = sprite;
        imageWrapper.SetActive(sprite is not null);
        responseObject.SetActive(showResponse);
        background.SetActive(!showResponse);
        popupObject.SetActive(true);
    }

    public void HandleResponse(bool clickedOk)
    {
        // Taken first, so that a reaction bound to the closing cannot answer a second time.
        (var callback, closeCallback) = (closeCallback, null);
        Owner.SetActive(false);
        callback?.Invoke(clickedOk);
    }
}
