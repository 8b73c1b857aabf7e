namespace Orlimo.Content;

/// <summary>What a desktop, which cannot follow a phone store's link, does in its place.</summary>
internal static class StorePage
{
    /// <summary>The button also opens the web page in the settings or, with none there, says what to do instead.</summary>
    public static SceneObject OpeningStorePage(this SceneObject button, string title, string advice)
    {
        var notice = button.Add(new InfoPopupLauncher { title = title, content = advice, sprite = Art.AppIcon });
        var page = Settings.Get("store:pageUrl");
        if (App.IsWebAddress(page))
            button.Get<Button>().onClick.Add(() => App.OpenUrl(page));
        else
            button.Get<Button>().onClick.Add(notice.Launch);
        return button;
    }
}
